using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Plays random swipes from random spots, and checks each verdict against the way that the ball really went.</summary>
public static class ShotsCommand
{
    const int ShotsPerGame = 25;

    public static Command Create()
    {
        Option<int> count = Runner.Number("--count", "How many shots to play.", 2000), seed = Runner.Seed();
        Option<int> stage = Runner.Number("--stage", "Kicks from the spots of this stage, at what it asks; 0 from anywhere.", 0, least: 0);
        return Runner.Command("shots", "Checks the judge on random swipes.", [count, seed, stage], arguments =>
        {
            var errors = new ErrorTally();
            var shots = Play(arguments.GetValue(count), arguments.GetValue(seed), errors, arguments.GetValue(stage));
            errors.Tell();
            var figures = new
            {
                shots = shots.Length,
                goals = shots.Count(shot => shot.IsGoal),
                unfinished = shots.Count(shot => !shot.IsFinished),
                misjudged = shots.Count(shot => shot.IsMisjudged),
                lateGoals = shots.Count(shot => shot.IsLateGoal),
                cramped = Tally(shots.SelectMany(shot => shot.Cramped)),
                astray = shots.Sum(shot => shot.AstrayFrames),
                areas = Tally(shots.Where(shot => shot.IsGoal).Select(shot => shot.Area.ToString())),
                frame = Tally(shots.SelectMany(shot => shot.Poles).Select(pole => pole.ToString())),
                touched = Tally(shots.SelectMany(shot => shot.Touched.Distinct())),
                errors = errors.Errors,
                expected = errors.Expected,
            };
            return new Outcome(
                figures, figures is { unfinished: 0, misjudged: 0, lateGoals: 0, cramped.Count: 0, astray: 0, errors.Count: 0 });
        });
    }

    /// <param name="count">How many shots to play.</param>
    /// <param name="seed">The seed of the games' and the player's chance.</param>
    /// <param name="errors">Keeps the errors that the games note; without it, one that nobody foresaw fails its game.</param>
    /// <param name="stage">The number of the stage whose spots and asked area to play, or 0 for any spot and area.</param>
    public static ShotReport[] Play(int count, int seed, ErrorTally? errors = null, int stage = 0) =>
    [
        .. Runner.InParallel(
                (count + ShotsPerGame - 1) / ShotsPerGame,
                game => PlayGame(Math.Min(ShotsPerGame, count - game * ShotsPerGame), unchecked(seed * 10_007 + game), errors, stage))
            .SelectMany(shots => shots),
    ];

    static List<ShotReport> PlayGame(int count, int seed, ErrorTally? errors, int stage)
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
        game.InPractice(stage > 0 ? LikeStage(practice, stage - 1) : practice);
        var kicker = new Kicker(game);
        var shots = new List<ShotReport>();
        while (shots.Count < count && shots is not [.., { IsFinished: false }])
        {
            kicker.AwaitTurn();
            if (chance.Value < 0.2f)
                game.UseSkill(chance.Pick(game.OfferedSkills));
            shots.Add(kicker.Play(RandomSwipe(chance, Kicker.BallOnScreen, Screen.Size)));
        }

        // The last shot, too, is followed until the next ball lies ready.
        if (shots is [.., { IsFinished: true }])
            kicker.AwaitTurn();
        return shots;
    }

    // The spots of a stage's row are distances out and across; the practice takes them as places on the pitch.
    static Practice LikeStage(Practice practice, int row)
    {
        var stage = csStatic.instance.mis.misTable.StageAt(row)
            ?? throw new ArgumentOutOfRangeException(nameof(row), row + 1, "The mission table has no such stage.");
        var (minX, maxX, minZ, maxZ) = stage.BallPosition switch
        {
            [var a, var b, var c, var d] => (a, b, c, d),
            _ => throw new InvalidOperationException($"Stage {row + 1} has no spots."),
        };
        return practice with
        {
            Spots = new Rect(new Vector2(-maxX, -maxZ), new Vector2(-minX, -minZ)),
            Asked = (E_PostNWallSideType)stage.Values[eMisCSV.PostNWallSide],
        };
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

    static SortedDictionary<string, int> Tally(IEnumerable<string> names) => new(names.CountBy(name => name).ToDictionary());
}
