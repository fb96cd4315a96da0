/*
 * Works out what a scoring shot hit and passes it on. OnFrame calls AwardGoal once per goal, after
 * it has stopped the watch and set _posCur to the entry point. The area, ring and multiplier are
 * read from that position, go to the score outside the bonus game, and then to the detailed event
 * before the plain one.
 */
namespace FreeKick.Game;

// What a goal hit, and who is told.
public sealed partial class GoalDetermine
{
    /// <summary>The parts of the mouth that have a name, in the order in which they are tried.</summary>
    public GoalArea[] Areas = [];

    static E_PostNWallSideType RequiredKind => (E_PostNWallSideType)csStatic.instance.mis.curMission[eMisCSV.PostNWallSide];

    public static bool compareAreaAni(E_PostNWallSideType first, E_PostNWallSideType second) => first == second;

    void AwardGoal()
    {
        var hub = csStatic.instance;
        var inBonusGame = hub.Mode == eMode.Bonus;
        var area = Area.Normal;
        if (inBonusGame)
        {
            hub.Bonus.findTarget();
        }
        else
        {
            OffAreaTarget((int)RequiredKind);
            area = AreaAt(_posCur, RequiredKind);
            // The contact point is only meaningful when this shot touched the frame, since
            // eventShoot clears _poleArea but leaves the old point.
            setGoalSuccesIcon(area, _poleArea == Area.None ? _posCur : _contactPointWithPole);
        }

        // These are ranges rather than points: across holds the left and right limits in X and Y,
        // up holds the ground and the bar. Posts at -3 and 3 give across (-3, 3, z).
        Vector3 across = new(getLeft().X, getRight().X, _posCur.Z), up = new(0, getTop().Y, _posCur.Z);
        var ring = ScoreRing(hub.TargetShoot, across, up);
        var multiplier = ScoreMultiplier(hub.TargetShootBonus, across, up);
        var kind = hub.TargetShootBonus.mode;
        if (!inBonusGame)
        {
            hub.SetAddGoalCompare(ring, multiplier, kind, _poleArea, area);
            hub.AddBonusMode(kind);
            hub.AddScore(area, _poleArea, ring, multiplier, kind);
            hub.SetAddGoalCompereNotMis();
        }

        EventFinishDeteailEventShoot?.Invoke(area, _poleArea, ring, multiplier, kind);
        EventFinishShoot?.Invoke(true, area);
    }

    /// <summary>
    /// The first match wins, so the order of Areas settles overlaps. A required kind of none
    /// accepts areas of every kind, and a point in no accepted area counts as Normal.
    /// </summary>
    Area AreaAt(Vector3 point, E_PostNWallSideType required) =>
        Array.Find(Areas, area => (required == E_PostNWallSideType.none || required == area.Kind) && area.Contains(point))?.Area
        ?? Area.Normal;

    eTarget ScoreRing(csTargetShoot target, Vector3 across, Vector3 up)
    {
        if (!target.ISTargetShootUse())
            return eTarget.None;

        target.StopTarget();
        // The position and the ranges must be handed over first, because getDistanceAndProcess
        // takes no arguments.
        target.saveGoal3D(_posCur);
        target.saveTarget3dFromBallminmax(across, up);
        var ring = target.getDistanceAndProcess();
        csStatic.instance.AddModeColor(ring);
        return ring;
    }

    eTarget ScoreMultiplier(csTargetShoot_Bonus target, Vector3 across, Vector3 up)
    {
        if (!target.ISTargetShootBonusUse())
            return eTarget.None;

        target.endTarget();
        target.saveGoal3D(_posCur);
        target.saveTarget3dFromBallminmax(across, up);
        return target.getDistanceAndProcess();
    }
}
