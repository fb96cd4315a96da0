/*
 * Settle pays gold and experience on each call, so it must run once per win; the success panel
 * calls it before the banner and keeps the returned record to display later.
 */
namespace FreeKick.Game;

/// <summary>What a won stage has earned.</summary>
public readonly record struct StageReward(int Stars, int Score, int Gold)
{
    /// <summary>Pays for the stage just won and stores the progress that it brings.</summary>
    public static StageReward Settle()
    {
        var (mission, stage, saved) = (csStatic.instance.mis, csStatic.instance.curLevelIndex, PlayerDataManager.GetI);
        var stars = mission.GetCurrentMissionStarCount();
        var gold = GoldFor(stars, mission.curMission[eMisCSV.MP]);

        saved.AddNSubGold(gold, false);
        saved.AddEXP(mission.curMission[eMisCSV.XP], true);
        saved.SetStageStarCount(mission.curMission[eMisCSV.ID], stars, true);
        saved.PPlayerExtendData.SetSelectLastStageIndex(stage + 1);
        saved.SavePlayerExtendData(true);
        ScrollPagePanelUI_Com.SetAttributeCurrentLevelInStageIndex(stage, eLv1Stat.Open);
        return new StageReward(stars, mission.GetCurrentScore(), gold);
    }

    /// <summary>
    /// Long arithmetic keeps the product from overflowing, and a result beyond int's range is
    /// capped. Division drops fractions: a prize of 25 gives 37, 30 or 25 for three, two or one
    /// star.
    /// </summary>
    public static int GoldFor(int stars, int prize) => int.CreateSaturating(stars switch
    {
        3 => prize * 3L / 2,
        2 => prize * 6L / 5,
        1 => prize,
        _ => 0,
    });
}
