using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Plays random swipes from random spots, and checks each verdict against the way that the ball really went.</summary>
public static class ShotsCommand
{
    const int ShotsPerGame = 25;

    /// <summary>How many of the failed shots the last line names; the count of each check says how many there were.</summary>
    const int MostFailuresTold = 20;

    public static Command Create()
    {
        Option<int> count = Runner.Number("--count", "How many shots to play.", 2000), seed = Runner.Seed();
        Option<int> stage = Runner.Number(
            "--stage", "Plays this stage, with all that it puts in the way; 0 is a practice from anywhere.", 0, least: 0);
        Option<int?> game = new("--game")
        {
            Description = "Plays only the game of this seed, as a failed shot names it, up to --count shots of it.",
        };
        return Runner.Command("shots", "Checks the judge on random swipes.", [count, seed, stage, game], arguments =>
        {
            var errors = new ErrorTally();
            var (number, onStage) = (arguments.GetValue(count), arguments.GetValue(stage));
            var shots = arguments.GetValue(game) is { } one
                ? Replay(one, number, errors, onStage)
                : Play(number, arguments.GetValue(seed), errors, onStage);
            errors.Tell();
            var failed = shots.Where(shot => shot.Failures.Length > 0).ToArray();
            var reports = shots.Where(shot => !shot.IsCutShort).Select(shot => shot.Report).ToArray();
            var figures = new
            {
                shots = reports.Length,
                cutShort = shots.Count(shot => shot.IsCutShort),
                goals = reports.Count(shot => shot.IsGoal),
                unfinished = reports.Count(shot => !shot.IsFinished),
                misjudged = reports.Count(shot => shot.IsMisjudged),
                lateGoals = reports.Count(shot => shot.IsLateGoal),
                jumps = shots.Sum(shot => shot.Report.Jumps.Count),
                farthestJump = shots.SelectMany(shot => shot.Report.Jumps).Select(jump => MathF.Round(jump.Distance, 3))
                    .DefaultIfEmpty().Max(),
                cramped = Tally(reports.SelectMany(shot => shot.Cramped)),
                astray = reports.Sum(shot => shot.AstrayFrames),
                areas = Tally(reports.Where(shot => shot.IsGoal).Select(shot => shot.Area.ToString())),
                frame = Tally(reports.SelectMany(shot => shot.Poles).Select(pole => pole.ToString())),
                touched = Tally(reports.SelectMany(shot => shot.Touched.Distinct())),
                hit = Hits(reports.SelectMany(shot => shot.Calls)),
                checkedTargets = Tally(reports.SelectMany(shot => shot.Calls).Select(call => call.Target.ToString())),
                nearEdges = reports.Sum(shot => shot.Calls.Count(call => call.IsNearEdge)),
                failed = failed.OrderByDescending(shot => shot.Report.Jumps.Count).Take(MostFailuresTold).Select(shot => new
                {
                    game = shot.Game, shot = shot.Number, stage = onStage, checks = shot.Failures,
                    jumps = shot.Report.Jumps.Select(jump => MathF.Round(jump.Distance, 3)),
                }),
                errors = errors.Errors,
                expected = errors.Expected,
                reports = errors.Reports,
            };
            return new Outcome(figures, figures is
            {
                unfinished: 0, misjudged: 0, lateGoals: 0, jumps: 0, cramped.Count: 0, astray: 0,
            } && errors.IsClean);
        });
    }

    /// <param name="count">How many shots to play.</param>
    /// <param name="seed">The seed of the games' and the player's chance.</param>
    /// <param name="errors">Keeps the errors that the games note; without it, one that nobody foresaw fails its game.</param>
    /// <param name="stage">The number of the stage to play, or 0 for a practice from any spot at any area.</param>
    public static PlayedShot[] Play(int count, int seed, ErrorTally? errors = null, int stage = 0) =>
    [
        .. Runner.InParallel(
                (count + ShotsPerGame - 1) / ShotsPerGame,
                game => PlayGame(Math.Min(ShotsPerGame, count - game * ShotsPerGame), unchecked(seed * 10_007 + game), errors, stage))
            .SelectMany(shots => shots),
    ];

    /// <summary>Plays again the first shots of one game of a run, as a failed shot names it.</summary>
    /// <param name="game">The game's seed.</param>
    /// <param name="count">How many of its shots to play, up to the number of the shot that failed.</param>
    public static PlayedShot[] Replay(int game, int count, ErrorTally? errors = null, int stage = 0) =>
        [.. PlayGame(Math.Min(count, ShotsPerGame), game, errors, stage)];

    static List<PlayedShot> PlayGame(int count, int seed, ErrorTally? errors, int stage)
    {
        var chance = new RandomSource(~seed);
        var practice = new Practice
        {
            Spots = new Rect(new Vector2(-15, -35), new Vector2(15, -15)),
            Skills = true,
            Defenders = chance.Value < 0.5f ? 0 : chance.Range(1, 6),
            KeeperLevel = chance.Value < 0.5f ? null : chance.Range(0, 12),
            Asked = chance.Value < 0.6f ? E_PostNWallSideType.none : (E_PostNWallSideType)chance.Range(0, 4),
        };

        using var game = TestGame.NewPlayer(seed: seed);
        errors?.Watch(game);
        if (stage > 0)
            PlayStage(game, stage);
        else
            game.InPractice(practice);

        var kicker = new Kicker(game);
        var shots = new List<PlayedShot>();
        while (shots.Count < count && shots is not [.., { Report.IsFinished: false, IsCutShort: false }])
        {
            AwaitTurn(game, stage);
            if (chance.Value < 0.2f && game.OfferedSkills is [_, ..] offered)
                game.UseSkill(chance.Pick(offered));

            // A shot still in the air when the bonus game's clock runs out gets no verdict, as it should.
            var shot = kicker.Play(RandomSwipe(chance, Kicker.BallOnScreen, Screen.Size));
            shots.Add(new PlayedShot(seed, shots.Count + 1, shot) { IsCutShort = !shot.IsFinished && !game.Screens.IsPlayOn });
        }

        // The last shot, too, is followed until the next ball lies ready.
        if (shots is [.., { Report.IsFinished: true }])
            AwaitTurn(game, stage);
        return shots;
    }

