namespace FreeKick.Playtest;

/// <summary>Watches the game start at its own pace, and then idle on the title and in the background.</summary>
static class StartUp
{
    /// <param name="FirstFrameMs">From the start of the process to its first picture.</param>
    /// <param name="TitleAfterJingleMs">From the end of the jingle to the title's first picture.</param>
    /// <param name="FramesPerSecond">On the title, at the cap.</param>
    /// <param name="ProcessorMsCapped">The processor time of a frame of the title at the cap.</param>
    /// <param name="ProcessorMsUncapped">The same without the cap: any more at the cap is spent on waiting.</param>
    /// <param name="BackgroundPercent">The share of one core that the game uses in the background.</param>
    public sealed record Figures(
        double FirstFrameMs, double TitleAfterJingleMs, double FramesPerSecond, double ProcessorMsCapped,
        double ProcessorMsUncapped, double BackgroundPercent);

    public static Figures Measure(WindowPlay play, long launched)
    {
        const int Frames = 90;
        var (game, firstFrame) = (play.Game, Gauge.Ms(launched, play.ShownAt));

        var jingle = Scenes.All<loadingTest>().Single().logomusic;
        game.Until(() => jingle.IsPlaying);
        var jingleStarted = play.ShownAt;
        game.Until(() => Scenes.Current == MainScene.Name);
        var late = Gauge.Ms(jingleStarted, play.ShownAt) - 1000 * jingle.Clip!.Length;

        game.Seconds(3);
        var idleFrom = play.ShownAt;
        var capped = Gauge.ProcessorMs(() => game.Frames(Frames)) / Frames;
        var rate = 1000 * Frames / Gauge.Ms(idleFrom, play.ShownAt);
        play.Window.Uncapped = true;
        var uncapped = Gauge.ProcessorMs(() => game.Frames(Frames)) / Frames;

        var away = TimeSpan.FromSeconds(2);
        var background = 100 * Gauge.ProcessorMs(() => play.LeaveInBackground(away)) / away.TotalMilliseconds;
        return new Figures(
            firstFrame, Math.Round(late), Math.Round(rate, 1), Math.Round(capped, 1), Math.Round(uncapped, 1), Math.Round(background, 1));
    }
}
