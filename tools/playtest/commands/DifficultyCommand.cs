/*
 * Plays a range of stages many times over with a faltering striker and turns the wins into a curve
 * of win rates. Create reads the options and calls Curve, which hands one Measure call per stage
 * to Runner.InParallel. Measure plays through the statics csStatic.instance and
 * PlayerDataManager.GetI, so it creates its TestGame first and keeps it until it returns. The run
 * passes when the curve lists no faults.
 */
using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Measures how often an unsteady hand wins each stage, and proves that its three stars can be had.</summary>
public static class DifficultyCommand
{
    /// <summary>How often a steady hand may try for the three stars that the unsteady one didn't get.</summary>
    const int SteadyTries = 20;

    /// <summary>
    /// With 20 plays a win rate moves in steps of 0.05.
    /// </summary>
    public const int UsualPlays = 20;

    public static Command Create()
    {
        Option<int> seed = Runner.Seed(), plays = Runner.Number("--plays", "How often to play each stage.", UsualPlays);
        var from = Runner.Number("--from", "The number of the first stage to play.", 1);
        var to = new Option<int?>("--to") { Description = "The number of the last stage to play." };
        var picture = new Option<string>("--picture") { Description = "A PNG file to draw the curve into." };
        return Runner.Command("difficulty", "Measures each stage's win rate.", [seed, plays, from, to, picture], arguments =>
        {
            int times = arguments.GetValue(plays);
            var curve = Curve(times, arguments.GetValue(seed), arguments.GetValue(from), arguments.GetValue(to));
            if (arguments.GetValue(picture) is { } file)
                DifficultyChart.Save(curve, times, file);

            var figures = new
            {
                winRates = curve.Stages.Select(stage => Math.Round(stage.WinRate, 3)),
                chapters = curve.Chapters.Select(chapter => Math.Round(chapter.WinRate, 3)),
                lowest = Math.Round(curve.Stages.Min(stage => stage.WinRate), 3),
                threeStars = curve.Stages.Count(stage => stage.BestStars == 3),
                unrated = curve.Stages.Count(stage => stage.BestStars == null),
                faults = curve.Faults,
            };
            return new Outcome(figures, !curve.Faults.Any());
        });
    }

    /// <summary>Plays each stage from the first to the last, or to the campaign's end, in a game of its own.</summary>
    public static DifficultyCurve Curve(int plays, int seed, int first = 1, int? last = null)
    {
        var stages = StageCount();
        int end = last ?? stages;
        // Runner.Number keeps --from at 1 or more, and this test makes --to at least as large, so
        // the curve holds one stage or more and Min has something to work on.
        if (first > end || end > stages)
            throw new ArgumentException($"--from and --to must name stages from 1 to {stages}, in that order.");

        return new DifficultyCurve(Runner.InParallel(end - first + 1, game => Measure(first + game, plays, seed)), stages);
    }

    public static StageDifficulty Measure(int number, int plays, int seed, string? missions = null)
    {
        // Gives each stage its own chance, whichever range it is played in: seed 1 and stage 3
        // make 10,010. Large seeds wrap around.
        seed = unchecked(seed * 10_007 + number);
        using var game = TestGame.NewPlayer(seed: seed, missions: missions).WithProgress(number);

        // With its bonus game still on offer, a chapter's last stage has no retry button.
        if (PlayerDataManager.GetI.ISBonusOpenCheck(number))
            PlayerDataManager.GetI.SetBonusCheck(number, false);

        game.StartStage(number);
        var hand = new Unsteadiness(~seed);
        // A bonus game is played once, whatever --plays says, so its rate is 0 or 1; null stars
        // mark it as unrated.
        if (csStatic.instance.Mode == eMode.Bonus)
            return new StageDifficulty(number, new Striker(game, hand).PlayStage() ? 1 : 0, BestStars: null);

        // ToArray plays the games here, once; Max and Average would otherwise each play them anew.
        var stars = Enumerable.Range(0, plays).Select(_ => StarsOfAPlay(new Striker(game, hand))).ToArray();
        var (best, expert) = (stars.Max(), new Striker(game));
        for (var tries = 0; tries < SteadyTries && best < 3; tries++)
            best = Math.Max(best, StarsOfAPlay(expert));
        return new StageDifficulty(number, stars.Average(won => won > 0 ? 1.0 : 0), best);

        int StarsOfAPlay(Striker striker)
        {
            // The stars are read before the retry, which leaves a stage kicked off for the next
            // play.
            var stars = striker.PlayStage() ? csStatic.instance.mis.GetCurrentMissionStarCount() : 0;
            game.RetryStage();
            game.KickOff();
            return stars;
        }
    }

    static int StageCount()
    {
        using var game = TestGame.NewPlayer();
        return csStatic.instance.mis.misTable.NumRows();
    }
}
