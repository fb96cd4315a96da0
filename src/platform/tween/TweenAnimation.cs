namespace FreeKick.Platform;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenProperty
{
    LocalPosition,
    Scale,

    /// <summary>A turn by the value's angles.</summary>
    Spin,

    /// <summary>The alpha (the value's x) of the node's tint, or else of its graphic.</summary>
    Alpha,
}

/// <summary>A tween that a scene sets up on a node, for code to play or to take its timing from.</summary>
public sealed class TweenAnimation : Component
{
    Vector3? rest;
    Tween? tween;

    public TweenProperty Property { get; init; }
    public Vector3 Value { get; init; }
    public float Duration { get; init; } = 0.3f;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;
    public int Loops { get; init; } = 1;
    public LoopStyle LoopStyle { get; init; }

    /// <summary>Whether the value is counted from the node's resting one.</summary>
    public bool IsRelative { get; init; }

    /// <summary>Whether it runs from the value to the node's resting one, instead of the other way.</summary>
    public bool IsFrom { get; init; }

    public bool InRealTime { get; init; }

    /// <summary>Whether it plays by itself each time its node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    Vector3 Current
    {
        get => Property switch
        {
            TweenProperty.LocalPosition => new Vector3(Node.AnchoredPosition, Node.LocalPosition.Z),
            TweenProperty.Scale => Node.LocalScale,
            TweenProperty.Spin => Node.LocalEuler,
            _ => new Vector3(Node.Get<Tint>()?.Alpha ?? Node.Get<Graphic>()!.Alpha),
        };
        set
        {
            if (Property == TweenProperty.LocalPosition)
                Node.LocalPosition += value - Current;
            else if (Property == TweenProperty.Scale)
                Node.LocalScale = value;
            else if (Property == TweenProperty.Spin)
                Node.LocalEuler = value;
            else if (Node.Get<Tint>() is { } tint)
                tint.Alpha = value.X;
            else
                Node.Get<Graphic>()!.Alpha = value.X;
        }
    }

    /// <summary>Plays it from its start. The resting value is the one that the node had when it was first played.</summary>
    public Tween Play()
    {
        tween?.Kill();
        var home = rest ??= Current;
        var away = IsRelative || Property == TweenProperty.Spin ? home + Value : Value;
        var (from, to) = IsFrom ? (away, home) : (home, away);
        Current = from;
        return tween = new Tween(Node, Duration, t => Current = Vector3.Lerp(from, to, t))
            .Delay(Delay).Ease(Ease).Loops(Loops, LoopStyle).InRealTime(InRealTime);
    }

    /// <summary>Stops it and puts the node back at rest.</summary>
    public void Rewind()
    {
        tween?.Kill();
        if (rest is { } home)
            Current = home;
    }

    protected internal override void OnShown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnHidden()
    {
        if (PlaysWhenShown)
            Rewind();
    }
}
