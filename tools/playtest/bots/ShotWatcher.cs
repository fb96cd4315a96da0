namespace FreeKick.Playtest;

/// <summary>
/// Looks on at one shot, touching nothing, and writes its <see cref="ShotReport"/>. After the verdict it goes on
/// following the ball until the next one is placed, since all that the player sees until then must fit the verdict.
/// </summary>
public sealed class ShotWatcher : IDisposable
{
    /// <summary>No keeper or defender moves a part of himself faster than this, in metres a second.</summary>
    public const float FastestLimb = 8;

    /// <summary>What a step may take the ball further than its speed and the limbs allow, for the roundings on the way.</summary>
    public const float JumpMargin = 0.01f;

    readonly Driver? screen;
    readonly AftermathView? view;
    readonly TargetView targets = new();
    float lastStepAt = float.NaN;
    bool sawTheVerdict;

    /// <param name="screen">
    /// Where to look at the picture, each frame up to the verdict and on until the next ball; not at all without it.
    /// </param>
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
        GoalDetermine.EventFinishDeteailEventShoot += Score;
        GoalDetermine.EventFinishShoot += Finish;
        Shoot.EventDidPrepareNewTurn += Dispose;
    }

    public ShotReport Report { get; } = new();

    public void Dispose()
    {
        screen?.Stepped -= Look;
        Engine.Current.Simulating -= Follow;
        Shoot.EventOnCollisionEnter -= Note;
        GoalDetermine.EventFinishDeteailEventShoot -= Score;
        GoalDetermine.EventFinishShoot -= Finish;
        Shoot.EventDidPrepareNewTurn -= Dispose;
    }

    void Follow(float seconds)
    {
        var ball = Shoot.share._ball;
        var (to, (from, velocity)) = (ball.Position, ball.StepStart);
        (Report.IsFinished ? Report.Aftermath : Report.Path).Add(to);

        // The limbs move once a frame, so the first step of a frame takes all of their way since the step before.
        var limbSeconds = float.IsNaN(lastStepAt) ? Time.Delta : Time.Now - lastStepAt;
        lastStepAt = Time.Now;
        var allowed = MathF.Max(velocity.Length(), ball.Velocity.Length()) * seconds
            + FastestLimb * MathF.Max(limbSeconds, seconds) + JumpMargin;
        if (Vector3.Distance(from, to) is var distance && distance > allowed)
            Report.Jumps.Add((distance, allowed));
    }

    void Look()
    {
        if (!Report.IsFinished)
        {
            Report.Frames.Add(Shoot.share.GetWorldBallPos());
            return;
        }

        if (view == null)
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

    // The targets are drawn on the goal line, so the judge takes the point where the ball crossed it between two frames.
    void Score(Area area, Area pole, eTarget ring, eTarget badge, eBonusMode kind)
    {
        if (Report.IsFinished)
            return;

        SeeTheVerdictFrame();
        if (Report.Frames.Count < 2)
            return;

        var (before, now) = (Report.Frames[^2], Report.Frames[^1]);
        var entry = before.Z < 0 ? Vector3.Lerp(before, now, Maths.InverseLerp(before.Z, now.Z, 0)) : now;
        targets.CallGoal(Report.Calls, entry.XY(), ring, badge);
    }

    // The judge looks in the midst of the frame, where the frame's end is yet to come.
    void SeeTheVerdictFrame()
    {
        if (!sawTheVerdict && screen != null)
            Report.Frames.Add(Shoot.share.GetWorldBallPos());
        sawTheVerdict = true;
    }

    // Unsubscribing in the frame of the verdict would be garbage of the watcher's in the game's frame, which the bench counts.
    void Finish(bool isGoal, Area area)
    {
        if (Report.IsFinished)
            return;

        Report.Path.Add(Shoot.share._ball.Position);
        SeeTheVerdictFrame();
        targets.CallHoops(Report.Calls, Report.Path, Shoot.share._ball.Radius);
        (Report.IsFinished, Report.IsGoal, Report.Area) = (true, isGoal, area);
    }
}
