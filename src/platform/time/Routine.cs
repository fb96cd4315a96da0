/*
 * Steps an iterator from one yielded Wait to the next. Advance counts time towards a timed wait
 * and EndFrame ends the others; both go on through Resume, which stores the next Wait.
 */
namespace FreeKick.Platform;

/// <summary>A method that runs over many frames. It ends when its owner's node is hidden.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    float waited;
    long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(GameClock time)
    {
        // A wait of zero length is over at once, so this check is what holds it until the next
        // frame.
        if (wait.UntilEndOfFrame || yieldedInFrame == time.Frame)
            return;

        waited += wait.InRealTime ? time.RealDelta : time.Delta;
        if (waited >= wait.Duration)
            Resume();
    }

    internal void EndFrame()
    {
        if (wait.UntilEndOfFrame)
            Resume();
    }

    internal void Resume()
    {
        var more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            // If the step throws, more is still false and the routine ends. The &= keeps a Stop
            // made during the step.
            IsRunning &= more && Owner.Node.Active;
        }
        (wait, waited, yieldedInFrame) = (more ? steps.Current : default, 0, Owner.Node.Engine.Time.Frame);
    }
}
