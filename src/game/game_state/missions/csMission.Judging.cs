namespace FreeKick.Game;

public sealed partial class csMission
{
    // Meeting the target exactly is worth two stars; the third comes from shots or seconds to spare.
    const float RatingOfTarget = 81;
    const float RatingOfSpareShot = 10;
    const float RatingOfSpareSecond = 5;
    const float ThreeStarRating = 100;
    const float TwoStarRating = 50;

    E_MissionStateType m_MissionStateType = E_MissionStateType.Max;

    public void SetCurrentMissionType(E_MissionStateType state) => m_MissionStateType = state;

    public E_MissionStateType GetCurrentMissionType() => m_MissionStateType;

    /// <summary>Whether the stage is won: every target that it sets is met.</summary>
    public bool ISCompareMissionResult() =>
        GetCompareMissionVal(eMisCSV.GoalCount) && GetCompareMissionVal(eMisCSV.Score) && GetComparePointExactly();

    /// <summary>Whether the target is reached, or there is none.</summary>
    public bool GetCompareMissionVal(eMisCSV target) => curMission[target] < 1 || Reached(target);

    public bool GetComparePointExactly() =>
        curMission[eMisCSV.PointExactly] < 1 || GetComparePointExactlyType() == E_ComparePointExactlyType.Exactly;

    public E_ComparePointExactlyType GetComparePointExactlyType()
    {
        int target = curMission[eMisCSV.PointExactly], score = curMissionResult[eMisCSV.PointExactly];
        if (target < 1 || score < target)
            return E_ComparePointExactlyType.ExactlyContinue;
        return score == target ? E_ComparePointExactlyType.Exactly : E_ComparePointExactlyType.ExactlyOver;
    }

    /// <summary>The stars, 1 to 3, of the stage just won.</summary>
    public int GetCurrentMissionStarCount() => Rating() switch
    {
        >= ThreeStarRating => 3,
        >= TwoStarRating => 2,
        _ => 1,
    };

    public bool GetCompareGoalCount() => curMission[eMisCSV.GoalCount] > 0 && Reached(eMisCSV.GoalCount);

    public bool GetCompareScore() => curMission[eMisCSV.Score] > 0 && Reached(eMisCSV.Score);

    public bool GetCompareWallSide() => curMission[eMisCSV.WallSide] > 0 && Reached(eMisCSV.WallSide);

    public bool GetCompareGoalKeeperLV() => curMission[eMisCSV.GoalKeeper] <= 0 || KeeperLevel >= curMission[eMisCSV.GoalKeeper];

    /// <summary>Whether the first target that the stage sets is reached.</summary>
    public bool compareMissionResult()
    {
        foreach (var target in (ReadOnlySpan<eMisCSV>)[eMisCSV.GoalCount, eMisCSV.Score, eMisCSV.PointExactly])
        {
            if (curMission[target] == 0)
                continue;

            if (logOn && Debug.isDebugBuild)
                Debug.Log($"{target}: {curMissionResult[target]} of {curMission[target]}");
            return Reached(target);
        }
        return false;
    }

    /// <summary>The keeper's level, from 0.</summary>
    internal static int KeeperLevel => GoalKeeperDataManager.GetI.CurrentGoalKeeperInGameData.CurrentLastLV;

    bool Reached(eMisCSV target) => curMissionResult[target] >= curMission[target];

    // A division by a target of 0 is meant: infinity earns three stars, and 0 / 0 one.
    float Rating()
    {
        float goals = curMission[eMisCSV.GoalCount], score = curMission[eMisCSV.Score];
        float seconds = curMission[eMisCSV.TimeAttackSec], spareSeconds = seconds - curMissionResult[eMisCSV.TimeAttackSec];
        float spareShots = curMission[eMisCSV.ShootCount] - (float)GetCurrentInstanceShootCount();

        if (GetCurrentMissionGameModeType() == eModeInMission.notmiss)
            return GetCurrentInstanceGoalCount() / goals * ThreeStarRating;
        if (goals >= 1)
            return GetCurrentGoalCount() / goals * RatingOfTarget + spareShots * RatingOfSpareShot;
        if (seconds >= 1)
            return GetCurrentScore() / score * RatingOfTarget + spareSeconds * RatingOfSpareSecond;
        return score >= 1 ? GetCurrentScore() / score * RatingOfTarget + spareShots * RatingOfSpareShot : 0;
    }
}
