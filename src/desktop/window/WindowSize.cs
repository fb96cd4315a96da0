using System.Globalization;

namespace FreeKick.Desktop;

/// <summary>The inside of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Least = 90, Most = 8192;

    /// <summary>The 9:16 window for a monitor's free area, leaving room for the title bar.</summary>
    public static WindowSize Fitting(int freeWidth, int freeHeight)
    {
        var unit = Math.Max(Least / 9, Math.Min(freeWidth / 9, (int)(freeHeight * 0.9f) / 16));
        return new WindowSize(unit * 9, unit * 16);
    }

    /// <summary>Reads a size such as "540x960"; null for anything else, and for sides that are out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && (Side(width), Side(height)) is ({ } w, { } h) ? new(w, h) : null;

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Least and <= Most ? side : null;
}
