using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Plays the whole campaign as a new player with a human's unsteady hand.</summary>
public static class CampaignCommand
{
    /// <summary>How far he came, in how many tries, and what his save then holds.</summary>
    public sealed record Figures(int Stages, int Cleared, int Attempts, int Gold, int Stars, int MostAttemptsAtAStage);

    public static Command Create()
    {
        var seed = Runner.Seed();
        return Runner.Command("campaign", "Plays from an empty data folder to the last stage.", [seed], arguments =>
        {
            var errors = new ErrorTally();
            var figures = Play(arguments.GetValue(seed), errors);
            errors.Tell();
            var report = new
            {
                figures.Stages, figures.Cleared, figures.Attempts, figures.Gold, figures.Stars, figures.MostAttemptsAtAStage,
                errors = errors.Errors, expected = errors.Expected, reports = errors.Reports,
            };
            return new Outcome(report, figures.Cleared == figures.Stages && errors.IsClean);
        });
    }

    /// <param name="seed">The seed of the game's and the player's chance.</param>
    /// <param name="errors">Keeps the errors that the game notes; without it, one that nobody foresaw fails the game.</param>
    public static Figures Play(int seed, ErrorTally? errors = null)
    {
        using var game = TestGame.NewPlayer(seed: seed);
        errors?.Watch(game);
        var career = new Career(game, new Unsteadiness(~seed));
        career.Play();

        game.Restart();
        var saved = PlayerDataManager.GetI;
        return new Figures(
            career.Stages, career.Cleared, career.Attempts, saved.PPlayerInfoData.Gold,
            Enumerable.Range(0, career.Stages).Sum(saved.GetStageStarCount), career.MostAttempts);
    }
}
