namespace FreeKick.Platform;

/// <summary>Advances the routines, the timed calls and the tweens.</summary>
sealed class Scheduler
{
    public List<Routine> Routines { get; } = [];
    public List<Tween> Tweens { get; } = [];

    // What is started during a walk has its first turn in the next frame.
    public void Advance(Engine engine)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsRunning)
                engine.Guard(Routines[i], static routine => routine.Advance(Time));
        }
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Tweens[i].IsAlive)
                engine.Guard(Tweens[i], static tween => tween.Advance(Time));
        }
    }

    public void EndFrame(Engine engine)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsRunning)
                engine.Guard(Routines[i], static routine => routine.EndFrame());
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
