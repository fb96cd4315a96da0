using System.Text;

namespace FreeKick.Game.Tests;

public class CutSaveTests
{
    // The disk filled up or the machine lost its power as the save was written in place by something other than the
    // game, and no backup was at hand. The record that the cut falls in is lost; the player's gold, kit, options and
    // progress before it play on.
    [Fact]
    public void A_save_cut_inside_its_last_record_keeps_every_record_before_the_cut()
    {
        var veteran = SaveOfAVeteran();
        var folder = Directory.CreateTempSubdirectory("freekick-");
        try
        {
            string path = Path.Combine(folder.FullName, "preferences.json");
            new JsonPreferenceFile(path, new DiskFileSystem(), _ => { }).Write(veteran);
            string whole = File.ReadAllText(path);
            string last = veteran.Keys.Last();
            int cut = whole.IndexOf($"\"{last}\"", StringComparison.Ordinal) + last.Length + 8;
            File.WriteAllBytes(path, Encoding.UTF8.GetBytes(whole[..cut]));

            var fileReports = new List<string>();
            var read = new JsonPreferenceFile(path, new DiskFileSystem(), fileReports.Add).Read();
            using var game = TestGame.NewPlayer(host => host.Store.Write(read));

            Assert.Contains($"with the {veteran.Count - 1} values", Assert.Single(fileReports));
            Assert.Equal(whole[..cut], File.ReadAllText(path + ".damaged-1"));
            var kept = veteran.Keys.SkipLast(1).ToList();
            Assert.Equal(kept.Select(key => veteran[key]), kept.Select(Prefs.Get));
            Assert.Equal((4321, 12), (Gold, Saved.PPlayerExtendData.LastMaxStageIndex));
            Assert.Equal(9, Saved.PPlayerBallNMemberData.BallAllItemTypeList.Count);
            Assert.False(Saved.PPlayerOptionData.ISBGM);
            Assert.Empty(game.Host.Reports);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Dictionary<string, object> SaveOfAVeteran()
    {
        using var game = TestGame.NewPlayer();
        Saved.PPlayerInfoData.PlayerName = "Kim";
        Saved.AddNSubGold(4321 - Gold, false);
        foreach (var ball in Enum.GetValues<E_BallItemType>()[2..^1])
            Saved.AddBallData(ball);
        foreach (var look in Enum.GetValues<E_MemberItemType>()[2..^1])
            Saved.AddMemberData(look);
        Saved.SetStageStarCount(11, 3, false);
        Saved.PPlayerOptionData.ISBGM = false;
        Saved.PPlayerExtendData.SetSelectLastStageIndex(12);
        Saved.PPlayerDailyGiftData.SetCurrentDay();
        Saved.SaveAllPlayerData(true);
        game.Frames();
        return game.Host.Store.Read();
    }
}
