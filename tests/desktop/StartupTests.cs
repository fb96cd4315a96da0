/*
 * Checks that a start which can't go on is refused with one line that names the cause. Most tests
 * run the game as a process on a scratch data folder and match its refusal, some also in game.log.
 * The finer rules of settings.json are tested by calling SettingsFile.Read in the test's own
 * process, where a StartupException carries the message. The scratch folder is new for each test
 * case and is disposed after it.
 */
using System.Text;

namespace FreeKick.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--seed 99999999999999999999", "a whole number from -2147483648 to 2147483647, not '99999999999999999999'")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size", "--size")]
    public void A_bad_flag_is_named(string flags, string mention)
    {
        // Splitting at the space makes "--seed many" two arguments and leaves a lone "--size"
        // without its value. The scratch folder is named first, so that no case touches a player's
        // own data.
        using var game = new GameProcess(null, ["--data-dir", data.Path, .. flags.Split(' ')]);

        game.AssertRefusedWithOneLine(mention);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so()
    {
        // Nothing else is wrong with this start, so the missing display is all it can complain of.
        using var game = new GameProcess(null, "--data-dir", data.Path);

        game.AssertRefusedWithOneLine("no display");
    }

    [Theory]
    [InlineData("", "FOLDER\" is a file, not a folder.")]
    [InlineData("saves", "FOLDER\" can't be used: FILE is a file, not a folder.")]
    [InlineData("saves/2026", "FOLDER\" can't be used: FILE is a file, not a folder.")]
    public void A_data_folder_that_is_or_lies_in_a_file_is_named_a_file(string below, string mention)
    {
        var file = data.Write("some file", "");
        // Combining with an empty text gives back the file's own path, which is the first case. In
        // the others the file stands where a parent folder should be, one or two levels up.
        var folder = Path.Combine(file, below);
        using var game = new GameProcess(null, "--data-dir", folder);

        // The paths are known only at run time, so the cases hold placeholders for them.
        game.AssertRefusedWithOneLine(mention.Replace("FOLDER", folder).Replace("FILE", file));
    }

    // A Windows program has no console to show the line in, so game.log is where the player finds it afterwards.
    [Fact]
    public void Refused_starts_are_kept_in_the_game_log()
    {
        data.Write("settings.json", "{");
        // The braces end the first process before the lock is taken below.
        using (var game = new GameProcess(null, "--data-dir", data.Path))
            game.AssertRefusedWithOneLine("settings.json: line 1");

        // The test holds the lock as a running copy would. settings.json is still broken, so the
        // answer "already running" also shows that the lock is tried before the settings are read.
        using (new FileStream(data.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None))
        using (var second = new GameProcess(null, "--data-dir", data.Path))
            second.AssertRefusedWithOneLine("already running");

        // Collection wants exactly these two lines in this order: the second start must add to the
        // log without wiping the first one's line, though it never got the lock.
        Assert.Collection(
            data.Read("game.log").Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Contains("settings.json: line 1 is not valid JSON.", line),
            line => Assert.Contains("already running", line));
    }

    // A pipe kept the game waiting before its window for ever, with no word.
    [LinuxTheory]
    [InlineData("preferences.json", true, "preferences.json is a pipe or a device, not a file.")]
    [InlineData("settings.json", true, "settings.json is a pipe or a device, not a file.")]
    [InlineData("preferences.json", false, "preferences.json is a folder, not a file.")]
    [InlineData("settings.json", false, "settings.json is a folder, not a file.")]
    public void A_save_or_settings_that_is_no_file_stops_the_start_with_a_line_that_says_what_it_is(
        string name, bool pipe, string mention)
    {
        if (pipe)
            data.MakePipe(name);
        else
            Directory.CreateDirectory(data.PathOf(name));
        // With a display at hand, the lack of one can't be what stops the start.
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", data.Path);

        game.AssertRefusedWithOneLine(mention);
        Assert.Contains(mention, data.Read("game.log"));
    }

    [Fact]
    public void Malformed_settings_stop_the_start()
    {
        data.Write("settings.json", "{\n  \"gameId\": oops\n}");
        using var game = new GameProcess(null, "--data-dir", data.Path);

        game.AssertRefusedWithOneLine("settings.json: line 2");
    }

    // HUGE stands for ten megabytes of one letter.
    [Theory]
    [InlineData("""{"supportMail": "HUGE@example.org"}""", "\"supportMail\" is 10485772 characters long; it may have at most 254")]
    [InlineData("""{"HUGE": "a"}""", "there is no setting by a name of 10485760 characters")]
    public void Ten_megabytes_in_the_settings_stop_the_start_with_one_short_line(string json, string mention)
    {
        data.Write("settings.json", json.Replace("HUGE", new string('m', 10 << 20)));
        using var game = new GameProcess(null, "--data-dir", data.Path);

        game.AssertRefusedWithOneLine(mention);
    }

    /// <summary>
    /// 254 and 2048 are the longest that are taken, and one character more is refused. The other
    /// names are tried only just past the limit.
    /// </summary>
    [Theory]
    [InlineData("supportMail", 254, true)]
    [InlineData("supportMail", 255, false)]
    [InlineData("gameId", 255, false)]
    [InlineData("developerId", 255, false)]
    [InlineData("storePageUrl", 2048, true)]
    [InlineData("storePageUrl", 2049, false)]
    [InlineData("developerPageUrl", 2049, false)]
    public void A_text_longer_than_any_real_one_is_refused(string name, int length, bool taken)
    {
        // An address must stay a valid one to be judged by its length alone, so its 20 characters
        // are padded up to the length: 2048 takes 2028 letters.
        var value = name.EndsWith("Url") ? "https://example.org/".PadRight(length, 'a') : new string('a', length);
        var path = data.Write("settings.json", $$"""{"{{name}}": "{{value}}"}""");

        // Record.Exception gives null when nothing is thrown, so one call serves both outcomes.
        var refusal = Record.Exception(() => SettingsFile.Read(path));

        if (taken)
            Assert.Null(refusal);
        else
            Assert.Contains($"\"{name}\" is {length} characters long", Assert.IsType<StartupException>(refusal).Message);
    }

    /// <summary>
    /// Some of these are valid JSON of the right type and are still refused: 65 is a whole number
    /// but not one that textShift takes, and an address may not hold {1}, though {0} is accepted in
    /// the last test.
    /// </summary>
    [Theory]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"backendURL": "https://example.org"}""", "no setting \"backendURL\"")]
    [InlineData("""{"gameId": 7}""", "\"gameId\" must be a text")]
    [InlineData("""{"textShift": 65}""", "\"textShift\" must be a whole number")]
    [InlineData("""{"gameId": "a", "gameId": "b"}""", "gameId")]
    [InlineData("""{"storePageUrl": "file:///etc/passwd"}""", "\"storePageUrl\" must be an http")]
    [InlineData("""{"developerPageUrl": "https://example.org/{1}"}""", "\"developerPageUrl\" must be an http")]
    public void A_mistake_in_the_settings_is_pointed_out(string json, string mention)
    {
        var path = data.Write("settings.json", json);

        Assert.Contains(mention, Assert.Throws<StartupException>(() => SettingsFile.Read(path)).Message);
    }

    // Read as UTF-8, the letter would have become U+FFFD, and the address a wrong one, without a word.
    [Fact]
    public void A_letter_saved_in_latin1_in_the_settings_is_pointed_out_by_its_line()
    {
        var path = data.PathOf("settings.json");
        // Latin-1 stores the accented letter as the single byte E9. In UTF-8 that byte opens a
        // sequence of three, which the "@" after it breaks.
        File.WriteAllBytes(path, Encoding.Latin1.GetBytes("{\n  \"gameId\": \"7\",\n  \"supportMail\": \"jos\u00E9@example.org\"\n}"));

        Assert.Equal($"{path}: line 3 holds a byte that is not UTF-8, such as a letter saved in Latin-1; save the file as UTF-8.",
            Assert.Throws<StartupException>(() => SettingsFile.Read(path)).Message);

        // The same letter in proper UTF-8 is taken, and the byte order mark in front must not
        // count as part of the JSON.
        File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"supportMail\": \"jos\u00E9@example.org\"}")]);
        Assert.Equal("jos\u00E9@example.org", SettingsFile.Read(path).SupportMail);
    }

    [Fact]
    public void Settings_that_are_left_out_or_empty_keep_their_defaults()
    {
        // An empty text and a null both count as left out, so only the two developer settings
        // differ from a new GameSettings.
        var path = data.Write("settings.json", """
            { "developerPageUrl": "https://example.org/?id={0}", "developerId": "7", "backendUrl": "", "gameId": null }
            """);

        var expected = new GameSettings { DeveloperPageUrl = "https://example.org/?id={0}", DeveloperId = "7" };
        // Comparing the whole object also catches a value that ended up in the wrong setting.
        Assert.Equal(expected, SettingsFile.Read(path));
    }
}
