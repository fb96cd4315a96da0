/*
 * Judges a stage whose cells have been read as numbers and names, and adds what it finds to the
 * checker's fault list. CheckRules is the last step of Run and calls the other checks in turn.
 * They read the shared values and the Stage, and none stops the next, so one row can report
 * several faults. A fault that bars makes Run return null, while a warning leaves the stage
 * playable.
 */
using Column = FreeKick.Game.MissionColumn;

namespace FreeKick.Game;

sealed partial class MissionRowCheck
{
    /// <summary>
    /// Pictures are numbered from 0, so 5 is the last number that passes.
    /// </summary>
    const int TicketPictures = 6;
    const int SpareShotsForThreeStars = 2;
    /// <summary>
    /// Turns a clock into a ceiling on shots: 30 seconds allow 15.
    /// </summary>
    const int QuickestShotSeconds = 2;

    /// <summary>
    /// Left empty, Score becomes 120 and the three percentages 20, so a blank cell switches
    /// something on.
    /// </summary>
    static readonly Column[] SurprisingDefaults =
        [Column.Score, Column.ModeTargetPersent, Column.ModeBonusPersent, Column.WallPersent];

    bool RingAppears => values[eMisCSV.ModeTargetPesent] > 0;
    bool BadgeAppears => values[eMisCSV.ModeBonusPesent] > 0;
    bool NeedsRing => (eColorInMission)values[eMisCSV.ModeTarget] != eColorInMission.empty;
    /// <summary>
    /// Two values look alike here: empty asks for no badge, while none is a requirement that
    /// CheckBadge bars.
    /// </summary>
    eBonusInMission NeededBadge => (eBonusInMission)values[eMisCSV.ModeBonus];

    void CheckRules(Stage stage)
    {
        CheckId();
        CheckRanges(stage);

        // The bonus game has its own board and clock, and no objective to fail.
        if (Mode == eModeInMission.bonus)
            return;

        // Word accepts any name in the enum, so a mode that can't be played is stopped only here.
        BarIf(Mode is not (eModeInMission.arcade or eModeInMission.timeattack or eModeInMission.notmiss),
            Column.ModeGame, $"\"{Mode}\" is not a mode that can be played");
        CheckTargets();
        CheckConditions();
        CheckBadge();
        CheckPath(stage);
        WarnIf(values[eMisCSV.WallPersent] > 0 && values[eMisCSV.WallCount] > WallScene.MostMen,
            Column.WallCount, $"the wall has only {WallScene.MostMen} men");

        // WasLeftEmpty looks at the text as written, because row[column] already holds the default
        // by now.
        foreach (var column in SurprisingDefaults.Where(row.WasLeftEmpty))
            WarnIf(true, column, $"an empty cell means {row[column]}, not 0");
    }

    void CheckRanges(Stage stage)
    {
        BarIf(values[eMisCSV.ModeIcnNum] is < 0 or >= TicketPictures,
            Column.ModeIcnNum, "there is no ticket picture of that number");
        // Zero passes, but a cell of exactly "0" doesn't get this far: the table has put the
        // default in its place.
        BarIf(stage.TargetScale[0] < 0, Column.TargetMinScale, "a scale can't be negative");
        BarIf(stage.TargetScale[1] < 0, Column.TargetMaxScale, "a scale can't be negative");
        BarIf(stage.BallPosition[2] <= 0, Column.BallMinZ, "the ball must lie in front of the goal");
        BarIf(stage.BallPosition[3] <= 0, Column.BallMaxZ, "the ball must lie in front of the goal");
        BarIf(values[eMisCSV.MP] < 0, Column.MP, "a reward can't be negative");
        BarIf(values[eMisCSV.XP] < 0, Column.XP, "a reward can't be negative");
        BarIf(stage.Pay < 0, Column.StagePay, "a price can't be negative");

        // IndexOf gives the first empty text, so a row gets one such warning at most. The language
        // columns follow Languge_Ko in order: index 1 names Languge_En.
        int untold = Array.IndexOf(stage.Objectives, "");
        WarnIf(untold >= 0, Column.Languge_Ko + untold, "the objective has no text");
    }

