namespace FreeKick.Platform;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker for a factor below 1 and brighter above it, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The four bytes that a vertex carries: premultiplied, red in the lowest.</summary>
    public uint Packed()
    {
        var alpha = Maths.Clamp01(A);
        return Byte(R, alpha) | Byte(G, alpha) << 8 | Byte(B, alpha) << 16 | Byte(1, alpha) << 24;

        static uint Byte(float channel, float alpha) => (uint)(Maths.Clamp01(channel) * alpha * 255 + 0.5f);
    }
}
