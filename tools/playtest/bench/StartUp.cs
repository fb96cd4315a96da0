namespace FreeKick.Playtest;

/// <summary>Watches the game start at its own pace, and then idle on the title and in the background.</summary>
static class StartUp
{
    /// <param name="FirstFrameMs">From the start of the process to its first picture.</param>
    /// <param name="ReadyBeforeJingleEndsMs">How long before the jingle's end the main scene had its code and pictures.</param>
    /// <param name="TitleAfterJingleMs">From the end of the jingle to the title's first picture.</param>
    /// <param name="FramesPerSecond">On the title, at the cap.</param>
    /// <param name="ProcessorMsCapped">The processor time of a frame of the title at the cap.</param>
    /// <param name="ProcessorMsUncapped">The same without the cap: any more at the cap is spent on waiting.</param>
    /// <param name="BackgroundPercent">The share of one core that the game uses in the background.</param>
    public sealed record Figures(
        double FirstFrameMs, double ReadyBeforeJingleEndsMs, double TitleAfterJingleMs, double FramesPerSecond,
        double ProcessorMsCapped, double ProcessorMsUncapped, double BackgroundPercent);

    public static Figures Measure(WindowPlay play, long launched)
    {
        const int Frames = 90;
        var (game, firstFrame) = (play.Game, Gauge.Ms(launched, play.ShownAt));

        var jingle = Scenes.All<loadingTest>().Single().logomusic;
        game.Until(() => jingle.IsPlaying);
        var (jingleStarted, jingleMs) = (play.ShownAt, 1000 * jingle.Clip!.Length);
        game.Until(() => play.Desktop.IsMainSceneReady || Scenes.Current == MainScene.Name);
        var early = Math.Round(jingleMs - Gauge.Ms(jingleStarted, play.ShownAt));
        game.Until(() => Scenes.Current == MainScene.Name);
        var late = Math.Round(Gauge.Ms(jingleStarted, play.ShownAt) - jingleMs);

        game.Seconds(3);
        var idleFrom = play.ShownAt;
        var capped = Gauge.ProcessorMs(() => game.Frames(Frames)) / Frames;
        var rate = 1000 * Frames / Gauge.Ms(idleFrom, play.ShownAt);
        play.Desktop.Window.Uncapped = true;
        var uncapped = Gauge.ProcessorMs(() => game.Frames(Frames)) / Frames;

        var away = TimeSpan.FromSeconds(2);
        var background = 100 * Gauge.ProcessorMs(() => play.LeaveInBackground(away)) / away.TotalMilliseconds;
        return new Figures(firstFrame, early, late, Tenths(rate), Tenths(capped), Tenths(uncapped), Tenths(background));

        static double Tenths(double figure) => Math.Round(figure, 1);
    }
}
