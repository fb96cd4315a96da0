namespace FreeKick.Desktop;

/// <summary>
/// How many of the picture's pixels there are to each point of the window, by which SDL measures windows and the
/// mouse. A window that draws in a high-resolution display's own pixels has two or more; other windows have one.
/// </summary>
readonly record struct PixelsPerPoint(float X, float Y)
{
    public static readonly PixelsPerPoint One = new(1, 1);

    /// <summary>The window's now, and the size of its inside in points.</summary>
    public static PixelsPerPoint Of(nint window, out int pointsWide, out int pointsHigh)
    {
        Sdl.GetWindowSize(window, out pointsWide, out pointsHigh);
        Sdl.GetDrawableSize(window, out var pixelsWide, out var pixelsHigh);
        return pointsWide > 0 && pointsHigh > 0 ? new((float)pixelsWide / pointsWide, (float)pixelsHigh / pointsHigh) : One;
    }

    /// <summary>The screen point at the middle of the window's point (x, y), which counts down from the top left.</summary>
    public Vector2 ToScreen(int x, int y, int pointsHigh) => new((x + 0.5f) * X, (pointsHigh - y - 0.5f) * Y);

    /// <summary>The window's size in points for a picture of this size in pixels.</summary>
    public (int Width, int Height) ToPoints(int width, int height) => ((int)MathF.Round(width / X), (int)MathF.Round(height / Y));
}
