using System.Text.Json.Nodes;
using CsCheck;
using ICSharpCode.SharpZipLib.BZip2;

namespace FreeKick.Game.Tests;

public class DamagedSaveTests
{
    static readonly string[] Awkward =
    [
        "", "null", "7", "[]", "{}", "\ud800", """{"Gold":"1", "Gold":"2"}""", """{"PlayerName":"\ud800"}""", new('[', 5000),
        """{"Langue":"Max"}""", """{"Langue":"99"}""", """{"AllData":[[{}], 7]}""", """{"LastMaxStageIndex":"2147483647"}""",
    ];

    [Fact]
    public void Whatever_stands_under_one_key_the_game_starts_with_every_other_record_intact()
    {
        var good = SaveOfAVeteran();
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

        cases.Sample(iter: 150, threads: 1, assert: sample =>
        {
            using var game = StartWith(good, sample.key, sample.damage);

            // The skill counters are restored from the progress record, so they belong to it.
            var others = good.Keys.Where(key => key != sample.key && !(sample.key == "ExtendData" && key.StartsWith("Sk_")));
            Assert.All(others, key => Assert.Equal(good[key], Prefs.Get(key)));
            Saved.SaveAllPlayerData(true);
            Assert.All(others, key => Assert.Equal(good[key], Prefs.Get(key)));
        });
    }

    [Fact]
    public void An_unreadable_record_is_kept_reported_once_and_replaced_by_its_defaults()
    {
        const string damaged = """{"SelectBall":"Tango", "SelectMember":"Brantor", "BallList":[ "Tango", "Beachball" ]}""";
        var save = SaveOfAVeteran();
        save["BallNMemberData_Damaged"] = "older damage";
        using var game = StartWith(save, "BallNMemberData", damaged);

        game.Restart();

        Assert.Contains("\"BallNMemberData_Damaged2\"", Assert.Single(game.Host.Reports));
        Assert.Equal(("older damage", damaged), (Prefs.Get("BallNMemberData_Damaged"), Prefs.Get("BallNMemberData_Damaged2")));
        Assert.Equal([E_BallItemType.Santiago, E_BallItemType.TelStar], Saved.PPlayerBallNMemberData.BallAllItemTypeList);
    }

    [Fact]
    public void Damaged_stars_come_back_from_their_text_copy()
    {
        var save = SaveOfAVeteran();
        using var game = StartWith(save, "SComplete", "QlpoOTFBWSZT");

        Assert.Equal(3, Saved.GetStageStarCount(4));
        Assert.Equal(save["SComplete"], game.Host.Store.Values["SComplete"]);
    }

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
        BZip2.Compress(new MemoryStream(Convert.FromHexString(string.Concat(Enumerable.Repeat(hex, times)))), packed, true, 1);

        var fault = Assert.Throws<FormatException>(() => PackedJson.Unpack(Convert.ToBase64String(packed.ToArray())));

        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void Every_kind_of_scalar_survives_packing()
    {
        var scalars = new JsonArray("-7", "07", "0.5", "0.1234567890123", "true", "True", new string('골', 50));
        var tree = new JsonObject { ["all"] = scalars };

        Assert.Equal(SaveJson.Write(tree), SaveJson.Write(PackedJson.Unpack(PackedJson.Pack(tree))));
    }

    static TestGame StartWith(Dictionary<string, object> save, string key, object damage) =>
        TestGame.NewPlayer(host => host.Store.Write(new Dictionary<string, object>(save) { [key] = damage }));

    // Every record differs from its defaults, so one that falls back to them shows.
    static Dictionary<string, object> SaveOfAVeteran()
    {
        using var game = TestGame.NewPlayer();
        Saved.AddNSubGold(4000, false);
        Saved.AddBallData(E_BallItemType.Tango);
        Saved.SetBonusCheck(10, false);
        Saved.SetStageStarCount(4, 3, false);
        Saved.PPlayerDailyGiftData.SetCurrentDay();
        Saved.PPlayerOptionData.ISBGM = false;
        Saved.PPlayerExtendData.SetSelectLastStageIndex(10);
        Saved.MMyPlayerMultiInfoData.SetMaxScore(900);
        Prefs.SetInt("Sk_BigBall", 8);
        Prefs.SetString("stage_0", "1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>");
        Saved.SaveAllPlayerData(true);
        game.Frames();
        return game.Host.Store.Read();
    }
}
