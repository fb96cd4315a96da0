namespace FreeKick.Platform;

/// <summary>Something that is drawn in its node's rectangle. Later nodes of a canvas lie in front of earlier ones.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here (however see-through it is) instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    public Tween TweenColor(Color to, float seconds) => Node.TweenValue(() => Color, color => Color = color, to, seconds);

    public Tween TweenAlpha(float to, float seconds) => Node.TweenValue(() => Alpha, alpha => Alpha = alpha, to, seconds);

    internal abstract void Draw(UiPainter painter);
}
