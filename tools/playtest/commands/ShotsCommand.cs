using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Plays random swipes from random spots, and checks each verdict against the way that the ball really went.</summary>
public static class ShotsCommand
{
    const int ShotsPerGame = 25;

    public static Command Create()
    {
        Option<int> count = Runner.Number("--count", "How many shots to play.", 2000), seed = Runner.Seed();
        return Runner.Command("shots", "Checks the judge on random swipes.", [count, seed], arguments =>
        {
            var errors = new ErrorTally();
            var shots = Play(arguments.GetValue(count), arguments.GetValue(seed), errors);
            errors.Tell();
            var figures = new
            {
                shots = shots.Length,
                goals = shots.Count(shot => shot.IsGoal),
                unfinished = shots.Count(shot => !shot.IsFinished),
                misjudged = shots.Count(shot => shot.IsMisjudged),
                lateGoals = shots.Count(shot => shot.IsLateGoal),
                areas = Tally(shots.Where(shot => shot.IsGoal).Select(shot => shot.Area.ToString())),
                frame = Tally(shots.SelectMany(shot => shot.Poles).Select(pole => pole.ToString())),
                touched = Tally(shots.SelectMany(shot => shot.Touched.Distinct())),
                errors = errors.Errors,
                expected = errors.Expected,
            };
            return new Outcome(figures, figures is { unfinished: 0, misjudged: 0, lateGoals: 0, errors.Count: 0 });
        });
    }

    /// <param name="count">How many shots to play.</param>
    /// <param name="seed">The seed of the games' and the player's chance.</param>
    /// <param name="errors">Keeps the errors that the games note; without it, one that nobody foresaw fails its game.</param>
    public static ShotReport[] Play(int count, int seed, ErrorTally? errors = null) =>
    [
        .. Runner.InParallel(
                (count + ShotsPerGame - 1) / ShotsPerGame,
                game => PlayGame(Math.Min(ShotsPerGame, count - game * ShotsPerGame), unchecked(seed * 10_007 + game), errors))
            .SelectMany(shots => shots),
    ];

    static List<ShotReport> PlayGame(int count, int seed, ErrorTally? errors)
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
        game.InPractice(practice);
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
