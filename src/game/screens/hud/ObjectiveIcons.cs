/*
 * Picks the two sprite names that stand for a stage's objective. The rules are tested from the
 * keeper's level down to the plain score, and the first match wins, so the order of the tests
 * decides what a stage with several conditions shows. The helpers answer null for values without a
 * picture, which passes the choice on to the next test.
 */
namespace FreeKick.Game;

/// <summary>The sprite names of an objective: its condition, and the mark beside it when goals must come in a row.</summary>
public readonly record struct ObjectiveIcons(string Condition, string Streak)
{
    /// <summary>A stage with several conditions shows the first of them in this order.</summary>
    public static ObjectiveIcons Of(MissionValues rules)
    {
        if (rules[eMisCSV.GoalKeeper] > 0)
            return new("icn_goalkeeperlevel", "icn_goalpost01");
        // A score target of 1 or more skips this test, even when the rules also name an area.
        if (rules[eMisCSV.Score] < 1 && OfArea((E_PostNWallSideType)rules[eMisCSV.PostNWallSide]) is { } area)
            return new(area, "icn_goalpost01");
        if (rules[eMisCSV.GoalTargetPath] > 0)
            return new("icn_goalline", "icn_target01");
        // The mark's name is built from the badge's: x2 gives icn_x2icon and icn_x2icon01.
        if (OfBadge((eBonusInMission)rules[eMisCSV.ModeBonus]) is { } badge)
            return new(badge, badge + "01");
        if (OfRing((eColorInMission)rules[eMisCSV.ModeTarget]) is { } ring)
            return new(ring, "icn_target01");
        if (rules[eMisCSV.PointExactly] > 0)
            return new("icn_exactscore", "icn_target01");
        return rules[eMisCSV.GoalCount] > 0 ? new("icn_goalin", "icn_goalin01") : new("icn_score", "icn_target01");
    }

    static string? OfArea(E_PostNWallSideType area) => area switch
    {
        E_PostNWallSideType.wallSide => "icn_goalpost_side",
        E_PostNWallSideType.wallConer => "icn_goalpost_coner",
        E_PostNWallSideType.wallTop => "icn_goalpost_top",
        E_PostNWallSideType.goalPost => "icn_goalpost",
        _ => null,
    };

    static string? OfBadge(eBonusInMission badge) => badge switch
    {
        eBonusInMission.x2 => "icn_x2icon",
        eBonusInMission.x4 => "icn_x4icon",
        eBonusInMission.x6 => "icn_x6icon",
        eBonusInMission.ball => "icn_goalicon",
        eBonusInMission.time => "icn_timeicon",
        _ => null,
    };

    /// <summary>
    /// Here none has a picture of its own, so just values outside these four reach the later tests.
    /// </summary>
    static string? OfRing(eColorInMission ring) => ring switch
    {
        eColorInMission.blue => "icn_target_blue",
        eColorInMission.red => "icn_target_red",
        eColorInMission.yellow => "icn_target_yellow",
        eColorInMission.none => "icn_target_all",
        _ => null,
    };
}
