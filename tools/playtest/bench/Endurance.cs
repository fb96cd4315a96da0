namespace FreeKick.Playtest;

/// <summary>Plays the whole campaign in the window, and looks at the first stage after one chapter and after all.</summary>
static class Endurance
{
    /// <summary>One picture a second of play keeps the renderer's caches as busy as all of them would.</summary>
    const int FramesSkipped = 44;

    public sealed record Checkup(int Cleared, double MemoryMb, double LiveObjectsMb, double MedianMs);

    public sealed record Figures(Checkup AfterFirstChapter, Checkup AfterCampaign, double PeakMb);

    public static Figures Measure(WindowPlay play)
    {
        var game = play.Game;
        game.Until(() => Scenes.Current == MainScene.Name);
        play.Desktop.Window.Uncapped = true;
        var career = new Career(game, new Unsteadiness(1));
        return new Figures(After(csStatic.StagesPerChapter), After(career.Stages), Gauge.PeakMb);

        Checkup After(int stages)
        {
            play.Skipping = FramesSkipped;
            career.Play(stages);
            WayHome.Walk(game, _ => { });
            game.StartStage(1).Seconds(3);

            play.Skipping = 0;
            var frames = FrameFigures.Of(play.Record(() => game.Seconds(10)));
            var checkup = new Checkup(career.Cleared, Gauge.SettledMb(), Gauge.LiveObjectsMb(), frames.MedianMs);
            WayHome.Walk(game, _ => { });
            return checkup;
        }
    }
}
