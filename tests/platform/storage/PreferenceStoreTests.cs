/*
 * Checks how changes made through Prefs reach the store, when they are written, and what a failed
 * write tells and keeps. The tests build a Driver before their first Prefs call, because the
 * static Prefs then acts on that driver's Host.Store. Prefs.Flush only asks for a write; running a
 * frame carries it out, while going to the background or disposing the driver writes without one.
 * Setting Store.Failure makes writes throw, and Host.Reports collects what is told. Two tests also
 * run JsonPreferenceFile on a temporary folder.
 */
namespace FreeKick.Platform.Tests;

public class PreferenceStoreTests
{
    [Fact]
    public void All_flushes_of_a_frame_become_one_write_at_its_end()
    {
        using var game = new Driver();

        Prefs.SetInt("gold", 400);
        Prefs.Flush();
        Prefs.SetString("balls", "1,2");
        Prefs.Flush();
        // Both flushes have been asked for, yet nothing may be stored until a frame has run.
        Assert.Empty(game.Host.Store.Values);
        game.Frames(3);

        // One write holds both keys. Three frames ran, so the two later ones must not have written
        // again.
        Assert.Equal((1, 2), (game.Host.Store.Writes, game.Host.Store.Values.Count));
    }

    [Fact]
    public void A_write_to_a_full_disk_is_reported_and_made_up_at_the_next_flush()
    {
        using var game = new Driver();
        game.Host.Store.Failure = new IOException("No space left on device");
        Prefs.SetInt("gold", 400);
        Prefs.Flush();
        game.Frames(3);
        // Assert.Single also shows that the frames after the failed one add no further report,
        // since three frames ran on one flush.
        Assert.Contains("No space", Assert.Single(game.Host.Reports));

        game.Host.Store.Failure = null;
        // No value is set again here: the 400 must have stayed pending through the failure, or
        // this flush would have nothing to store.
        Prefs.Flush();
        game.Frames();

        Assert.Equal(400, game.Host.Store.Values["gold"]);
    }

    [Fact]
    public void What_was_never_flushed_is_stored_on_leaving_and_on_quitting()
    {
        // No using here, because Dispose is itself a step of the test and must come before the
        // last assertion.
        var game = new Driver();
        Prefs.SetInt("gold", 400);
        game.Frames();
        Assert.Empty(game.Host.Store.Values);

        game.Engine.SetBackground(true);
        Assert.Equal(400, game.Host.Store.Values["gold"]);

        // The removal is not flushed and no frame follows, so only Dispose can carry it to a store
        // that still holds 400.
        Prefs.Delete("gold");
        game.Dispose();
        Assert.Empty(game.Host.Store.Values);
    }

    // The last change of a game that ends must not be lost in silence, nor may its loss stop the game from ending.
    [Theory]
    [InlineData(typeof(IOException), "No space left on device")]
    [InlineData(typeof(ArgumentException), "The JSON value of length 170000000 is too large and not supported.")]
    public void A_write_that_fails_as_the_game_ends_is_told_and_the_game_ends_all_the_same(Type kind, string message)
    {
        var game = new Driver();
        // Attribute arguments must be constants, so the exception is built here from its type and
        // message. Both types have a constructor that takes just a message, which comes back
        // unchanged in the reports.
        game.Host.Store.Failure = (Exception)Activator.CreateInstance(kind, message)!;
        Prefs.SetInt("gold", 400);
        Prefs.Flush();
        // This frame makes the first failed write and its "will try again" report; Dispose makes
        // the second attempt and the final report.
        game.Frames();

        game.Dispose();

        Assert.Empty(game.Host.Store.Values);
        Assert.Equal(
            [
                $"The game could not be saved and will try again: {message}",
                $"The game could not be saved as it closed; what was played since the last save is lost: {message}",
            ],
            game.Host.Reports);
    }

