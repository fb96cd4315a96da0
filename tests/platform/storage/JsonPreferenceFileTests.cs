/*
 * Checks that saved preferences outlive failed writes, power cuts, damaged files and odd contents.
 * Most tests write through Open to FailingDisk, a disk in memory that can fail at a chosen step,
 * then change its bytes by hand and open again. All the files a test opens share the disk and the
 * list of reports, so a new Open acts as a restart of the game. A backup in ".bak" and copies
 * named ".damaged-1" and so on are looked up on that disk by name.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace FreeKick.Platform.Tests;

public class JsonPreferenceFileTests
{
    const string Main = "preferences.json";

    static readonly Dictionary<string, object> Oldest = new() { ["gold"] = 100 };
    static readonly Dictionary<string, object> Old = new() { ["gold"] = 900, ["balls"] = "1" };
    /// <summary>
    /// Has a negative number, a key and a text beyond ASCII, and characters that JSON must escape.
    /// The three sets differ, so what is read back tells which write it came from.
    /// </summary>
    static readonly Dictionary<string, object> New = new() { ["gold"] = -400, ["balls"] = "1,2", ["이름"] = "\"ลูก\"\n\\⚽" };

    readonly FailingDisk disk = new();
    readonly List<string> reports = [];

    JsonPreferenceFile Open() => new(Main, disk, reports.Add);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_a_write_fails_the_old_or_the_new_contents_are_read_back(bool powerIsCut)
    {
        // Lets the write fail at its first step, then at its second and so on, until it gets
        // through with no failure. So every step is covered, however many there are.
        for (var step = 0; ; step++)
        {
            // Two writes leave a file and a backup behind, whatever the round before left on the
            // disk.
            Open().Write(Oldest);
            Open().Write(Old);

            disk.StepsUntilFailure = step;
            var failure = Record.Exception(() => Open().Write(New));
            // The failure is switched off before reading, since reads count as steps too.
            disk.StepsUntilFailure = null;
            if (powerIsCut)
                disk.LoseWhatWasNotForced();

            // A write that threw must leave the old contents, and one that returned must have the
            // new ones on the disk for good, even when the power is cut right after.
            Assert.Equal(failure == null ? New : Old, Open().Read());
            if (failure == null)
            {
                // A write that passes at step 0 would have touched the disk in no step, and the
                // test would prove nothing.
                Assert.NotEqual(0, step);
                return;
            }

            // What a broken write leaves lying about must not hinder the next one.
            Open().Write(New);
            Assert.Equal(New, Open().Read());
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"gold\": 90")]
    [InlineData("[1]")]
    [InlineData("\"gold\"")]
    [InlineData("{\"gold\": 1.5")]
    public void A_damaged_file_gives_way_to_the_backup_and_is_never_overwritten(string damage)
    {
        // The second round shows that a damaged file doesn't take the place of the copy set aside
        // in the first.
        for (var time = 1; time <= 2; time++)
        {
            // The second write makes Old the backup, and the damage then replaces New.
            Open().Write(Old);
            Open().Write(New);
            disk.Files[Main] = Encoding.UTF8.GetBytes(damage);

            var file = Open();
            Assert.Equal(Old, file.Read());
            file.Write(Oldest);

            Assert.Equal(Oldest, Open().Read());
            // Copies are counted by their contents, so it doesn't matter under which names they
            // were put.
            Assert.Equal(time, disk.Files.Values.Count(contents => Encoding.UTF8.GetString(contents) == damage));
            Assert.Equal(time, reports.Count(report => report.Contains("set aside")));
        }
    }

    // As a player of some weeks' standing has it: each record a text of JSON, the day of the last gift and the skills
    // integers.
    static readonly Dictionary<string, object> Veteran = new()
    {
        ["BonusCheck"] = """{"BonusData":[ "10" ]}""",
        ["PlayerInfoData"] = """{"PlayerName":"Kim \"Boots\"", "GoogleID":"", "LarkmoorID":"K1M", "LV":"3", "EXP":"350", "ThumImg":"n_a_uniform", "Gold":"4321"}""",
        ["BallNMemberData"] = """{"SelectBall":"Tango", "SelectMember":"Brantor", "BallList":[ "Santiago", "TelStar", "Tango" ], "MemberList":[ "Brantor", "Kelsimo" ]}""",
        ["OptionD"] = """{"Langue":"English", "Music":"false", "EffectSound":"true"}""",
        ["DailyGiftLast"] = 20261230,
        ["Sk_BigBall"] = 8,
        ["stage_0"] = "1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>",
        ["SComplete"] = "QlpoOTFBWSZTWbGHDAsAAAB/gH4QAAAhAAAAAEAAAACgACIGmjEADJNyRThQkLGHDAs=",
    };

    // However the file was cut short, what stood whole before the cut is read, and nothing else: neither the start of a
    // number or a text, nor a value from before a new game. With a whole backup at hand, the backup serves.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_cut_at_any_point_keeps_every_value_before_the_cut_and_tells_it_in_one_line(bool backupAtHand)
    {
        Open().Write(Old);
        // The disk stores a new array at each write, so this one keeps the old contents.
        byte[] old = disk.Files[Main];
        Open().Write(Veteran);
        byte[] whole = disk.Files[Main];
        var pairs = PairsAndTheirEnds(whole);
        // The file has the keys in the dictionary's order, which the check for a leading run of
        // keys below relies on.
        Assert.Equal(Veteran.Keys, pairs.Select(pair => pair.Key));

        // Starts with an empty file and ends one byte short of the whole.
        for (int cut = 0; cut < whole.Length; cut++)
        {
            disk.Files.Clear();
            reports.Clear();
            disk.Files[Main] = whole[..cut];
            if (backupAtHand)
                disk.Files[Main + ".bak"] = old;

            var read = Open().Read();

            var line = Assert.Single(reports);
            Assert.Equal(whole[..cut], disk.Files[Main + ".damaged-1"]);
            if (backupAtHand)
            {
                Assert.Equal(Old, read);
                Assert.Contains("restored from preferences.json.bak", line);
                // The backup replaces everything, so what could be saved from the cut file doesn't
                // matter.
                continue;
            }
            // A pair whose value the cut ends on may go either way; one that a byte follows is kept.
            Assert.Equal(read.Keys, pairs.Select(pair => pair.Key).Take(read.Count));
            Assert.All(read, pair => Assert.Equal(Veteran[pair.Key], pair.Value));
            // End is the offset just past the value. With a value ending at 20, a cut at 21 must
            // keep it, while a cut at 20 may leave a number that went on, so either is right.
            Assert.All(pairs.Where(pair => pair.End < cut), pair => Assert.Contains(pair.Key, read.Keys));
            Assert.Contains(read.Count == 0 ? "Nothing could be read" : $"{read.Count} value", line);

            // Started again before it saves, the game reads the same and tells it no more; its first save takes the
            // damaged file's place, and the damaged file is no backup.
            Assert.Equal(read, Open().Read());
            Assert.Single(reports);
            Assert.False(disk.Files.ContainsKey(Main + ".damaged-2"));
            var file = Open();
            // The file is read before it is written, as the game does, so that it knows its
            // contents were damaged when it saves.
            file.Read();
            file.Write(read);
            Assert.Equal(read, Open().Read());
            // Making the damaged file the backup would let a later recovery bring back the cut
            // contents.
            Assert.False(disk.Files.ContainsKey(Main + ".bak"));
            Assert.Single(reports);
        }

        // As a counterpart, the file without a cut reads in full and is not reported.
        disk.Files.Clear();
        reports.Clear();
        disk.Files[Main] = whole;
        Assert.Equal(Veteran, Open().Read());
        Assert.Empty(reports);
    }

    // Each key with the offset just past its value.
    static List<(string Key, long End)> PairsAndTheirEnds(byte[] file)
    {
        var pairs = new List<(string, long)>();
        var json = new System.Text.Json.Utf8JsonReader(file);
        // Steps over the opening brace. Each round then takes a key, moves on to its value and
        // skips whatever is nested in it; the closing brace ends the loop.
        json.Read();
        while (json.Read() && json.TokenType == System.Text.Json.JsonTokenType.PropertyName)
        {
            string key = json.GetString()!;
            json.Read();
            json.Skip();
            pairs.Add((key, json.BytesConsumed));
        }
        return pairs;
    }

    // Damage in the midst of the file costs what follows it, and not what stands before.
    [Theory]
    [InlineData("{\"balls\": \"1\", \"gold\": 900 \"더\": 1}")]
    [InlineData("{\"balls\": \"1\", \"gold\": 900, \"더\": 1x}")]
    [InlineData("{\"balls\": \"1\", \"gold\": 900, \u0000\u0000}")]
    [InlineData("{\"balls\": \"1\", \"gold\": 900} and more")]
    public void A_file_garbled_in_its_midst_keeps_the_values_before_the_damage(string damage)
    {
        disk.Files[Main] = Encoding.UTF8.GetBytes(damage);

        // Both values stand before the damage in each row, a missing comma, a stray letter, null
        // bytes or text after the end. Dictionaries are compared by key, so their order in the
        // file doesn't matter.
        Assert.Equal(Old, Open().Read());
        Assert.Contains("with the 2 values that preferences.json held before the damage", Assert.Single(reports));
    }

    // When both are damaged, the newer file serves unless nothing could be read from it.
    [Theory]
    [InlineData("{\"gold\": 900, \"ba", "{\"gold\": 100, \"bal", 900)]
    [InlineData("{\"go", "{\"gold\": 100, \"bal", 100)]
    public void With_the_backup_damaged_too_the_file_that_holds_something_serves(string main, string backup, int gold)
    {
        disk.Files[Main] = Encoding.UTF8.GetBytes(main);
        disk.Files[Main + ".bak"] = Encoding.UTF8.GetBytes(backup);

        // In the first row gold stands whole before the cut and wins over the older 100. In the
        // second not even a key is whole, so the backup's 100 is taken.
        Assert.Equal(new Dictionary<string, object> { ["gold"] = gold }, Open().Read());
        // Both files are set aside, each under its own name, but the player's log gets one line
        // for the two.
        Assert.Contains("preferences.json.bak as preferences.json.bak.damaged-1", Assert.Single(reports));
        Assert.Equal(Encoding.UTF8.GetBytes(main), disk.Files[Main + ".damaged-1"]);
        Assert.Equal(Encoding.UTF8.GetBytes(backup), disk.Files[Main + ".bak.damaged-1"]);
    }

    /// <summary>
    /// Integers of 32 bits and texts are the plain kinds. The large numbers lie beyond 32 bits, the
    /// last one past 64 bits too, and the brackets go 1000 deep, where the JSON reader by default
    /// stops at 64.
    /// </summary>
    public static TheoryData<string> OddValues =>
    [
        "null", "true", "1.5", "1e3", "-1e400", "{}", "[1]", "3000000000", "-2147483649", "9223372036854775808",
        "\"\\ud800\"", "{\"deep\": [1, {\"er\": null}]}", new string('[', 1000) + new string(']', 1000), "\"Jos\u00E9\"",
    ];

    // The odd value is written in Latin-1, as some editors do, and the rest in UTF-8.
    [Theory]
    [MemberData(nameof(OddValues))]
    public void A_value_of_another_kind_costs_only_itself_and_is_written_back_as_it_stands(string odd)
    {
        Open().Write(Old);
        byte[] oddBytes = Encoding.Latin1.GetBytes(odd);
        // Joined as bytes, since the Latin-1 part would be changed if the whole went through one
        // encoding.
        disk.Files[Main] = [.. "{\"balls\": \"1\", \"gold\": "u8, .. oddBytes, .. ", \"이름\": 7}"u8];

        var read = Open().Read();
        // The odd value is kept as its raw bytes, and the neighbours on both sides are read as
        // usual.
        var expected = new Dictionary<string, object> { ["balls"] = "1", ["gold"] = new ForeignValue(oddBytes), ["이름"] = 7 };
        Assert.Equal(expected, read);
        Open().Write(read);

        Assert.Equal(read, Open().Read());
        // An unknown kind of value is not damage, so nothing is reported or set aside.
        Assert.Empty(reports);
    }

    [Fact]
    public void A_key_that_comes_again_keeps_all_its_values_in_order_and_the_first_is_its_value()
    {
        disk.Files[Main] = """{"gold": 1, "balls": "1", "gold": "2", "gold": {}}"""u8.ToArray();

        var read = Open().Read();
        // A dictionary has room for one value a key, so repeats travel together in one object and
        // are written out again from it.
        var gold = Assert.IsType<RepeatedValues>(read["gold"]);
        Assert.Equal([1, "2", new ForeignValue("{}")], gold.All);
        Assert.Equal("1", read["balls"]);
        Open().Write(read);

        Assert.Equal(read, Open().Read());
        Assert.Empty(reports);
    }

    // The writer takes texts of up to 166 million characters; the file escapes a longer one itself. Here the limit is
    // lowered, so that the texts escaped by the file need not be that long.
    [Fact]
    public void A_text_longer_than_the_writer_takes_is_saved_with_the_rest()
    {
        // Makes sure that the writer really refuses a text one character over the constant, so the
        // file's own escaping is needed from there on.
        using (var writer = new System.Text.Json.Utf8JsonWriter(Stream.Null))
            Assert.Throws<ArgumentException>(() => writer.WriteString("name", new string('a', JsonPreferenceFile.WriterLongestText + 1)));

        // With a limit of 4, "name" is escaped by the file and "short" goes through the writer.
        // The long text mixes a quote, a tab, a backslash, a control character, a line separator
        // and a pair of surrogates, each of which has to come back unchanged.
        var values = new Dictionary<string, object>(New) { ["name"] = "\"Kim\"\t\\ \u0001\u2028 </b> 😀 ลูก", ["short"] = "1,2" };
        new JsonPreferenceFile(Main, disk, reports.Add, longestText: 4).Write(values);

        Assert.Equal(values, Open().Read());
        // A first save has no older file to back up, and nothing temporary may stay behind.
        Assert.Equal([Main], disk.Files.Keys);
        Assert.Empty(reports);
    }

    // The key is written in Latin-1 or as an escape of half a pair. Its raw bytes can't be written again, so only the
    // file's copy keeps them.
    [Theory]
    [InlineData("Jos\u00E9", "Jos\uFFFD")]
    [InlineData("\\ud800", "\uFFFD")]
    public void A_key_that_cannot_be_decoded_costs_its_own_value_and_the_file_is_kept_as_it_was(string odd, string shown)
    {
        byte[] contents = [.. "{\"balls\": \"1\", \""u8, .. Encoding.Latin1.GetBytes(odd), .. "\": 5, \"gold\": 900}"u8];
        disk.Files[Main] = contents;

        var read = Open().Read();
        // Only the 5 under the odd key is lost; the values before and after it stay.
        Assert.Equal(Old, read);
        Assert.Contains($"a value under a name that can't be decoded, such as \"{shown}\"", Assert.Single(reports));
        Assert.Equal(contents, disk.Files[Main + ".damaged-1"]);

        // Started again before anything is saved.
        Assert.Equal(Old, Open().Read());
        Assert.Single(reports);
        Assert.False(disk.Files.ContainsKey(Main + ".damaged-2"));

        // The file written now lacks the odd key, so it reads without another report, while the
        // copy still has it.
        Open().Write(read);
        Assert.Equal(Old, Open().Read());
        Assert.Single(reports);
        Assert.Equal(contents, disk.Files[Main + ".damaged-1"]);
    }

    public static TheoryData<string> Encodings => ["utf-16", "utf-16BE", "utf-8"];

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_file_that_an_editor_saved_with_a_byte_order_mark_is_read(string name)
    {
        var encoding = Encoding.GetEncoding(name);
        string text = """{"gold": -400, "balls": "1,2", "이름": "\"ลูก\"\n\\⚽"}""";
        // GetBytes leaves out the byte order mark, so it is put in front by hand.
        disk.Files[Main] = [.. encoding.Preamble, .. encoding.GetBytes(text)];

        Assert.Equal(New, Open().Read());
        Assert.Empty(reports);
    }

    // Half a pair is written in UTF-16 as it stands, which UTF-8 has no bytes for.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Half_a_pair_in_a_file_of_utf16_costs_only_its_own_value(bool bigEndian)
    {
        string text = "\uFEFF{\"balls\": \"1\", \"gold\": \"Jo\ud800\", \"이름\": \"\U0001F600\udc00\"}";
        // The text's units are taken as they lie in memory, because an encoder would replace the
        // half pair.
        byte[] units = [.. MemoryMarshal.AsBytes(text.AsSpan())];
        // Memory has the machine's own byte order, so the bytes of each unit are swapped only if
        // the other order is wanted: on a little-endian machine, when bigEndian is true.
        if (bigEndian != !BitConverter.IsLittleEndian)
            units = [.. units.Chunk(2).SelectMany(unit => unit.Reverse())];
        disk.Files[Main] = units;

        var read = Open().Read();
        var expected = new Dictionary<string, object>
        {
            ["balls"] = "1", ["gold"] = new ForeignValue("\"Jo\\ud800\""), ["이름"] = new ForeignValue("\"\U0001F600\\udc00\""),
        };
        Assert.Equal(expected, read);
        Assert.Equal("Jo\uFFFD", ((ForeignValue)read["gold"]).Text);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_folder_in_the_backups_place_costs_the_backup_and_not_the_save()
    {
        var folder = Directory.CreateTempSubdirectory("freekick-");
        try
        {
            string main = Path.Combine(folder.FullName, Main);
            // A folder of that name keeps the old file from being put there as the backup.
            Directory.CreateDirectory(main + ".bak");
            JsonPreferenceFile OnDisk() => new(main, new DiskFileSystem(), reports.Add);

            var file = OnDisk();
            Assert.Empty(file.Read());
            // The first save has nothing to back up. The two after it both meet the folder, but it
            // is reported once.
            foreach (var values in (Dictionary<string, object>[])[Oldest, Old, New])
                file.Write(values);

            Assert.Equal(New, OnDisk().Read());
            Assert.Contains(".bak can't be replaced", Assert.Single(reports));
            Assert.True(Directory.Exists(main + ".bak"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_taken_for_a_new_game()
    {
        Open().Write(Old);
        // Set after the write, so that the read is what fails.
        disk.StepsUntilFailure = 0;

        // Were it to return nothing instead, the game would start anew, and its next save would
        // replace what the player had.
        Assert.Throws<IOException>(Open().Read);
    }

    /// <summary>
    /// Keeps files in memory and counts reads, writes, forcing and renames as steps that can fail.
    /// It also remembers which contents were not forced to disk, to act out a power cut.
    /// </summary>
    sealed class FailingDisk : IFileSystem
    {
        /// <summary>
        /// Arrays are compared by identity, so the mark belongs to one write's contents and goes
        /// with them through a rename.
        /// </summary>
        readonly HashSet<byte[]> notForced = [];

        public Dictionary<string, byte[]> Files { get; } = [];
        public int? StepsUntilFailure { get; set; }

        /// <summary>
        /// Fills the arrays with zeros in place, so the loss shows under whatever name they now
        /// have.
        /// </summary>
        public void LoseWhatWasNotForced() => notForced.ToList().ForEach(Array.Clear);

        public bool Exists(string path) => Files.ContainsKey(path);

        public bool IsFolder(string path) => false;

        public byte[] Read(string path)
        {
            Step();
            return Files[path];
        }

        public void Write(string path, byte[] contents)
        {
            // Half the contents go in before the step, so a write that fails leaves a torn file: 5
            // bytes of 10.
            Files[path] = contents[..(contents.Length / 2)];
            Step();
            // A copy is stored, so later changes to the caller's array don't reach the disk.
            notForced.Add(Files[path] = [.. contents]);
        }

        public void ForceToDisk(string path)
        {
            Step();
            notForced.Remove(Files[path]);
        }

        public void Rename(string from, string to)
        {
            // Failing comes before any change, so a rename happens wholly or not at all; a file
            // already at the new name is replaced.
            Step();
            Files[to] = Files[from];
            Files.Remove(from);
        }

        void Step()
        {
            // The count is compared before it goes down: at 2, two steps pass and the third
            // throws, and those after it pass again. Null stays null and never fails.
            if (StepsUntilFailure-- == 0)
                throw new IOException("Input/output error");
        }
    }
}
