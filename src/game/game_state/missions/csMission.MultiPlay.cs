/*
 * Builds the definition of multi play in code, where other stages take theirs from the mission
 * table. The path in is initMission1Result, which clears the result first and calls
 * GetMultiMission for MultiPlayId; the shared definition and arrays are then overwritten in place.
 */
namespace FreeKick.Game;

public sealed partial class csMission
{
    static readonly float[] MultiPlayTargetScale = [0.5f, 1.5f];
    static readonly float[] MultiPlayBallPosition = [-15, 15, 18, 25];

    /// <summary>Loads the definition of multi play: as many points as the given time allows.</summary>
    public MissionValues GetMultiMission(int seconds)
    {
        // Entries not listed here become 0, so goal count and exact score set no target, and the
        // huge Score keeps ISCompareMissionResult from reporting a win.
        curMission.CopyFrom(new MissionValues
        {
            [eMisCSV.ID] = MultiPlayId,
            [eMisCSV.ModeGame] = (int)eModeInMission.multimode,
            [eMisCSV.ModeTargetPesent] = 30,
            [eMisCSV.ModeTargetSpeed] = 10,
            [eMisCSV.ModeTargetMaxX] = 10,
            [eMisCSV.ModeTargetMaxY] = 10,
            [eMisCSV.TimeAttackSec] = seconds,
            [eMisCSV.PostNWallSide] = (int)E_PostNWallSideType.none,
            [eMisCSV.Score] = 999999999,
            [eMisCSV.MP] = 999,
            [eMisCSV.XP] = 25,
            [eMisCSV.WallPersent] = 10,
            [eMisCSV.WallCount] = 4,
            [eMisCSV.WallRandomWidth] = 1,
            [eMisCSV.GoalKeeperVisible] = 1,
            [eMisCSV.RuvelloShootPay] = 100,
        });
        HasStage = true;
        WallCount = curMission[eMisCSV.WallCount];
        Refill(curTargetScale, MultiPlayTargetScale);
        Refill(curBallPosition, MultiPlayBallPosition);
        Array.Fill(curLang, "NoneData");
        return curMission;
    }
}
