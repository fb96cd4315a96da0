/*
 * Paints a stadium scene in layers from back to front, each covering part of the one before.
 * Ground fills the whole canvas and must run first; Goal then adds a net and posts over it.
 * Callers choose the horizon and the goal's mouth separately, so they have to make the two agree.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>A floodlit ground and its goal, drawn flat as the backdrop of wide pictures.</summary>
static class PitchSketch
{
    static readonly SKColor[] Shirts = [Tone.Sky.Mid, Tone.Red.Mid, Tone.Gold.Mid, Tone.White.Mid, Tone.Blue.Light];

    public static void Ground(SKCanvas canvas, float width, float height, float horizon)
    {
        var stands = Box(0, 0, width, horizon);
        canvas.Blend(stands, Tone.Navy.Mid, Tone.Blue.Dark);
        // The constant seed repeats the same crowd on each run, so a rebuilt picture doesn't
        // change by chance.
        var random = new Random(7);
        for (var y = horizon * 0.3f; y < horizon - 12; y += 8)
            for (var x = random.Next(6); x < width; x += random.Next(8, 11))
            {
                canvas.Fill(Box(x - 3.5f, y + 2, 7, 6, 3), Shirts[random.Next(Shirts.Length)].WithAlpha(75));
                canvas.Fill(Disc(x, y, 2.1f), Tone.Skin.Mid.WithAlpha(75));
            }
        for (var x = width / 8; x < width; x += width / 4)
        {
            canvas.Fill(stands, Radial(x, 10, 55, 0x90bfe6ff, 0x2080c0ff, 0x0080c0ff));
            canvas.Fill(Box(x - 10, 7, 20, 6, 2), SKColors.White);
        }
        canvas.Blend(Box(0, horizon - 10, width, 10), Tone.Blue.Mid, Tone.Blue.Dark);
        canvas.Blend(Box(0, horizon, width, height - horizon), 0xff2c9c42, 0xff4cc653);
        // The step uses the stripe's width before it grows, which spreads stripes towards the
        // viewer. With a horizon of 92 and a height of 130 they start at 95, 104.2 and 118.9.
        for (var (y, stripe) = (horizon + 3, 4f); y < height; y += stripe * 2.3f, stripe *= 1.6f)
            canvas.Fill(Box(0, y, width, stripe), White(0.09f));
        canvas.Fill(Box(0, horizon + 5, width, 1.5f), White(0.8f));
    }

    public static void Goal(SKCanvas canvas, SKRect mouth)
    {
        canvas.Fill(Box(mouth.Left, mouth.Top, mouth.Width, mouth.Height - 5), Shade(0.6f));
        for (var x = mouth.Left; x < mouth.Right; x += 8)
            canvas.Fill(Box(x, mouth.Top, 0.7f, mouth.Height - 5), White(0.4f));
        for (var y = mouth.Top; y < mouth.Bottom - 4; y += 8)
            canvas.Fill(Box(mouth.Left, y, mouth.Width, 0.7f), White(0.4f));
        // A culture with decimal commas would split 1.5 into two path numbers, hence the invariant
        // format.
        var frame = FormattableString.Invariant($"M{mouth.Left} {mouth.Bottom}V{mouth.Top}H{mouth.Right}V{mouth.Bottom}");
        canvas.Solid(Line(frame, 4.5f), Tone.White, 1, 1.2f);
    }
}
