namespace FreeKick.Platform;

/// <summary>The drawing surface in pixels. Screen points start at its bottom left.</summary>
public sealed class ScreenInfo(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
    public bool IsLandscape => Width > Height;

    /// <summary>A size that the game asks its window to take, until the window has seen to it.</summary>
    public (int Width, int Height)? Wanted { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
