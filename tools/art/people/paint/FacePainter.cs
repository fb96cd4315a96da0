/*
 * Draws a flat face once, in the constructor, onto a bitmap of one pixel to the millimetre, which
 * then serves as a lookup. SkinPainter.Head calls Over for a point of the head; Over turns metres
 * into a pixel and lays what it finds there over the skin. The bitmap stays transparent where
 * nothing is drawn, so bare skin comes back as it was. Over reads the bitmap, so Dispose must wait
 * until the last point is painted.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Draws eyes, brows and a mouth as seen from the front, in millimetres from the bridge of the nose.</summary>
sealed class FacePainter : IDisposable
{
    const int Size = 240;
    const float EyeLevel = 1.7f;

    readonly SKBitmap picture = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);

    public FacePainter(Person person)
    {
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(Size / 2f, Size / 2f);
        SKColor skin = Opaque(Color.Hex(person.Skin)), lash = new(0xff1f1512);
        SKColor shade = Opaque(Color.Hex(person.Skin) * new Color(0.66f, 0.52f, 0.5f)),
            brow = Opaque(Color.Hex(person.Hair).Shaded(0.7f));

        // Both passes draw the same eye, and the Scale at the end mirrors what follows. The second
        // Scale turns the canvas back, so the mouth is drawn unmirrored.
        foreach (var _ in new[] { "right", "left" })
        {
            const string Eye = "M20 2 Q26 -9 38 -8 Q49 -7 54 1 Q46 9 36 8 Q26 8 20 2Z";
            Draw(canvas, "M12 -12 L58 -16 L58 4 L16 8Z", shade.WithAlpha(120), blur: 5);
            Draw(canvas, Eye, new SKColor(0xfff7f3ee));
            // The clip keeps the iris within the lids. Restore lifts it before the lashes and
            // brow, which reach beyond the opening.
            canvas.Save();
            using (var opening = SKPath.ParseSvgPathData(Eye))
                canvas.ClipPath(opening, antialias: true);
            // A line of almost no length with round caps makes a dot as wide as its stroke, here
            // an iris 16 mm across.
            Draw(canvas, "M35.5 -0.5 h0.01", Opaque(Color.Hex(person.Eyes)), 16);
            Draw(canvas, "M35.5 -0.5 h0.01", lash, 8.5f);
            Draw(canvas, "M38 -3 h0.01", SKColors.White, 3.4f);
            canvas.Restore();
            Draw(canvas, "M20 2 Q26 -9 38 -8 Q49 -7 55 1", lash, 2.8f);
            Draw(canvas, "M14 -14 L16 -23 L46 -28 Q57 -26 62 -17 L46 -20Z", brow);
            Draw(canvas, "M19 44 Q30 56 33 68", shade.WithAlpha(90), 3, 2.5f);
            canvas.Scale(-1, 1);
        }

        Draw(canvas, "M-14 55 H14", shade.WithAlpha(150), 6, 3);
        Draw(canvas, "M-27 73 Q-8 72 0 74 Q8 72 27 72 Q0 99 -27 73Z",
            Opaque(Color.Hex(person.Skin) * new Color(0.9f, 0.7f, 0.68f)), blur: 1);
        Draw(canvas, "M-29 71 Q0 87 29 69", new SKColor(0xff4a2320), 2.6f);
        Draw(canvas, "M-8 85 H8", skin.WithAlpha(150), 2.5f, 1.2f);
        Draw(canvas, "M-12 95 Q0 93 12 95", shade.WithAlpha(130), 4, 3);
    }

    /// <summary>The skin's colour with whatever feature lies over it there.</summary>
    public Color Over(Color skin, Vector3 point)
    {
        // The picture's middle is X = 0 at eye level and its rows run downwards, so X = 0.03 and Y
        // = 1.65 land near pixel (150, 170).
        int x = (int)(Size / 2f + point.X * 1000), y = (int)(Size / 2f + (EyeLevel - point.Y) * 1000);
        // Without the test of Z the face would show on the back of the head as well.
        if (point.Z < 0.03f || y is < 0 or >= Size)
            return skin;

        var feature = picture.GetPixel(x, y);
        return skin.Under(Color.Hex((uint)feature & 0xffffff), feature.Alpha / 255f);
    }

    public void Dispose() => picture.Dispose();

    static SKColor Opaque(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B);

    static void Draw(SKCanvas canvas, string outline, SKColor colour, float stroke = 0, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, IsStroke = stroke > 0, StrokeWidth = stroke };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(path, paint);
    }
}
