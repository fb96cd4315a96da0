namespace FreeKick.Platform;

/// <summary>Timed calls and routines of a component.</summary>
public static class Timing
{
    /// <summary>
    /// Calls back once after some game time. The call comes even if the node is hidden by then, and is spared by
    /// <see cref="Tweens.KillTweens"/>; it dies with the node.
    /// </summary>
    public static Tween After(this Component owner, float seconds, Action call) =>
        new Tween(owner.Node, seconds, null) { Caller = owner }.OnComplete(call);

    /// <summary>Calls back after a first delay and then at every interval of game time.</summary>
    public static Tween Every(this Component owner, float interval, Action call, float firstDelay = 0) =>
        new Tween(owner.Node, interval, null) { Caller = owner }.Delay(firstDelay)
            .OnStart(call).OnLoop(call).Loops(Tween.Forever);

    /// <summary>Cancels the component's pending <see cref="After"/> and <see cref="Every"/> calls.</summary>
    public static void CancelCalls(this Component owner)
    {
        foreach (var tween in owner.Node.Engine.Scheduler.Tweens)
        {
            if (tween.Caller == owner)
                tween.Kill();
        }
    }

    /// <summary>
    /// Runs a routine up to its first yield now, and on from there in later frames. On a hidden node it never starts.
    /// </summary>
    public static Routine StartRoutine(this Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Node.Active)
        {
            owner.Node.Engine.Scheduler.Routines.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    public static void StopRoutines(this Component owner)
    {
        foreach (var routine in owner.Node.Engine.Scheduler.Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
