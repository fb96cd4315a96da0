namespace FreeKick.Platform;

/// <summary>Multiplies the colours of its node and of all below it: fades or dims a whole group.</summary>
public sealed class Tint : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween TweenAlpha(float to, float seconds) => Node.TweenValue(() => Alpha, alpha => Alpha = alpha, to, seconds);
}
