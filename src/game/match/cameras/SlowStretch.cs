namespace FreeKick.Game;

/// <summary>
/// Slowed time as the ball reaches the goal, which slow motion and the cinematic camera both run: armed at the kick,
/// held from when the ball comes within range for so many real seconds, and released at the next turn. It is where
/// either of them writes the time scale.
/// </summary>
/// <param name="owner">The component that runs it, which a pause switches off.</param>
/// <param name="range">How near the middle of the goal line the ball must come.</param>
/// <param name="span">How long time is slowed, in real seconds.</param>
/// <param name="began">What happens as the ball comes within range.</param>
public sealed class SlowStretch(Component owner, float range, float span, Action? began = null)
{
    float realSeconds, scaleBeforePause;

    public float Range { get; set; } = range;

    public float Scale { get; set; } = 0.1f;

    public float Span { get; set; } = span;

    /// <summary>Whether this shot is to be slowed.</summary>
    public bool IsArmed { get; set; }

    /// <summary>Whether the ball has come within range. Once the span has run out, the shot is not slowed again.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Whether each physics step begins by putting the time scale back to 1. Off while the other one holds it.</summary>
    public bool PutsScaleBack { get; set; } = true;

    public void OnPhysicsStep()
    {
        if (PutsScaleBack)
            Time.Scale = 1;
        if (!IsArmed || !ShotPicker.StageAllows)
            return;

        if (!HasBegun && Shoot.share._ball.Position.Length() < Range)
        {
            (HasBegun, realSeconds) = (true, 0);
            began?.Invoke();
        }

        if (HasBegun && realSeconds < Span)
        {
            realSeconds += GameClock.PhysicsStep / Scale;
            Time.Scale = Scale;
        }
    }

    /// <summary>Disarms, switches its owner back on and lets time run at its usual speed.</summary>
    public void Release() => (IsArmed, HasBegun, owner.Enabled, Time.Scale) = (false, false, true, 1);

    public void Pause() => (scaleBeforePause, owner.Enabled, Time.Scale) = (Time.Scale, false, 0);

    public void Resume() => (owner.Enabled, Time.Scale) = (true, scaleBeforePause);
}
