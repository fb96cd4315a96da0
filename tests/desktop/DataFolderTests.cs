namespace FreeKick.Desktop.Tests;

[Collection(LockingAlone.Name)]
public sealed class DataFolderTests : IDisposable
{
    static readonly Dictionary<string, object> Win = new() { ["Gold"] = 900 };
    static readonly Dictionary<string, object> OtherWin = new() { ["Gold"] = 700 };

    readonly ScratchFolder scratch = new();
    readonly List<string> reports = [];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_second_copy_is_shut_out_while_the_lock_stands()
    {
        using var first = new DataFolder(scratch.Path);

        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(scratch.Path)).Message);
        Assert.True(first.HoldsLock);
    }

    [Fact]
    public void A_deleted_lock_is_taken_again_before_the_next_save()
    {
        using var data = new DataFolder(scratch.Path);
        var file = Opened(data);
        File.Delete(scratch.PathOf("lock"));
        Assert.False(data.HoldsLock);

        file.Write(Win);
        file.Write(Win);

        Assert.Equal(Win, Opened(data).Read());
        Assert.True(data.HoldsLock);
        Assert.Contains("holds it again", Assert.Single(reports));
        Assert.Throws<StartupException>(() => new DataFolder(scratch.Path));
    }

    // The second copy starts once the first one's lock is deleted; whether it still runs or has gone, the first one
    // must neither lose its win nor overwrite the other's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_lost_its_lock_to_another_saves_beside_the_others_game(bool otherHasQuit)
    {
        using var data = new DataFolder(scratch.Path);
        var file = Opened(data);
        File.Delete(scratch.PathOf("lock"));
        var other = new DataFolder(scratch.Path);
        Opened(other).Write(OtherWin);
        if (otherHasQuit)
            other.Dispose();

        file.Write(Win);
        file.Write(Win);

        Assert.Equal(OtherWin, Opened(other).Read());
        Assert.Equal(Win, new JsonPreferenceFile(scratch.PathOf("preferences.json.this-copy-1"), new DiskFileSystem(), _ => { }).Read());
        Assert.Contains("preferences.json.this-copy-1", Assert.Single(reports));
        other.Dispose();
    }

    // The other copy wrote in the moment after its last look at the lock, and so the lock alone could not tell: either
    // this copy had just taken over the lock that the other lost, or it still held its own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_another_copy_wrote_since_this_one_read_it_is_left_to_that_copy(bool lockTakenOver)
    {
        using var first = new DataFolder(scratch.Path);
        Opened(first);
        if (lockTakenOver)
            File.Delete(scratch.PathOf("lock"));
        using var second = lockTakenOver ? new DataFolder(scratch.Path) : null;
        var file = Opened(second ?? first);

        new JsonPreferenceFile(scratch.PathOf("preferences.json"), new DiskFileSystem(), _ => { }).Write(OtherWin);
        file.Write(Win);

        Assert.Equal(OtherWin, Opened(first).Read());
        Assert.Equal(Win, new JsonPreferenceFile(scratch.PathOf("preferences.json.this-copy-1"), new DiskFileSystem(), _ => { }).Read());
        Assert.Contains("preferences.json.this-copy-1", Assert.Single(reports));
    }

    // A second name at the lock had it cut the save to nothing, and at the log had log lines written into the save, which
    // the next save took for another copy's. Elsewhere stands for a file of the player's outside the folder.
    [LinuxTheory]
    [InlineData("lock", "preferences.json")]
    [InlineData("lock", "elsewhere")]
    [InlineData("game.log", "preferences.json")]
    [InlineData("game.log", "elsewhere")]
    public void A_hard_link_at_the_lock_or_the_log_is_replaced_and_what_it_named_is_left_as_it_was(string name, string target)
    {
        using var outside = new ScratchFolder();
        string save = scratch.PathOf("preferences.json");
        new JsonPreferenceFile(save, new DiskFileSystem(), _ => { }).Write(Win);
        string other = target == "elsewhere" ? outside.Write("precious", "precious\n") : save;
        byte[] precious = File.ReadAllBytes(other);
        scratch.HardLink(other, name);

        for (int start = 1; start <= 2; start++)
        {
            byte[] before = File.ReadAllBytes(other);
            using var data = new DataFolder(scratch.Path);
            var log = new GameLog(data.Log);
            var file = new GuardedPreferenceFile(data, log.Write);
            Assert.Equal(start == 1 ? Win : OtherWin, file.Read());
            log.Write("A line of play.");
            Assert.Equal(before, File.ReadAllBytes(other));

            file.Write(OtherWin);
        }

        Assert.Equal(OtherWin, Opened(new DataFolder(scratch.Path)).Read());
        if (target == "elsewhere")
            Assert.Equal(precious, File.ReadAllBytes(other));
        Assert.DoesNotContain(Directory.GetFiles(scratch.Path), file => file.Contains("this-copy") || file.Contains("damaged"));
        Assert.Empty(reports);
        var told = Assert.Single(scratch.Read("game.log").Split('\n'), line => line.Contains("was a hard link"));
        Assert.Contains(name == "lock" ? "The lock of the data folder was a hard link" : "game.log was a hard link", told);
    }

    GuardedPreferenceFile Opened(DataFolder data)
    {
        var file = new GuardedPreferenceFile(data, reports.Add);
        file.Read();
        return file;
    }
}

/// <summary>
/// These tests let go of the folder's lock and take it again. A process that another test starts at that moment holds
/// a copy of every open file until it has begun, the lock among them, so that the lock would seem taken: they run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LockingAlone
{
    public const string Name = "Locking alone";
}