    // A stage that comes to its end, as a bonus game does when its clock runs out, begins again.
    static void AwaitTurn(TestGame game, int stage)
    {
        game.Until(() => Kicker.IsTurnOpen || stage > 0 && !game.Screens.IsPlayOn);
        if (!Kicker.IsTurnOpen)
        {
            PlayStage(game, stage);
            game.Until(() => Kicker.IsTurnOpen);
        }
    }

    /// <summary>
    /// Plays a stage's own row, with its targets, board, path, wall and keeper. Only what would end it is put off: a count
    /// of shots or goals, a score, goals in a row, the clock and the first miss.
    /// </summary>
    static void PlayStage(TestGame game, int stage)
    {
        if (csStatic.instance.mis.misTable.StageAt(stage - 1) == null)
            throw new ArgumentOutOfRangeException(nameof(stage), stage, "The mission table has no such stage.");

        foreach (var skill in new[] { Skill.FireShot, Skill.DoubleScore, Skill.BigBall })
            skill.StoreUses(99);
        game.InStage(stage - 1, mission =>
        {
            var rules = mission.curMission;
            rules[eMisCSV.ShootCount] = rules[eMisCSV.GoalCount] = 9999;
            rules[eMisCSV.TimeAttackSec] = 99_999;
            rules[eMisCSV.InARow] = rules[eMisCSV.Score] = rules[eMisCSV.PointExactly] = 0;
            if (rules[eMisCSV.ModeGame] == (int)eModeInMission.notmiss)
                rules[eMisCSV.ModeGame] = (int)eModeInMission.arcade;
        });
    }

    // Most swipes go roughly at the goal, as a player's do. The rest start anywhere, and go anywhere that kicks.
    static Vector2[] RandomSwipe(RandomSource chance, Vector2 ball, Vector2 screen)
    {
        var wild = chance.Value < 0.25f;
        var start = wild ? new Vector2(chance.Value, chance.Range(0.02f, 0.7f)) * screen : ball;
        var rise = screen.Y * (wild ? chance.Range(0.24f, 0.8f) : chance.Range(0.24f, 0.52f));
        var slant = rise * chance.Range(-1f, 1f) * (wild ? 0.7f : 0.4f);
        var bow = rise * chance.Range(-1f, 1f) * (wild ? 0.25f : 0.15f);
        var frames = chance.Range(2, 20);
        return
        [
            .. Enumerable.Range(0, frames + 1).Select(frame => (float)frame / frames)
                .Select(t => start + new Vector2(slant * t + bow * 4 * t * (1 - t), rise * t)),
        ];
    }

    // What the ball hit, as the pictures and the triggers tell it.
    static object Hits(IEnumerable<TargetCall> calls)
    {
        var byKind = calls.ToLookup(call => call.Target);
        return new
        {
            rings = Tally(byKind[TargetKind.Ring].Select(call => (eTarget)call.Hit).Where(ring => ring != eTarget.None)
                .Select(ring => ring.ToString())),
            badges = byKind[TargetKind.Badge].Count(call => call.Hit != (int)eTarget.None),
            panels = byKind[TargetKind.Panel].Count(call => call.Hit >= 0),
            hoops = byKind[TargetKind.Hoop].Count(call => call.Hit == 1),
        };
    }

    static SortedDictionary<string, int> Tally(IEnumerable<string> names) => new(names.CountBy(name => name).ToDictionary());
}

/// <summary>A shot of a <c>shots</c> run, and where to find it again: <c>shots --game Game --count Number</c>.</summary>
/// <param name="Game">The seed of the game that played it.</param>
/// <param name="Number">Which shot of that game it was, from 1.</param>
public sealed record PlayedShot(int Game, int Number, ShotReport Report)
{
    /// <summary>Whether the stage ended while the ball flew, as a bonus game does when its clock runs out.</summary>
    public bool IsCutShort { get; init; }

    /// <summary>The checks that it fails. A shot cut short has no verdict, but every step that it flew is still checked.</summary>
    public string[] Failures => IsCutShort ? Report.Jumps.Count > 0 ? ["jumps"] : [] :
    [
        .. new (bool Failed, string Check)[]
        {
            (!Report.IsFinished, "unfinished"), (Report.IsMisjudged, "misjudged"), (Report.IsLateGoal, "lateGoal"),
            (Report.Calls.Exists(call => call is { IsWrong: true, Target: TargetKind.Ring }), "ring"),
            (Report.Calls.Exists(call => call is { IsWrong: true, Target: TargetKind.Badge }), "badge"),
            (Report.Calls.Exists(call => call is { IsWrong: true, Target: TargetKind.Panel }), "panel"),
            (Report.Calls.Exists(call => call is { IsWrong: true, Target: TargetKind.Hoop }), "hoop"),
            (Report.Jumps.Count > 0, "jumps"), (Report.Cramped.Count > 0, "cramped"), (Report.AstrayFrames > 0, "astray"),
        }.Where(check => check.Failed).Select(check => check.Check),
    ];
}
