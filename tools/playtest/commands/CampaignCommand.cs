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
            var figures = Play(arguments.GetValue(seed));
            return new Outcome(figures, figures.Cleared == figures.Stages);
        });
    }

    public static Figures Play(int seed)
    {
        using var game = TestGame.NewPlayer(seed: seed);
        var career = new Career(game, new Unsteadiness(~seed));
        career.Play();

        game.Restart();
        var saved = PlayerDataManager.GetI;
        return new Figures(
            career.Stages, career.Cleared, career.Attempts, saved.PPlayerInfoData.Gold,
            Enumerable.Range(0, career.Stages).Sum(saved.GetStageStarCount), career.MostAttempts);
    }
}
