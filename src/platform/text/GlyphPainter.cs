/*
 * Turns each glyph of a text block into a coloured quad cut from the atlas. Draw rounds size and
 * outline to quarter pixels, snaps the glyph to the pixel grid once the painter is settled, and
 * looks its picture up by key; on a miss, Paint rasterises it into the atlas. Pictures are white
 * and the key holds no colour, so one picture serves differently coloured blocks.
 */
using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>Draws glyphs through the atlas.</summary>
static class GlyphPainter
{
    /// <summary>Small text is painted at this many offsets within a pixel, to be both sharp and evenly spaced.</summary>
    const int Phases = 3;

    /// <summary>Draws a block in one colour, each glyph grown by <paramref name="outline"/> units all round.</summary>
    public static void Draw(UiPainter painter, TextBlock block, Vector2 offset, float outline, Color bottom, Color top)
    {
        var resolution = painter.Resolution;
        var quarterPixels = (int)MathF.Round(block.FontSize * resolution * 4);
        var stroke = (int)MathF.Round(outline * resolution * 4);
        var phases = painter.IsSettled && quarterPixels < 4 * 36 ? Phases : 1;

        foreach (ref readonly var glyph in block.Glyphs.AsSpan())
        {
            var origin = glyph.Position + offset;
            var phase = 0;
            if (painter.IsSettled)
            {
                var screen = painter.ToScreen(origin);
                // With three phases, an x of 10.4 gives 31 steps: pixel 10, phase 1. At 10.9 the
                // 33 steps carry over to pixel 11, phase 0.
                var steps = MathF.Round(screen.X * phases);
                var pixel = new Vector2(MathF.Floor(steps / phases), MathF.Round(screen.Y));
                phase = (int)(steps - pixel.X * phases);
                origin += (pixel - screen) / resolution;
            }

            // The phase, at most 2, fits the two bits above the slant bit; more than four phases
            // would run into the glyph's id.
            var key = new Atlas.Key(glyph.Face, quarterPixels, stroke, glyph.Id << 3 | phase << 1 | (glyph.Slant > 0 ? 1 : 0));
            if (!painter.Atlas.TryGet(key, out var slot))
                slot = Paint(painter.Atlas, key, glyph, (float)phase / phases);

            var corner = origin + new Vector2(-slot.Origin.X, slot.Origin.Y - slot.Height) / resolution;
            var rect = new Rect(corner, corner + new Vector2(slot.Width, slot.Height) / resolution);
            Color At(float y, float baseline) =>
                Color.Lerp(bottom, top, Maths.Clamp01((y - baseline) / (0.75f * block.FontSize)));
            painter.Quad(painter.Atlas.Texture, rect, painter.UvOf(slot), At(rect.Min.Y, origin.Y), At(rect.Max.Y, origin.Y));
        }
    }

    static Atlas.Slot Paint(Atlas atlas, Atlas.Key key, Glyph glyph, float shift)
    {
        using var measured = Outline();
        var grown = key.Height / 4f;
        // The extra pixel at the sides leaves room for the shift, which is at most 2/3.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(measured.Bounds, grown + 1, grown + 0.5f), outwards: true);

        return atlas.Add(key, bounds.Width, bounds.Height, new Vector2(-bounds.Left, -bounds.Top), canvas =>
        {
            using var path = Outline();
            using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, pen);
            if (grown <= 0)
                return;

            (pen.IsStroke, pen.StrokeWidth) = (true, 2 * grown);
            // The stroke straddles the outline, so twice the growth in width adds just the growth
            // outside.
            canvas.DrawPath(path, pen);
        });

        SKPath Outline()
        {
            using var font = new SKFont(glyph.Face, key.Width / 4f) { SkewX = -glyph.Slant, Hinting = SKFontHinting.None };
            return font.GetGlyphPath(glyph.Id) ?? new SKPath();
        }
    }
}
