namespace FreeKick.Platform;

/// <summary>What a tween does at the end of each round.</summary>
public enum LoopStyle
{
    Restart,
    Yoyo,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over game time, eased out (quadratically) unless told otherwise. It goes on while its node is hidden and dies with
/// it.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Action<float>? apply;
    readonly float duration;
    Action? started, looped, completed;
    Ease ease = Platform.Ease.OutQuad;
    LoopStyle style;
    float delay, elapsed;
    int rounds = 1, round;
    bool begun, ended, inRealTime;

    /// <summary>Starts a tween that hands <paramref name="apply"/> its eased progress, from 0 to 1.</summary>
    public Tween(Node owner, float seconds, Action<float>? apply)
    {
        (Owner, duration, this.apply) = (owner, MathF.Max(0, seconds), apply);
        owner.Engine.Scheduler.Tweens.Add(this);
    }

    public Node Owner { get; }
    public bool IsAlive => !ended && !Owner.IsDestroyed;

    /// <summary>The component whose timed call this is.</summary>
    internal Component? Caller { get; init; }

    public Tween Ease(Ease curve) => With(ease = curve);

    public Tween Delay(float seconds) => With(delay = seconds);

    public Tween Loops(int count, LoopStyle loopStyle = LoopStyle.Restart) =>
        With((rounds, style) = (count == 0 ? 1 : count, loopStyle));

    /// <summary>Lets it run at full speed whatever the time scale.</summary>
    public Tween InRealTime(bool realTime = true) => With(inRealTime = realTime);

    /// <summary>Called when the delay is over, before the first change.</summary>
    public Tween OnStart(Action call) => With(started += call);

    /// <summary>Called between two rounds.</summary>
    public Tween OnLoop(Action call) => With(looped += call);

    public Tween OnComplete(Action? call) => With(completed += call);

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to its end and calls its completion. One that loops for ever is only stopped.</summary>
    public void Complete()
    {
        if (!IsAlive)
            return;

        ended = true;
        if (rounds == Forever)
            return;

        Begin();
        Show(rounds - 1, 1);
        completed?.Invoke();
    }

    internal void Advance(GameClock time)
    {
        var step = inRealTime ? time.RealDelta : time.Delta;
        elapsed += step;
        if (step <= 0 || elapsed < delay)
            return;

        Begin();
        var progress = duration > 0 ? (elapsed - delay) / duration : float.PositiveInfinity;
        if (rounds != Forever && progress >= rounds)
        {
            Complete();
        }
        else if (IsAlive)
        {
            var now = duration > 0 ? (int)progress : round + 1;
            Show(now, duration > 0 ? progress - now : 1);
            for (; round < now && IsAlive; round++)
                looped?.Invoke();
        }
    }

    void Begin()
    {
        if (begun)
            return;

        begun = true;
        started?.Invoke();
    }

    void Show(int inRound, float t)
    {
        apply?.Invoke(style switch
        {
            LoopStyle.Yoyo when inRound % 2 == 1 => ease.At(1 - t),
            LoopStyle.Incremental => inRound + ease.At(t),
            _ => ease.At(t),
        });
    }

    Tween With<T>(T _) => this;
}
