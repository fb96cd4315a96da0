using System.Collections.Concurrent;
using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>
/// A picture of the UI. It is painted anew for the pixel size at which it is shown, so it is sharp in any window.
/// The shapes are white, to be tinted by their image.
/// </summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> Shapes = new();

    Sprite(string name, Vector2 size, float border, Action<SKCanvas, SKSizeI> paint) =>
        (Name, Size, Border, Paint) = (name, size, border, paint);

    /// <summary>A filled ellipse.</summary>
    public static Sprite Disc { get; } = Ring(0.5f);

    /// <summary>A picture with nothing in it.</summary>
    public static Sprite Empty { get; } = new("empty", Vector2.One, 0, (_, _) => { });

    public string Name { get; private set; }

    /// <summary>Its natural size, which gives its proportions.</summary>
    public Vector2 Size { get; }

    /// <summary>The width in units of the edge that doesn't stretch; 0 for a picture that stretches whole.</summary>
    public float Border { get; }

    public Texture? Texture { get; private init; }

    internal Action<SKCanvas, SKSizeI> Paint { get; }

    /// <summary>Whether its middle can be skipped: it is clear, or always lies under something.</summary>
    internal bool IsHollow { get; private init; }

    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, new Vector2(texture.Width, texture.Height), 0, (canvas, size) => Resample(texture, canvas, size))
        {
            Texture = texture,
        };

    /// <summary>A rectangle with round corners. One too small for its radius becomes a pill.</summary>
    public static Sprite Rounded(float radius) =>
        Sliced($"rounded {radius}", radius, false, (canvas, box, unit) =>
            canvas.DrawRoundRect(box, radius * unit, radius * unit, Pen()));

    /// <summary>The edge of a <see cref="Rounded"/> rectangle.</summary>
    public static Sprite Outline(float radius, float thickness) =>
        Sliced($"outline {radius} {thickness}", radius, true, (canvas, box, unit) =>
        {
            float inset = thickness * unit / 2, corner = radius * unit - inset;
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), corner, corner, Pen(thickness * unit));
        });

    /// <summary>
    /// The shadow or glow round a <see cref="Rounded"/> rectangle, fading out over the outer <paramref name="spread"/>.
    /// </summary>
    public static Sprite Blurred(float radius, float spread) =>
        Sliced($"blurred {radius} {spread}", radius + spread * 1.5f, true, (canvas, box, unit) =>
        {
            float inset = spread * unit / 2, corner = radius * unit + inset;
            var pen = Pen();
            pen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * unit / 4.5f);
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), corner, corner, pen);
        });

    /// <summary>A ring whose thickness is a share of its diameter.</summary>
    public static Sprite Ring(float thickness) =>
        Shapes.GetOrAdd($"ring {thickness}", name => new Sprite(name, Vector2.One, 0, (canvas, size) =>
        {
            var width = thickness >= 0.5f ? 0 : thickness * Math.Min(size.Width, size.Height);
            canvas.DrawOval(SKRect.Inflate(SKRect.Create(size), -width / 2, -width / 2), Pen(width));
        }));

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name)
    {
        var copy = (Sprite)MemberwiseClone();
        copy.Name = name;
        return copy;
    }

    // A sliced shape is painted as a square: two borders with two pixels between them that are stretched.
    static Sprite Sliced(string key, float border, bool hollow, Action<SKCanvas, SKRect, float> paint) =>
        Shapes.GetOrAdd(key, name => new Sprite(name, new Vector2(2 * border), border, (canvas, size) =>
            paint(canvas, SKRect.Create(size), (size.Width - 2) / 2f / border)) { IsHollow = hollow });

    static SKPaint Pen(float stroke = 0) =>
        new() { Color = SKColors.White, IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };

    // A cubic filter alone would skip pixels of a much larger picture, so it is halved until it is near.
    static void Resample(Texture texture, SKCanvas canvas, SKSizeI size)
    {
        var bitmap = texture.Decode();
        while (bitmap.Width >= 2 * size.Width && bitmap.Height >= 2 * size.Height)
        {
            using var larger = bitmap;
            bitmap = larger.Resize(new SKSizeI(larger.Width / 2, larger.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }

        using (bitmap)
        using (var image = SKImage.FromBitmap(bitmap))
            canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
