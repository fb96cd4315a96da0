namespace FreeKick.Playtest;

/// <summary>
/// Plays the whole campaign in the window twice over, and looks at the first stage after one chapter, after the campaign
/// and after the second time through it.
/// </summary>
static class Endurance
{
    /// <summary>One picture a second of play keeps the renderer's caches as busy as all of them would.</summary>
    const int FramesSkipped = 44;

    public sealed record Checkup(int Cleared, double MemoryMb, double LiveObjectsMb, double MedianMs);

    /// <param name="AfterAgain">After the same player has played every stage once more, which may keep nothing new.</param>
    public sealed record Figures(Checkup AfterFirstChapter, Checkup AfterCampaign, Checkup AfterAgain, double PeakMb);

    public static Figures Measure(WindowPlay play)
    {
        var game = play.Game;
        game.Until(() => Scenes.Current == MainScene.Name);
        play.Desktop.Window.Uncapped = true;
        var hand = new Unsteadiness(1);
        var career = new Career(game, hand);
        var afterFirstChapter = After(career, csStatic.StagesPerChapter);
        var afterCampaign = After(career, career.Stages);
        var again = new Career(game, hand);
        return new Figures(afterFirstChapter, afterCampaign, After(again, again.Stages), Gauge.PeakMb);

        Checkup After(Career career, int stages)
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
