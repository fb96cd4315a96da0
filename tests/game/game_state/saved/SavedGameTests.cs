/*
 * Checks what the saved game writes, reads back, mends and refuses, by driving the static Saved
 * and Prefs against a TestGame whose host holds the stored records, the clock and the reports. A
 * typical test makes a new player, changes something through Saved and calls Restart, so that the
 * values it then compares have come back from the store and not from memory. Records that must be
 * there at the first load are put into the host by the callback of NewPlayer. The import tests
 * take their document from SaveOfARichPlayer, which runs a game of its own and so comes before
 * theirs.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FreeKick.Game.Tests;

public class SavedGameTests
{
    // Both were written by the reference bzip2: no stars; and stars 3, 1 and 2 for stages 0, 7 and 105.
    const string NoStars = "QlpoOTFBWSZTWbxUyfwAAAVFgHCAJAAgBAQAIAAxBkxA0yDISCQOtDHIo/F3JFOFCQvFTJ/A";
    const string SomeStars =
        "QlpoOTFBWSZTWXAHVG4AAfrFgHyAJAAkBAQAIABUJJMQ09QRJNIeplogMFAdRUU1CrrIJLoBQd7ySq1EIEC55vZL78XckU4UJBwB1RuA";

    [Fact]
    public void A_first_start_writes_every_record_but_the_gift_day()
    {
        // A Korean device shows which records follow the locale: Langue becomes Korea, while
        // MultiData still starts with English, en and us.
        using var game = TestGame.NewPlayer(host => host.Locale = new DeviceLocale("ko", "KR"));
        string name = Saved.PPlayerInfoData.PlayerName;
        // Records are compared as exact text, so spacing and member order count: an empty list
        // must keep its two blanks. The three counters are stored as integers and not as strings.
        var expected = new Dictionary<string, object>
        {
            ["BonusCheck"] = """{"BonusData":[  ]}""",
            ["PlayerInfoData"] = $$"""{"PlayerName":"{{name}}", "GoogleID":"", "LarkmoorID":"", "LV":"1",""" +
                """ "EXP":"0", "ThumImg":"n_a_uniform", "Gold":"500"}""",
            ["BallNMemberData"] = """{"SelectBall":"Santiago", "SelectMember":"Brantor",""" +
                """ "BallList":[ "Santiago", "TelStar" ], "MemberList":[ "Brantor", "Kelsimo" ]}""",
            ["OptionD"] = """{"Langue":"Korea", "Music":"true", "EffectSound":"true"}""",
            ["ExtendData"] = """{"LastSelectStageIndex":"-1", "LastMaxStageIndex":"-1", "LastSaveTime":"-1",""" +
                """ "SkillFB":"3", "SkillDB":"3", "SkillBB":"3"}""",
            ["MultiData"] = """{"VS":"0", "Win":"0", "Lose":"0", "Draw":"0", "MaxGoal":"0", "MaxScore":"0",""" +
                """ "LastGameSec":"0", "ContryStr":"English", "Language2ISO":"en", "Contry2ISO":"us"}""",
            ["SComplete"] = NoStars,
            ["Test_SComplete"] = """{"AllData":[  ]}""",
            ["Sk_FireShoot"] = 3,
            ["Sk_Score2X"] = 3,
            ["Sk_BigBall"] = 3,
        };

        // The name differs from player to player, so the expected record borrows it from the
        // running game, and its form, three to five digits after the prefix, is checked here on
        // its own.
        Assert.Matches(@"^Player_\d{3,5}$", name);
        Assert.All(expected, record => Assert.Equal(record.Value, game.Host.Store.Values[record.Key]));
        Assert.DoesNotContain("DailyGiftLast", game.Host.Store.Values);
    }

    [Fact]
    public void Stars_packed_elsewhere_load_and_are_only_ever_raised()
    {
        using var game = TestGame.NewPlayer(host => host.Store.Values["SComplete"] = SomeStars);
        // Stage 0 was loaded with 3 stars, so this 2 must leave it at 3, while stage 205 had none
        // and rises to 2.
        Saved.SetStageStarCount(0, 2, true);
        Saved.SetStageStarCount(205, 2, true);
        Saved.SavePlayerExtendData(true);

        game.Restart();

        // Stages 7 and 105 show that the loaded stars outlive a save and a restart. Stage 1 was
        // never given a star, and 450 and -1 must answer 0 as well instead of throwing.
        Assert.Equal([3, 1, 2, 2, 0, 0, 0], new[] { 0, 7, 105, 205, 1, 450, -1 }.Select(Saved.GetStageStarCount));
        Assert.Empty(game.Host.Reports);
    }

    /// <summary>
    /// Needs a bzip2 program on the machine's path. It proves that the packed text is a real bzip2
    /// stream that another program can read, which a round trip through the game's own code could
    /// not show.
    /// </summary>
    [Fact]
    public void The_bzip2_program_unpacks_the_stars_to_their_tree()
    {
        using var game = TestGame.NewPlayer();
        Saved.SetStageStarCount(0, 3, true);

        var command = new ProcessStartInfo("bzip2", "-dc") { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var bzip2 = Process.Start(command)!;
        // Disposing the stream closes the program's input. Without that end of input bzip2 would
        // go on waiting, and the CopyTo below would never return.
        using (var input = bzip2.StandardInput.BaseStream)
            input.Write(Convert.FromBase64String(Prefs.GetString("SComplete")));
        var tree = new MemoryStream();
        bzip2.StandardOutput.BaseStream.CopyTo(tree);

        // One five-byte group carries the 3 stars of stage 0, and 99 equal groups follow it, so
        // the row has 100 groups though a single stage was set.
        string row = "0164000000" + "0403000000" + string.Concat(Enumerable.Repeat("0400000000", 99));
        Assert.Equal("020100000007416C6C446174610101000000" + row, Convert.ToHexString(tree.ToArray()));
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        // Quotes, a backslash, control characters, Hangul and markup signs would each break a
        // writer or reader that escapes carelessly.
        const string awkward = "\"\\\n\t\b\u0001 한글 <&>";
        using var game = TestGame.NewPlayer();
        Saved.PPlayerInfoData.LarkmoorID = awkward;
        Saved.AddEXP(250, true);
        Saved.AddBallData(E_BallItemType.Unico);
        // The error has to be announced before the second add causes it. The ball list below then
        // holds Unico once, after the two balls of a new player.
        game.Host.Errors.Expect("Add Ball Same Data : Unico");
        Saved.AddBallData(E_BallItemType.Unico);
        Saved.SetBonusCheck(10, true);
        Saved.PPlayerExtendData.SetSelectLastStageIndex(26);
        csStatic.instance.SetCurrentMissionSetting(2);

        game.Restart();

        Assert.Equal((awkward, 250, 2), (Saved.PPlayerInfoData.LarkmoorID, Saved.PPlayerInfoData.EXP, Saved.PPlayerInfoData.LV));
        Assert.Equal(
            [E_BallItemType.Santiago, E_BallItemType.TelStar, E_BallItemType.Unico],
            Saved.PPlayerBallNMemberData.BallAllItemTypeList);
        // Setting 10 closes it for good, restart included. Of the four numbers asked, 0 and 15 are
        // refused too, and 20 is still open.
        Assert.Equal([20], new[] { 0, 10, 15, 20 }.Where(Saved.ISBonusOpenCheck));
        Assert.Equal(
            (2, 2, 6), (Saved.PPlayerExtendData.LastSelectStageIndex, csStatic.instance.curPgIdx, Saved.LastStageADVRowCollum));
    }

    /// <summary>
    /// The purse ends at 2147483637, ten below int.MaxValue, and at 0. So 200 - 300 gives 0, a full
    /// purse stays as it is when 10 is added, and two times 2000000000 stops at the cap instead of
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData(200, -300, 0)]
    [InlineData(2147483637, 10, 2147483637)]
    [InlineData(2000000000, 2000000000, 2147483637)]
    public void Gold_stays_within_the_purse(int gold, int change, int expected)
    {
        using var game = TestGame.NewPlayer();
        Saved.PPlayerInfoData.Gold = gold;
        // The sum is made as a long because 2000000000 + 2000000000 as an int wraps to -294967296,
        // and the test would then expect an error for a gain.
        if ((long)gold + change < 0)
            game.Host.Errors.Expect($"Minus Gold : {change}");

        Saved.AddNSubGold(change, true);

        Assert.Equal(expected, Saved.PPlayerInfoData.Gold);
    }

    /// <summary>
    /// Experience stops at int.MaxValue itself, unlike gold, whose cap is ten lower. The second add
    /// would otherwise turn the total negative.
    /// </summary>
    [Fact]
    public void Experience_never_wraps()
    {
        using var game = TestGame.NewPlayer();

        Saved.AddEXP(2000000000, false);
        Saved.AddEXP(2000000000, false);

        Assert.Equal(int.MaxValue, Saved.PPlayerInfoData.EXP);
    }

    /// <summary>
    /// The gift goes by the calendar day and not by 24 hours: taken at 23:59, it is due one minute
    /// later. The last day of a year is chosen so that day, month and year all change, and the day
    /// number falls from 31 to 1.
    /// </summary>
    [Fact]
    public void The_gift_is_due_again_at_midnight()
    {
        using var game = TestGame.NewPlayer(host => host.Now = new DateTime(2026, 12, 31, 23, 59, 0));
        Saved.PPlayerDailyGiftData.SetCurrentDay();
        Saved.SaveDailyGiftData(true);
        game.Restart();
        Assert.False(Saved.ISLastGiftData());

        game.Host.Now += TimeSpan.FromMinutes(1);
        Assert.True(Saved.ISLastGiftData());
    }

    /// <summary>
    /// Where both values exist, the one in ExtendData wins, so SkillDB's 5 replaces the 9 of
    /// Sk_Score2X. SkillFB is missing, so Sk_FireShoot keeps its 7. Sk_BigBall is missing, so it
    /// gets the starting 3 and not SkillBB's 1. The unreadable LastSaveTime falls back to -1.
    /// </summary>
    [Fact]
    public void Skill_counters_follow_their_mirrors_unless_either_is_missing()
    {
        using var game = TestGame.NewPlayer(host =>
        {
            host.Store.Values["ExtendData"] = """{"LastSaveTime":"abc", "SkillDB":"5", "SkillBB":"1"}""";
            host.Store.Values["Sk_FireShoot"] = 7;
            host.Store.Values["Sk_Score2X"] = 9;
        });

        Assert.Equal((7, 5, 3), (Prefs.GetInt("Sk_FireShoot"), Prefs.GetInt("Sk_Score2X"), Prefs.GetInt("Sk_BigBall")));
        Assert.Equal(-1, Saved.PPlayerExtendData.LastSaveTime);
    }

    [Fact]
    public void The_whole_save_moves_to_another_machine_with_its_last_part_filled_page()
    {
        var document = SaveOfARichPlayer();
        using var game = TestGame.NewPlayer(missions: TenStages);
        // The document has no stage_0, so this leftover must be gone after the import: the stage
        // records are replaced, not merged.
        Prefs.SetString("stage_0", "1<i>");

        Assert.True(Saved.ParserPlayerAllGoogleData(document, true));
        game.Restart();

        Assert.Equal(
            ["DataVer", "BonusCheck", "PlayerInfoData", "BallNMemberData", "ExtendData", "MultiData", "StageVal", "SComplete"],
            document.Select(member => member.Key));
        // Gold is the 500 of a new player plus the 9000 added, and stage 9 is the last of the ten
        // missions.
        Assert.Equal((9500, 3), (Saved.PPlayerInfoData.Gold, Saved.GetStageStarCount(9)));
        Assert.Equal((false, "2<i>0<i>"), (Prefs.Has("stage_0"), Prefs.GetString("stage_1")));
    }

    // A member that doesn't fit reads as it would at the start, the rest of the document comes over, and the mend is told.
    [Theory]
    [InlineData("PlayerInfoData", "LV", "\"abc\"", "\"0\"")]
    [InlineData("PlayerInfoData", "EXP", "\"2147483648\"", "\"0\"")]
    [InlineData("ExtendData", "LastMaxStageIndex", "{}", "\"0\"")]
    [InlineData("BonusCheck", "BonusData", """[ "10", [] ]""", """["10","0"]""")]
    [InlineData("SComplete", "AllData", "\"7\"", "[]")]
    [InlineData("MultiData", "ContryStr", "\"Martian\"", "\"Unknown\"")]
    public void A_document_member_that_does_not_fit_reads_by_the_rules_of_the_start(
        string record, string member, string odd, string reads)
    {
        var document = SaveOfARichPlayer();
        // One member is spoiled and its neighbours stay good. The number 2147483648 is one more
        // than an int can hold.
        document[record]![member] = JsonNode.Parse(odd);
        using var game = TestGame.NewPlayer(missions: TenStages);

        Assert.True(Saved.ParserPlayerAllGoogleData(document, true));
        game.Restart();

        // Mended numbers read as 0, not as a new player's values: LV comes back as 0 though a
        // first start writes 1. In a list the bad element alone is replaced, so "10" survives
        // beside the new "0".
        Assert.Equal(reads, Saved.GetJsonPlayerAllGoogleData()[record]![member]!.ToJsonString());
        Assert.Equal((9500, "2<i>0<i>"), (Saved.PPlayerInfoData.Gold, Prefs.GetString("stage_1")));
        // The expected text stops right after the member's name, without a closing quote, so the
        // report may go on to say more about the place.
        Assert.StartsWith($"The imported saved game was mended. Its \"{record}.{member}", Assert.Single(game.Host.Reports));
    }

    /// <summary>
    /// Unlike a single odd value, a record of the wrong shape, a stage text that can't be read or
    /// an absurd stage count refuses the whole document.
    /// </summary>
    [Theory]
    [InlineData("ExtendData", "null")]
    [InlineData("PlayerInfoData", "[]")]
    [InlineData("StageVal", """{"AllStageCount":"1", "stage_0":"x<i>"}""")]
    [InlineData("StageVal", """{"AllStageCount":"2000000000"}""")]
    public void A_document_with_one_bad_member_changes_nothing(string member, string json)
    {
        var document = SaveOfARichPlayer();
        document[member] = JsonNode.Parse(json);
        using var game = TestGame.NewPlayer(missions: TenStages);
        // The whole export is kept as text, so a partial import that touched any exported record
        // would show in the comparison below.
        string before = SaveJson.Write(Saved.GetJsonPlayerAllGoogleData());

        Assert.False(Saved.ParserPlayerAllGoogleData(document, true));

        Assert.Equal(before, SaveJson.Write(Saved.GetJsonPlayerAllGoogleData()));
        Assert.Single(game.Host.Reports);
    }

    static string TenStages => MissionSheet.Alike(10);

    /// <summary>
    /// Plays in a game of its own, which is disposed on return. Writing and parsing the export
    /// gives a document that callers can spoil freely, in the form it has after a trip through
    /// text.
    /// </summary>
    static JsonObject SaveOfARichPlayer()
    {
        using var game = TestGame.NewPlayer(missions: TenStages);
        Saved.AddNSubGold(9000, true);
        Saved.SetStageStarCount(9, 3, true);
        Prefs.SetString("stage_1", "2<i>0<i>");
        return SaveJson.Parse(SaveJson.Write(Saved.GetJsonPlayerAllGoogleData()));
    }
}
