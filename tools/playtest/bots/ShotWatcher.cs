namespace FreeKick.Playtest;

/// <summary>
/// Looks on at one shot, touching nothing, and writes its <see cref="ShotReport"/>. After the verdict it goes on
/// following the ball until the next one is placed, since all that the player sees until then must fit the verdict.
/// </summary>
public sealed class ShotWatcher : IDisposable
{
    readonly Driver? screen;
    readonly AftermathView? view;

    /// <param name="screen">Where to look at the picture after the verdict, each frame until the next ball; not at all without it.</param>
    public ShotWatcher(Driver? screen = null)
    {
        this.screen = screen;
        if (screen != null)
        {
            view = new AftermathView();
            screen.Stepped += Look;
        }
        Engine.Current.Simulating += Follow;
        Shoot.EventOnCollisionEnter += Note;
        GoalDetermine.EventFinishShoot += Finish;
        Shoot.EventDidPrepareNewTurn += Dispose;
    }

    public ShotReport Report { get; } = new();

    public void Dispose()
    {
        screen?.Stepped -= Look;
        Engine.Current.Simulating -= Follow;
        Shoot.EventOnCollisionEnter -= Note;
        GoalDetermine.EventFinishShoot -= Finish;
        Shoot.EventDidPrepareNewTurn -= Dispose;
    }

    void Follow(float _) => (Report.IsFinished ? Report.Aftermath : Report.Path).Add(Shoot.share._ball.Position);

    void Look()
    {
        if (!Report.IsFinished || view == null)
            return;

        if (view.Against() is { } tag)
            Report.Cramped.Add(tag);
        if (AftermathView.IsAstray())
            Report.AstrayFrames++;
    }

    void Note(Contact contact)
    {
        if (Report.IsFinished)
            return;

        Report.Touched.Add(contact.Tag);
        if (contact.Other.Get<Pole>() is { } pole)
            Report.Poles.Add(pole._myPole);
    }

    // Unsubscribing in the frame of the verdict would be garbage of the watcher's in the game's frame, which the bench counts.
    void Finish(bool isGoal, Area area)
    {
        if (Report.IsFinished)
            return;

        Follow(0);
        (Report.IsFinished, Report.IsGoal, Report.Area) = (true, isGoal, area);
    }
}
