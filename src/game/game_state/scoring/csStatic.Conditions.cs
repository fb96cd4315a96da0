/*
 * Decides whether a goal counts toward the stage's target. CountGoal first raises the totals and
 * the streak, which move for a goal that fails the conditions too; the checks then compare the
 * goal with the current mission's table row, and GoalCount rises only if they pass.
 * SetAddGoalCompare applies all the checks, ShotAddGoal just the ring's.
 */
namespace FreeKick.Game;

public sealed partial class csStatic
{
    /// <summary>Counts a goal, and says whether it met every condition of the stage and so counts toward its target.</summary>
    public bool SetAddGoalCompare(eTarget ring, eTarget badgeHit, eBonusMode badge, Area post, Area entry)
    {
        // Must precede the checks, since the streak condition includes this goal: with 3 needed,
        // the third goal in a row passes.
        CountGoal();

        // No short cut: the streak is recorded even when another condition fails.
        bool counts = ISGoalComparePostNWallSide(post, entry) & ISModeTargetCompare(ring)
            & ISBonusModeTargetCompare(badgeHit, badge) & ISGoalKepperLVCompare() & ISGoalTargetPathCompare() & ISInaRowCompare();
        if (counts)
            mis.curMissionResult[eMisCSV.GoalCount]++;

        // Experience grows with the streak, whether or not the goal counted: the first goal of a
        // streak gives 1 + 9 = 10.
        GoalKeeperDataManager.GetI.AddExpVal(InARowGoalCount + KeeperExpOverStreak);
        return counts;
    }

    /// <summary>Counts a goal against the ring condition alone.</summary>
    public void ShotAddGoal(eTarget ring)
    {
        CountGoal();
        if (ISModeTargetCompare(ring))
            mis.curMissionResult[eMisCSV.GoalCount]++;
        // Keeps the longest streak, even where the stage asks for none, unlike ISInaRowCompare,
        // which stores the current streak and only once the needed length is reached.
        mis.curMissionResult[eMisCSV.InARow] = Math.Max(mis.curMissionResult[eMisCSV.InARow], InARowGoalCount);
    }

    public static eColorInMission GetConvertTOETarget(eTarget ring) => ring switch
    {
        eTarget.Yellow => eColorInMission.yellow,
        eTarget.Red => eColorInMission.red,
        eTarget.Blue => eColorInMission.blue,
        _ => eColorInMission.empty,
    };

    public static eBonusMode ConvertModeBonus2BonusInMis(eBonusInMission badge) => badge switch
    {
        eBonusInMission.x2 => eBonusMode.x2,
        eBonusInMission.x4 => eBonusMode.x4,
        eBonusInMission.x6 => eBonusMode.x6,
        eBonusInMission.ball => eBonusMode.Ball,
        eBonusInMission.time => eBonusMode.Time,
        _ => eBonusMode.none,
    };

    void CountGoal()
    {
        shootedGoal++;
        mis.CurrentMissionGoalCount++;
        InARowGoalCount++;
    }

    bool ISGoalComparePostNWallSide(Area post, Area entry) => (E_PostNWallSideType)mis.curMission[eMisCSV.PostNWallSide] switch
    {
        E_PostNWallSideType.wallSide => entry is Area.Left or Area.Right,
        E_PostNWallSideType.wallConer => entry is Area.CornerLeft or Area.CornerRight,
        E_PostNWallSideType.wallTop => entry is Area.Top,
        E_PostNWallSideType.goalPost => post != Area.None,
        _ => true,
    };

    /// <summary>
    /// Here empty sets no condition, none accepts any ring that converts to a colour, and a named
    /// colour accepts only its own ring.
    /// </summary>
    bool ISModeTargetCompare(eTarget ring) => mis.GetCurrentMissionModeTargetType() switch
    {
        eColorInMission.empty => true,
        eColorInMission.none => GetConvertTOETarget(ring) != eColorInMission.empty,
        var needed => GetConvertTOETarget(ring) == needed,
    };

    /// <summary>
    /// The test against none matters because an unlisted need also converts to none, and would
    /// otherwise match a goal without a badge.
    /// </summary>
    bool ISBonusModeTargetCompare(eTarget badgeHit, eBonusMode badge) => mis.GetCurrentMissionBonusMode() switch
    {
        eBonusInMission.empty => true,
        var needed => badgeHit == eTarget.Yellow && badge != eBonusMode.none && badge == ConvertModeBonus2BonusInMis(needed),
    };

    // The table counts the keeper's levels from 1, as the HUD shows them.
    bool ISGoalKepperLVCompare() => csMission.KeeperLevel + 1 >= mis.curMission[eMisCSV.GoalKeeper];

    /// <summary>
    /// Zero or less means no path is asked for, and the path manager isn't consulted.
    /// </summary>
    bool ISGoalTargetPathCompare() =>
        mis.curMission[eMisCSV.GoalTargetPath] <= 0 || GoalPathDataManager.GetI.ISCurrentTargetAllCollision();

    bool ISInaRowCompare()
    {
        int needed = mis.curMission[eMisCSV.InARow];
        if (needed > 0 && InARowGoalCount >= needed)
            mis.curMissionResult[eMisCSV.InARow] = InARowGoalCount;
        return InARowGoalCount >= needed;
    }
}
