/*
 * Paints soft lights, rays, a ribbon, confetti and a spinner, and saves each as an interface
 * picture. Make hands every painter to Brushwork, mostly in a box of 100 by 100; falloffs that are
 * not straight lines are sampled by Ramp into gradient colours.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>Light, ribbons and confetti.</summary>
static class DecorationArt
{
    public static void Make()
    {
        var all = Box(0, 0, 100, 100);
        Sheet("ribbon", 440, 110, 3, canvas => canvas.Shadowed(3, () => Ribbon(canvas)));
        Square("rays", 768, canvas => canvas.Fill(Rays(14), Radial(50, 50, 50, White(1), White(0.6f), White(0.22f), White(0))));
        Square("glow", 256, canvas => canvas.Fill(all, Radial(50, 50, 50, Ramp(t => White(MathF.Pow(1 - t * t, 3))))));
        Square("vignette", 384, canvas => canvas.Fill(all, Edges(SKColors.Black)));
        Square("confetti", 48, canvas => canvas.Blend(Svg("M10 28Q50 40 90 24V72Q50 88 10 76Z"), SKColors.White, 0xffdddddd));
        Square("spinner", 192, Spinner);
    }

    /// <summary>
    /// Each ray fills half of its share of the circle: with 14, about 12.9 of 25.7 degrees. The
    /// radius of 60 overshoots the box, so the gradient's fade and not the wedge's end is what
    /// shows.
    /// </summary>
    public static Figure Rays(int count) => All(Enumerable.Range(0, count).Select(ray =>
        Polygon([new(50, 50), Around(50, 50, 60, 360f * ray / count), Around(50, 50, 60, 360f * (ray + 0.5f) / count)])));

    /// <summary>
    /// 33 samples give 32 equal steps, so both t = 0 and t = 1 are hit exactly.
    /// </summary>
    static SKColor[] Ramp(Func<float, SKColor> colourAt) => [.. Enumerable.Range(0, 33).Select(step => colourAt(step / 32f))];

    /// <summary>
    /// 71 just covers the 70.7 from centre to corner. Halfway along a side, t is 0.7 and the alpha
    /// about 0.35.
    /// </summary>
    static SKShader Edges(SKColor colour) => Radial(50, 50, 71, Ramp(t => colour.WithAlpha((byte)(255 * t * t * t))));

    static void Spinner(SKCanvas canvas)
    {
        // The tenth dot reaches an alpha of 1.0; more dots at this step would overflow the byte.
        for (var dot = 0; dot < 10; dot++)
            canvas.Fill(Disc(50, 13, 4.5f + 0.45f * dot).Turn(36 * dot), White(0.19f + 0.09f * dot));
    }

    static void Ribbon(SKCanvas canvas)
    {
        // Painted from back to front: tails, folds, band. Mirroring about 220, half the sheet's
        // width, makes the right side.
        var tail = Svg("M6 38L76 30V94L8 101L27 69Z");
        var fold = Svg("M46 84L76 94V76Z");
        var band = Svg("M46 18Q220 -4 394 18V84Q220 62 46 84Z");
        canvas.Solid(tail + tail.Mirror(220), Tone.Wine, 3, 4);
        canvas.Outline(fold + fold.Mirror(220), 2);
        canvas.Fill(fold + fold.Mirror(220), 0xff520a20);
        canvas.Solid(band, Tone.Red, 3, 4);
        canvas.Within(band, () => canvas.Fill(Line("M40 25Q220 2 400 25M40 75Q220 52 400 75", 2), Tone.Gold.Mid));
    }
}