    void CheckTargets()
    {
        int goals = values[eMisCSV.GoalCount], score = values[eMisCSV.Score], exact = values[eMisCSV.PointExactly];
        int shots = values[eMisCSV.ShootCount];
        // Zero or less means no target. An empty Score cell counts as 120, so a stage without a
        // score target needs a written 0.
        BarIf(goals <= 0 && score <= 0 && exact <= 0,
            Column.GoalCount, "with no goal, score or exact-score target it is won unplayed");

        if (exact > 0)
        {
            // The clock limits a timed stage and ShootCount an arcade one. Convert has already
            // replaced a count or time of 0 in those modes.
            int mostShots = Mode switch
            {
                eModeInMission.arcade => shots,
                eModeInMission.timeattack => values[eMisCSV.TimeAttackSec] / QuickestShotSeconds,
                _ => int.MaxValue,
            };
            BarIf(!ExactScoreSearch.CanReach(exact, mostShots, Mode != eModeInMission.notmiss, RingAppears, BadgeAppears),
                Column.PointExactly, $"no run of shots scores exactly {exact}");
            WarnIf(score > exact, Column.Score, "the exact score ends the stage before this score is reached");
        }

        // A streak of n needs n - 1 goals before the first that completes it: 5 goals with 3 in a
        // row take 7 shots, so fewer than 9 raise the warning below. Max keeps an InARow of 0 from
        // taking a shot away, and long keeps large cells from overflowing.
        long fewestShots = (long)goals + Math.Max(0, values[eMisCSV.InARow] - 1);
        if (goals > 0 && Mode != eModeInMission.notmiss)
        {
            WarnIf(fewestShots + SpareShotsForThreeStars > shots, Column.ShootCount,
                $"three stars need this count to be {fewestShots + SpareShotsForThreeStars} or more");
            WarnIf(Mode == eModeInMission.timeattack && row.WasLeftEmpty(Column.ShootCount), Column.ShootCount,
                "a timed stage with a goal target is rated against this count");
        }
    }

    void CheckConditions()
    {
        BarIf(NeedsRing && !RingAppears, Column.ModeTargetPersent, "the ring is required but never appears");
        WarnIf(values[eMisCSV.GoalKeeper] > 0 && values[eMisCSV.GoalKeeperVisible] <= 0,
            Column.GoalKeeperVisible, "a keeper level is required but there is no keeper");

        // These requirements narrow which goals count, so they have nothing to act on when only a
        // score is asked for.
        bool hasCondition = NeedsRing || NeededBadge != eBonusInMission.empty
            || (E_PostNWallSideType)values[eMisCSV.PostNWallSide] != E_PostNWallSideType.none
            || values[eMisCSV.GoalKeeper] > 0 || values[eMisCSV.GoalTargetPath] > 0 || values[eMisCSV.InARow] > 0;
        WarnIf(hasCondition && values[eMisCSV.GoalCount] <= 0, Column.GoalCount, "conditions do nothing without a goal target");
    }

    void CheckPath(Stage stage)
    {
        int markers = values[eMisCSV.GoalTargetPath];
        if (markers <= 0)
            return;

        // ElementAtOrDefault gives null for a negative number as well as for one past the end, so
        // both are barred instead of throwing.
        if (GoalPathPatterns.All.ElementAtOrDefault(values[eMisCSV.GoalTargetPathModeNum]) is not { } path)
        {
            Bar(Column.GoalTargetPathModeNum, "there is no goal path of that number");
            return;
        }

        var spots = stage.BallPosition;
        // The spots are negated to match the path's coordinates: the default cells give (15,
        // -16.5) and (-15, -35). Two opposite corners are enough, since a box that holds both
        // holds the whole rectangle between them.
        Vector2[] corners = [new(-spots[0], -spots[2]), new(-spots[1], -spots[3])];
        WarnIf(markers > path.Markers.Length, Column.GoalTargetPathCount, $"the path has only {path.Markers.Length} markers");
        WarnIf(corners.Any(corner => corner != Vector2.Clamp(corner, path.Suits.Min, path.Suits.Max)),
            Column.GoalTargetPathModeNum, "the path is hard to follow from some of the kick spots");
    }

    void CheckBadge()
    {
        bool timed = Mode == eModeInMission.timeattack, ownKindAppears = values[eMisCSV.ModeBonusVisiblePesent] > 0;
        if (NeededBadge == eBonusInMission.empty)
        {
            WarnIf(BadgeAppears && ownKindAppears,
                Column.ModeBonusVisiblePersent, "with no badge required this shows a blank one");
            return;
        }

        BarIf(NeededBadge == eBonusInMission.none, Column.ModeBonus, "no goal meets \"none\"; \"empty\" asks for no badge");
        BarIf(NeededBadge == eBonusInMission.ball && timed,
            Column.ModeBonus, "against the clock every ball badge is a time badge");
        BarIf(!BadgeAppears, Column.ModeBonusPersent, "the badge is required but never appears");
        // ModeBonusVisiblePersent defaults to 0, so an arcade stage that asks for "time" and
        // leaves that cell empty is barred.
        BarIf(NeededBadge == eBonusInMission.time && !timed && !ownKindAppears,
            Column.ModeBonusVisiblePersent, "without a clock the time badge never appears by chance");
    }
}
