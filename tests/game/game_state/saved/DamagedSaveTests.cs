/*
 * Starts the game on damaged saves and checks how little each damage costs. Most tests take a
 * healthy save from SaveOfAVeteran, damage one record and start a game on it, either straight from
 * the store with StartWith or by way of a real preferences.json with ThroughTheFile. They then
 * expect the other records unchanged, the damaged value kept under a key ending in "_Damaged", and
 * one report that a restart doesn't repeat. The last tests go to PackedJson alone, the packed form
 * in which the stars are saved.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;
using CsCheck;
using ICSharpCode.SharpZipLib.BZip2;

namespace FreeKick.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Texts that break a reader in different ways: no JSON at all, JSON of the wrong shape, a
    /// member written twice, half a surrogate pair, nesting 5,000 deep, names and numbers that are
    /// no language, and the largest int as a stage index.
    /// </summary>
    static readonly string[] Awkward =
    [
        "", "null", "7", "[]", "{}", "\ud800", """{"Gold":"1", "Gold":"2"}""", """{"PlayerName":"\ud800"}""", new('[', 5000),
        """{"Langue":"Max"}""", """{"Langue":"99"}""", """{"AllData":[[{}], 7]}""", """{"LastMaxStageIndex":"2147483647"}""",
    ];

    [Fact]
    public void Whatever_stands_under_one_key_the_game_starts_with_every_other_record_intact()
    {
        var good = SaveOfAVeteran();
        // Picks a record, then one of five damages: any text, any int, an awkward text, a cut, or
        // one character typed over. Both bounds are included, so a cut loses at least one
        // character and the typo always falls inside the text. An int record is damaged through
        // its text form.
        var cases =
            from key in Gen.OneOf(good.Keys.ToArray())
            let text = good[key].ToString()!
            from damage in Gen.OneOf(
                Gen.String.Select(any => (object)any),
                Gen.Int.Select(any => (object)any),
                Gen.OneOf(Awkward).Select(any => (object)any),
                Gen.Int[0, text.Length - 1].Select(length => (object)text[..length]),
                Gen.Select(Gen.Int[0, text.Length - 1], Gen.Char[' ', '~'],
                    (at, typo) => (object)(text[..at] + typo + text[(at + 1)..])))
            select (key, damage);

        // One thread, because the game's state is static and samples run side by side would share
        // it.
        cases.Sample(iter: 150, threads: 1, assert: sample =>
        {
            using var game = StartWith(good, sample.key, sample.damage);

            // The skill counters are restored from the progress record, so they belong to it.
            var others = good.Keys.Where(key => key != sample.key && !(sample.key == "ExtendData" && key.StartsWith("Sk_")));
            // Checked before and after a full save, as the damage could also reach other records
            // when they are written again.
            Assert.All(others, key => Assert.Equal(good[key], Prefs.Get(key)));
            Saved.SaveAllPlayerData(true);
            Assert.All(others, key => Assert.Equal(good[key], Prefs.Get(key)));
        });
    }

    // Kinds of JSON value that the game never stores, as a hand-edited preferences.json may hold them.
    public static TheoryData<string> ForeignKinds =>
        ["null", "true", "1.5", "{}", "[1]", "3000000000", "-2147483649", "9223372036854775808", "\"\\udc00\"", "\"Jos\u00E9\""];

    [Theory]
    [MemberData(nameof(ForeignKinds))]
    public void A_value_of_another_kind_under_one_key_costs_that_key_alone(string odd)
    {
        var good = SaveOfAVeteran();
        // The loop below should meet both kinds that the game stores, so the save must hold an int
        // as well as texts.
        Assert.Contains(good.Values, value => value is int);
        foreach (string key in good.Keys)
        {
            var fileReports = new List<string>();
            using var game = TestGame.NewPlayer(host => host.Store.Write(ThroughTheFile(good, key, odd, fileReports)));

            var others = good.Keys.Where(other => other != key).ToList();
            var intact = others.Select(other => (other, (object?)good[other])).ToList();
            Assert.Equal(intact, others.Select(other => (other, Prefs.Get(other))));
            // The file reader has nothing to say: the odd value is valid JSON, and it is the game
            // that finds it doesn't belong and reports it.
            Assert.Empty(fileReports);

            // A page of stage states that is a text, however odd, is mended as far as it can be read, when the stage list
            // reads it.
            bool mended = key.StartsWith("stage_") && odd.StartsWith('"');
            // Stage pages are read only when the stage list asks for them, so without this call
            // nothing would have been mended or reported yet.
            if (mended)
                StagePages.Load(0, lastReached: -1);
            // The value is kept as the bytes that stood in the file. The é was written in Latin-1
            // as the single byte E9, and stays that byte.
            Assert.Equal(new ForeignValue(Encoding.Latin1.GetBytes(odd)), Prefs.Get(key + "_Damaged"));
            Assert.Contains($"\"{key}\" {(mended ? "was mended, and" : "can't be read and")} is kept as",
                Assert.Single(game.Host.Reports));

            // The spare key is left alone from then on, and the record's defaults are saved beside it.
            game.Restart();
            Assert.Single(game.Host.Reports);
            Saved.SaveAllPlayerData(true);
            game.Frames();
            Assert.Equal(intact, others.Select(other => (other, Prefs.Get(other))));
        }
    }

    [Fact]
    public void A_key_that_the_file_holds_again_keeps_its_first_value_and_the_others_beside_it()
    {
        var good = SaveOfAVeteran();
        string[] later = ["""{"PlayerName":"Newcomer", "Gold":"500"}""", "{}"];
        var values = later.Prepend((string)good["PlayerInfoData"]).Select(Literal);
        // This goes in where one value stood, so the file reads as the key with its first value,
        // then the same key twice more.
        string repeated = string.Join(", \"PlayerInfoData\": ", values);
        using var game = TestGame.NewPlayer(host => host.Store.Write(ThroughTheFile(good, "PlayerInfoData", repeated, [])));

        Assert.All(good.Keys, key => Assert.Equal(good[key], Prefs.Get(key)));
        // The first value has 4,500 gold. The second has 500, as a new player has, so both a wrong
        // pick and a fall back to defaults would show.
        Assert.Equal((4500, later[0], later[1]),
            (Saved.PPlayerInfoData.Gold, Prefs.Get("PlayerInfoData_Damaged"), Prefs.Get("PlayerInfoData_Damaged2")));
        Assert.Equal("The saved game holds \"PlayerInfoData\" 3 times: the first is kept, and the others as " +
            "\"PlayerInfoData_Damaged\" and \"PlayerInfoData_Damaged2\".", Assert.Single(game.Host.Reports));

        game.Restart();
        Assert.Single(game.Host.Reports);
    }

    // Damage inside the record's own text, as a hand that edits the save may leave it. A bare tab or line break in a text
    // is read as it stands, and needs no mend.
    [Theory]
    [InlineData("\"Gold\":\"4500\"", "\"Gold\":\"4500\", \"Gold\":\"1\"", "\"Gold\":\"4500\"", "\"Gold\" is written 2 times, and reads as the first")]
    [InlineData("\"PlayerName\":\"", "\"PlayerName\":\"\\ud800", "\"PlayerName\":\"\uFFFD", "\"PlayerName\" holds half of a surrogate pair")]
    [InlineData("\"Gold\":\"4500\"", "\"Gold\":\"4500\", \"G\\udc00\":\"1\"", "\"Gold\":\"4500\"", "\"G\uFFFD\", holds half of a surrogate pair")]
    [InlineData("\"PlayerName\":\"", "\n\t\"PlayerName\": \"Kim\tLee\r\n", "\"PlayerName\":\"Kim\\tLee\\r\\n", null)]
    public void Damage_inside_a_records_text_costs_only_the_damaged_member(
        string find, string damage, string reads, string? mention)
    {
        var good = SaveOfAVeteran();
        string record = (string)good["PlayerInfoData"];
        string damaged = record.Replace(find, damage);
        using var game = StartWith(good, "PlayerInfoData", damaged);

        // Compares the whole record, so a mend that costs any other member shows as well.
        Assert.Equal(record.Replace(find, reads), SaveJson.Write(Saved.PPlayerInfoData.GetJson()));
        if (mention == null)
        {
            Assert.Empty(game.Host.Reports);
            return;
        }
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains("\"PlayerInfoData\" was mended, and is kept as it was as \"PlayerInfoData_Damaged\".", report);
        Assert.Contains(mention, report);
        Assert.Equal(damaged, Prefs.Get("PlayerInfoData_Damaged"));

        // The mended text has been saved, so the second start finds nothing to mend and adds no
        // report.
        game.Restart();
        Assert.Single(game.Host.Reports);
        Assert.Equal(record.Replace(find, reads), Prefs.Get("PlayerInfoData"));
    }

    [Fact]
    public void An_unreadable_record_is_kept_reported_once_and_replaced_by_its_defaults()
    {
        const string damaged = """{"SelectBall":"Tango", "SelectMember":"Brantor", "BallList":"Tango"}""";
        var save = SaveOfAVeteran();
        // The first spare key is taken already, so the new damage has to go to the next one and
        // leave the old as it is.
        save["BallNMemberData_Damaged"] = "older damage";
        using var game = StartWith(save, "BallNMemberData", damaged);
        game.Host.Errors.Expect(" Parser ParserJsonEnumList Null Type : E_BallItemType");

        // The checks come after a second start, so they also show that the damage isn't reported
        // or put aside again.
        game.Restart();

        Assert.Contains("\"BallNMemberData_Damaged2\"", Assert.Single(game.Host.Reports));
        Assert.Equal(("older damage", damaged), (Prefs.Get("BallNMemberData_Damaged"), Prefs.Get("BallNMemberData_Damaged2")));
        // These are a new player's balls. The veteran's Tango is gone, as the record falls back as
        // a whole when its list can't be read.
        Assert.Equal([E_BallItemType.Santiago, E_BallItemType.TelStar], Saved.PPlayerBallNMemberData.BallAllItemTypeList);
    }

    // Names that this game doesn't know, as a later version may save them, each cost only themselves, and so does a name
    // that is missing or written otherwise than the game writes it. The device speaks French, so a language read as a
    // first run's shows.
    [Theory]
    [InlineData("BallNMemberData",
        """{"SelectBall":"Tango", "SelectMember":"Kelsimo", "BallList":[ "Tango", "Jabulani", "Santiago", "Max" ], "MemberList":[ "Kelsimo", "Brantor" ]}""",
        """{"SelectBall":"Tango", "SelectMember":"Kelsimo", "BallList":[ "Tango", "Santiago" ], "MemberList":[ "Kelsimo", "Brantor" ]}""",
        "Its \"BallList[1]\", \"Jabulani\", names no ball, and is dropped. Its \"BallList[3]\", \"Max\", names no ball")]
    [InlineData("BallNMemberData",
        """{"SelectBall":"Jabulani", "SelectMember":"Kelsimo", "BallList":[ "Tango", "Santiago" ], "MemberList":[ "Kelsimo", "Brantor" ]}""",
        """{"SelectBall":"Tango", "SelectMember":"Kelsimo", "BallList":[ "Tango", "Santiago" ], "MemberList":[ "Kelsimo", "Brantor" ]}""",
        "Its \"SelectBall\", \"Jabulani\", names no ball, and the first owned, Tango, is selected.")]
    [InlineData("BallNMemberData",
        """{"SelectBall":"Tango", "SelectMember":["Zorro"], "BallList":[ "Tango" ], "MemberList":[ null, "Dovrano", "Zorro" ]}""",
        """{"SelectBall":"Tango", "SelectMember":"Dovrano", "BallList":[ "Tango" ], "MemberList":[ "Dovrano" ]}""",
        "Its \"MemberList[0]\", nothing, names no kicker, and is dropped. Its \"MemberList[2]\", \"Zorro\", names no kicker, and is dropped. Its \"SelectMember\", a list or an object, names no kicker, and the first owned, Dovrano, is selected.")]
    [InlineData("BallNMemberData",
        """{"SelectBall":"Jabulani", "SelectMember":"Kelsimo", "BallList":[ "Jabulani" ], "MemberList":[ "Kelsimo" ]}""",
        """{"SelectBall":"Santiago", "SelectMember":"Kelsimo", "BallList":[  ], "MemberList":[ "Kelsimo" ]}""",
        "names no ball, and a new player's, Santiago, is selected.")]
    [InlineData("BallNMemberData",
        """{"SelectMember":"Kelsimo", "BallList":[ "Tango", "5", " Santiago", "Santiago, Tango" ], "MemberList":[ "Kelsimo" ]}""",
        """{"SelectBall":"Tango", "SelectMember":"Kelsimo", "BallList":[ "Tango" ], "MemberList":[ "Kelsimo" ]}""",
        "Its \"BallList[1]\", \"5\", names no ball, and is dropped. Its \"BallList[2]\", \" Santiago\", names no ball, and is dropped. Its \"BallList[3]\", \"Santiago, Tango\", names no ball, and is dropped. Its \"SelectBall\", nothing, names no ball, and the first owned, Tango, is selected.")]
    [InlineData("OptionD", """{"Music":"false", "EffectSound":"false"}""",
        """{"Langue":"French", "Music":"false", "EffectSound":"false"}""",
        "Its \"Langue\", nothing, names no language, and reads as French, as on a first run.")]
    [InlineData("OptionD", """{"Langue":"Klingon", "Music":"false", "EffectSound":"false"}""",
        """{"Langue":"French", "Music":"false", "EffectSound":"false"}""",
        "Its \"Langue\", \"Klingon\", names no language, and reads as French, as on a first run.")]
    [InlineData("OptionD", """{"Langue":"Max", "Music":"false", "EffectSound":"true"}""",
        """{"Langue":"French", "Music":"false", "EffectSound":"true"}""", "\"Max\", names no language")]
    [InlineData("MultiData", """{"VS":"3", "ContryStr":"Klingon", "Language2ISO":"tlh"}""",
        """{"VS":"3", "Win":"0", "Lose":"0", "Draw":"0", "MaxGoal":"0", "MaxScore":"0", "LastGameSec":"0", "ContryStr":"Unknown", "Language2ISO":"tlh", "Contry2ISO":""}""",
        "Its \"ContryStr\", \"Klingon\", names no language, and reads as Unknown.")]
    public void A_name_the_game_does_not_know_costs_that_name_alone(string key, string stored, string reads, string mention)
    {
        var good = SaveOfAVeteran();
        using var game = TestGame.NewPlayer(host =>
        {
            // Set before the game starts, since the language is chosen from it during the start.
            host.Locale = new DeviceLocale("fr", "FR");
            host.Store.Write(new Dictionary<string, object>(good) { [key] = stored });
        });

        // The mended text is in the preferences right after the start, with no save asked for.
        Assert.Equal(reads, Prefs.Get(key));
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains($"\"{key}\" was mended, and is kept as it was as \"{key}_Damaged\". ", report);
        Assert.Contains(mention, report);
        Assert.Equal(stored, Prefs.Get(key + "_Damaged"));
        Assert.All(good.Keys.Where(other => other != key), other => Assert.Equal(good[other], Prefs.Get(other)));
        // Only a damaged option record falls back to the device's French; in the other cases the
        // veteran's own language, English, still stands.
        Assert.Equal(key == "OptionD" ? "fr" : "en", Texts.Code);

        game.Restart();
        Assert.Single(game.Host.Reports);
        Assert.Equal(reads, Prefs.Get(key));
    }

    // A member is found by its path: "AllData/0/5" is the sixth star of the first row. Stars are read from their packed
    // form; the table compares their text copy.
    [Theory]
    [InlineData("BonusCheck", "BonusData", "{}", "[]", "\"BonusData\" is not a list")]
    [InlineData("BonusCheck", "BonusData", """[ "10", {} ]""", """["10", "0"]""", "\"BonusData[1]\" is a list or an object")]
    [InlineData("PlayerInfoData", "EXP", "\"2147483648\"", "\"0\"", "\"EXP\" of 2147483648 is no 32-bit whole number")]
    [InlineData("PlayerInfoData", "LV", "\"-2147483649\"", "\"0\"", "\"LV\" of -2147483649 is no 32-bit")]
    [InlineData("PlayerInfoData", "PlayerName", "[]", "\"\"", "\"PlayerName\" is a list or an object, not a value")]
    [InlineData("PlayerInfoData", "PlayerName", "\"Jos\u00E9\"", "\"Jos\uFFFD\"", "a byte that is not UTF-8")]
    [InlineData("OptionD", "Music", "{}", "\"false\"", "\"Music\" is a list or an object")]
    [InlineData("ExtendData", "LastMaxStageIndex", "{}", "\"0\"", "\"LastMaxStageIndex\" is a list or an object")]
    [InlineData("ExtendData", "LastSaveTime", "\"12345678901234567890\"", "\"-1\"", "is no 64-bit whole number, and reads as -1")]
    [InlineData("ExtendData", "SkillBB", "\"-2147483649\"", "\"8\"", "\"SkillBB\" of -2147483649")]
    [InlineData("MultiData", "VS", "{}", "\"0\"", "\"VS\" is a list or an object")]
    [InlineData("MultiData", "MaxScore", "\"99999999999\"", "\"0\"", "\"MaxScore\" of 99999999999")]
    [InlineData("MultiData", "LastGameSec", "\"soon\"", "\"0\"", "\"LastGameSec\" of soon is no number")]
    [InlineData("MultiData", "Language2ISO", "[1]", "\"\"", "\"Language2ISO\" is a list or an object")]
    [InlineData("SComplete", "AllData/0/5", "{}", "\"0\"", "\"AllData[0][5]\" is a list or an object")]
    [InlineData("SComplete", "AllData/0/7", "\"99999999999\"", "\"0\"", "\"AllData[0][7]\" of 99999999999")]
    public void A_member_that_does_not_fit_costs_that_member_alone(
        string key, string member, string odd, string reads, string mention)
    {
        var good = SaveOfAVeteran();
        // The stars can't be damaged in their packed form member by member, so their text copy is
        // changed and packed again.
        bool packed = key == "SComplete";
        var record = SaveJson.Parse((string)good[packed ? "Test_SComplete" : key]);
        // Written and parsed again to get a second tree, so that the damage and the expected value
        // can go into separate copies.
        var expected = SaveJson.Parse(SaveJson.Write(record));
        Replace(record, member, JsonNode.Parse(odd));
        Replace(expected, member, JsonNode.Parse(reads));
        string damaged = packed ? PackedJson.Pack(record) : SaveJson.Write(record);

        // Goes by way of the file because of the é in one case: written in Latin-1 it is a byte
        // that isn't UTF-8, which a text put straight into the store couldn't show.
        var stored = ThroughTheFile(good, key, Literal(damaged), []);
        using var game = TestGame.NewPlayer(host => host.Store.Write(stored));

        Assert.Equal(SaveJson.Write(expected), Prefs.Get(packed ? "Test_SComplete" : key));
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains($"\"{key}\" was mended, and is kept as it was as \"{key}_Damaged\". Its ", report);
        Assert.Contains(mention, report);
        // Compared with what the file reader returned and not with the damaged text, which may
        // hold a character that the file's bytes don't give back.
        Assert.Equal(stored[key], Prefs.Get(key + "_Damaged"));
        // The text copy of the stars is written anew from the mended ones, so it isn't among the
        // untouched records.
        var others = good.Keys.Where(other => other != key && !(packed && other == "Test_SComplete"));
        Assert.All(others, other => Assert.Equal(good[other], Prefs.Get(other)));

        game.Restart();
        Assert.Single(game.Host.Reports);
        Assert.Equal(SaveJson.Write(expected), Prefs.Get(packed ? "Test_SComplete" : key));
    }

    /// <summary>
    /// The purse holds at most 2147483637, ten below int.MaxValue, so even a number that fits an
    /// int can be too much. Gold above that is cut to it, and gold below zero or that is no number
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775808", 2147483637)]
    [InlineData("2147483648", 2147483637)]
    [InlineData("2147483647", 2147483637)]
    [InlineData("-5", 0)]
    [InlineData("-9223372036854775809", 0)]
    [InlineData("lots", 0)]
    public void Gold_that_the_purse_cannot_hold_is_mended_told_and_kept_as_it_was(string stored, int gold)
    {
        var good = SaveOfAVeteran();
        // Relies on the veteran's 4,500 gold: a new player's 500 and the 4,000 that SaveOfAVeteran
        // adds.
        string damaged = ((string)good["PlayerInfoData"]).Replace("\"Gold\":\"4500\"", $"\"Gold\":\"{stored}\"");
        using var game = StartWith(good, "PlayerInfoData", damaged);

        var player = Saved.PPlayerInfoData;
        // The name and experience show that only the gold was touched.
        Assert.Equal((gold, "Player_", 0), (player.Gold, player.PlayerName[..7], player.EXP));
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains("\"PlayerInfoData\" was mended", report);
        Assert.Contains($"gold of {stored}", report);
        Assert.Equal(damaged, Prefs.Get("PlayerInfoData_Damaged"));

        game.Restart();
        Assert.Equal(gold, Saved.PPlayerInfoData.Gold);
        Assert.Single(game.Host.Reports);
    }

    [Fact]
    public void Damaged_stars_come_back_from_their_text_copy()
    {
        var save = SaveOfAVeteran();
        using var game = StartWith(save, "SComplete", "QlpoOTFBWSZT");

        Assert.Equal(3, Saved.GetStageStarCount(4));
        // The packed record is rebuilt from the copy to the same text as before, so packing one
        // tree twice has to give one result.
        Assert.Equal(save["SComplete"], game.Host.Store.Values["SComplete"]);
    }

    /// <summary>
    /// The bytes are repeated the given number of times and then compressed, so a short packed text
    /// can open into a very deep or very large tree. Each has to end in a FormatException, and no
    /// other exception type will do.
    /// </summary>
    [Theory]
    [InlineData("01FFFFFF7F", 1, "does not fit")]
    [InlineData("02FFFFFFFF", 1, "does not fit")]
    [InlineData("03FFFFFFFF07", 1, "does not fit")]
    [InlineData("0101000000", 40000, "too deep")]
    [InlineData("00", 300000, "too large")]
    [InlineData("0400", 1, "cut short")]
    [InlineData("09", 1, "Error deserializing JSON. Unknown tag: 9")]
    public void A_hostile_tree_is_refused(string hex, int times, string complaint)
    {
        var packed = new MemoryStream();
        // The true closes both streams when done; ToArray still works on a closed MemoryStream.
        BZip2.Compress(new MemoryStream(Convert.FromHexString(string.Concat(Enumerable.Repeat(hex, times)))), packed, true, 1);

        var fault = Assert.Throws<FormatException>(() => PackedJson.Unpack(Convert.ToBase64String(packed.ToArray())));

        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>
    /// Texts that look like numbers or truth values must come back as they were spelt: "07" may not
    /// turn into 7, nor "True" into "true". The last text has 50 characters but 150 bytes in UTF-8,
    /// so a length counted in characters would cut it short.
    /// </summary>
    [Fact]
    public void Every_kind_of_scalar_survives_packing()
    {
        var scalars = new JsonArray("-7", "07", "0.5", "0.1234567890123", "true", "True", new string('골', 50));
        var tree = new JsonObject { ["all"] = scalars };

        Assert.Equal(SaveJson.Write(tree), SaveJson.Write(PackedJson.Unpack(PackedJson.Pack(tree))));
    }

    // The save as preferences.json holds it, with the odd value's JSON written under the key, and read back as the game
    // reads it. The file is written in Latin-1, as some editors do: the rest of the save is ASCII, which stays the same.
    static Dictionary<string, object> ThroughTheFile(
        Dictionary<string, object> save, string key, string odd, List<string> reports)
    {
        // Marks the place of the odd value, which goes in after the rest is written: a JsonObject
        // can't hold the same key twice or keep a value's exact spelling.
        const string Stand = "the odd value stands here";
        var json = new JsonObject();
        foreach (var (name, value) in save)
            json[name] = name == key ? Stand : value is int number ? number : (string)value;
        string text = json.ToJsonString().Replace($"\"{Stand}\"", odd);
        // ASCII has the same bytes in Latin-1 and UTF-8, so only the odd value can be read
        // differently.
        Assert.True(Ascii.IsValid(text.Replace(odd, "")));

        var folder = Directory.CreateTempSubdirectory("freekick-");
        try
        {
            string path = Path.Combine(folder.FullName, "preferences.json");
            File.WriteAllBytes(path, Encoding.Latin1.GetBytes(text));
            return new JsonPreferenceFile(path, new DiskFileSystem(), reports.Add).Read();
        }
        finally
        {
            // Runs when the reader throws as well, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }

    // A text as a JSON string, with the characters beyond ASCII as they are.
    static string Literal(string text) => $"\"{JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(text)}\"";

    /// <summary>
    /// Walks to the parent of the last step, then sets that step. A step that is a number is taken
    /// as an index into a list: "AllData/0/5" goes to AllData, to its item 0, and replaces item 5
    /// there.
    /// </summary>
    static void Replace(JsonNode record, string path, JsonNode? value)
    {
        var steps = path.Split('/');
        var parent = steps[..^1].Aggregate(record, (node, step) => int.TryParse(step, out int at) ? node[at]! : node[step]!);
        if (parent is JsonArray items)
            items[int.Parse(steps[^1])] = value;
        else
            parent[steps[^1]] = value;
    }

    /// <summary>
    /// Puts the damage into a copy, so the caller's healthy save stays fit for comparing. It goes
    /// straight into the store, past the file and its reader.
    /// </summary>
    static TestGame StartWith(Dictionary<string, object> save, string key, object damage) =>
        TestGame.NewPlayer(host => host.Store.Write(new Dictionary<string, object>(save) { [key] = damage }));

    // Every record differs from its defaults, so one that falls back to them shows.
    static Dictionary<string, object> SaveOfAVeteran()
    {
        // This game is closed before the caller starts its own on the returned save.
        using var game = TestGame.NewPlayer();
        Saved.AddNSubGold(4000, false);
        Saved.AddBallData(E_BallItemType.Tango);
        Saved.SetBonusCheck(10, false);
        // Index 4 is the fifth stage; the test on the stars' text copy looks for these three.
        Saved.SetStageStarCount(4, 3, false);
        Saved.PPlayerDailyGiftData.SetCurrentDay();
        Saved.PPlayerOptionData.ISBGM = false;
        Saved.PPlayerExtendData.SetSelectLastStageIndex(10);
        Saved.MMyPlayerMultiInfoData.SetMaxScore(900);
        // Stored as an int, unlike the text records, so the save has both kinds.
        Prefs.SetInt("Sk_BigBall", 8);
        Prefs.SetString("stage_0", "1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>");
        Saved.SaveAllPlayerData(true);
        // The game runs on before the store is read, so that what was just saved has reached it.
        game.Frames();
        return game.Host.Store.Read();
    }
}
