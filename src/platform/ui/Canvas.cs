namespace FreeKick.Platform;

/// <summary>
/// The root of a tree of UI. It covers the screen and is scaled so that its design size just fits:
/// a wide window makes it wider than that, a tall one taller.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 DesignSize { get; } = new(540, 960);

    /// <summary>A canvas with a higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>Pixels for each unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Takes the screen's size. The engine does so every frame.</summary>
    public void Fit(ScreenInfo screen)
    {
        Scale = MathF.Min(screen.Width / DesignSize.X, screen.Height / DesignSize.Y);
        Node.SizeDelta = screen.Size / Scale;
        Node.LocalScale = new Vector3(Scale);
        Node.AnchoredPosition = screen.Size / 2;
    }
}