    // The headless store refuses what the file on disk could not write, so a test sees the fault before a player's saves
    // all fail behind it.
    [Fact]
    public void The_store_takes_only_the_kinds_of_value_that_its_file_writes()
    {
        using var game = new Driver();
        object[] writable = ["text", -7, new ForeignValue("1.5"), new RepeatedValues(1, ["two", new ForeignValue("null")])];
        // A container is judged by its contents too: a RepeatedValues is refused for a double
        // inside it or for another RepeatedValues inside it. The long is too big for an int.
        object[] refused =
        [
            1.5, true, 3_000_000_000L, 'c', new[] { 1 }, new RepeatedValues(1, [2.5]),
            new RepeatedValues("a", [new RepeatedValues(1, [2])]),
        ];
        foreach (var (value, at) in writable.Select((value, at) => (value, at)))
            Prefs.Put($"key{at}", value);

        // The refused values aim at key0, which already holds "text". The comparison with writable
        // below therefore also shows that a refused Put leaves the old value alone. The message
        // names the outer type, such as Double for 1.5 and RepeatedValues for the last two.
        Assert.All(refused, value => Assert.Contains(value.GetType().Name,
            Assert.Throws<ArgumentException>(() => Prefs.Put("key0", value)).Message));
        Prefs.Flush();
        game.Frames();

        var folder = Directory.CreateTempSubdirectory("freekick-");
        try
        {
            var file = new JsonPreferenceFile(Path.Combine(folder.FullName, "preferences.json"), new DiskFileSystem(), game.Host.Report);
            file.Write(game.Host.Store.Values);
            // Kinds and order must both survive the file: -7 returns as an int, and
            // ForeignValue("1.5") must not turn into a number or a string.
            Assert.Equal(writable, file.Read().Values);
            Assert.Empty(game.Host.Reports);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The second argument of IOException becomes its HResult, and that number decides, not the
    /// message: "No space left on device" with 28 is DiskFull except on Windows, where it is Other.
    /// The quota number differs between Linux and the other Unix systems. The 0x8007 values exceed
    /// int.MaxValue and need unchecked.
    /// </summary>
    public static TheoryData<Exception, SaveTrouble> Failures => new()
    {
        { new IOException("No space left on device", 28), OperatingSystem.IsWindows() ? SaveTrouble.Other : SaveTrouble.DiskFull },
        { new IOException("Disk quota exceeded", OperatingSystem.IsLinux() ? 122 : 69), OperatingSystem.IsWindows() ? SaveTrouble.Other : SaveTrouble.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), OperatingSystem.IsWindows() ? SaveTrouble.DiskFull : SaveTrouble.Other },
        { new IOException("The disk is full.", unchecked((int)0x80070027)), OperatingSystem.IsWindows() ? SaveTrouble.DiskFull : SaveTrouble.Other },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveTrouble.NoPermission },
        { new IOException("The process cannot access the file because it is being used by another process.", 32), SaveTrouble.Other },
        { new ArgumentException("The JSON value of length 170000000 is too large and not supported."), SaveTrouble.Other },
    };

    // The store says why its last write failed until one succeeds, in the few words that a player is told.
    [Theory, MemberData(nameof(Failures))]
    public void A_failed_write_is_told_by_its_reason_until_a_write_succeeds(Exception failure, SaveTrouble told)
    {
        using var game = new Driver();
        game.Host.Store.Failure = failure;
        Prefs.SetInt("gold", 400);
        Prefs.Flush();
        game.Frames();
        Assert.Equal(told, Prefs.Trouble);
        // A second failure must leave the reason standing, so asking for a new write does not
        // clear it.
        Prefs.Flush();
        game.Frames();
        Assert.Equal(told, Prefs.Trouble);

        game.Host.Store.Failure = null;
        Prefs.Flush();
        game.Frames();
        Assert.Equal((SaveTrouble.None, 400), (Prefs.Trouble, game.Host.Store.Values["gold"]));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_new_file_is_something_in_the_way()
    {
        var folder = Directory.CreateTempSubdirectory("freekick-");
        try
        {
            string path = Path.Combine(folder.FullName, "preferences.json");
            // A folder already holds the name that the write needs for its new file, so the write
            // must fail.
            Directory.CreateDirectory(path + ".new");
            var file = new JsonPreferenceFile(path, new DiskFileSystem(), _ => { });

            var failure = Record.Exception(() => file.Write(new Dictionary<string, object> { ["gold"] = 1 }));

            // UnauthorizedAccessException is not an IOException, so this also demands that the
            // player is not told of missing permission when a folder is merely in the way.
            Assert.Equal(SaveTrouble.Other, PreferenceStore.TroubleOf(Assert.IsAssignableFrom<IOException>(failure)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
