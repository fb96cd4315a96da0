/*
 * Paints four trees out of many small overlapping shapes, from the back to the front, so the order
 * of the loops decides what stays visible. Oak and Poplar differ in seed, height of the crown's
 * middle and colours, and share Leafy; Fir and Palm have their own methods. The trees are drawn as
 * wide as the box allows, and PropArt.Slimness gives the proportions to show them in.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Paints trees, lit from the upper left, each filling a box of 100 by 100.</summary>
static class TreeArt
{
    public static void Oak(SKCanvas canvas) =>
        Leafy(canvas, 11, 40, Color.Hex(0x1a5238), Color.Hex(0x3e9440), Color.Hex(0xa8d858));

    public static void Poplar(SKCanvas canvas) =>
        Leafy(canvas, 12, 45, Color.Hex(0x24603a), Color.Hex(0x62a83c), Color.Hex(0xcce468));

    public static void Fir(SKCanvas canvas)
    {
        var chance = new Random(13);
        canvas.Fill(Figure.Box(47, 80, 6, 20), Color.Hex(0x3a2a24));
        // The lowest and widest tier comes first so that each higher one overlaps it. The lit copy
        // is narrower and drops less, which leaves a dark hem as shade.
        for (var tier = 8; tier >= 0; tier--)
        {
            float top = 1 + tier * 8.6f, half = 8 + tier * 5;
            canvas.Fill(Boughs(top, half, 19 + tier * 0.6f), Color.Hex(0x1a4448));
            canvas.Fill(Boughs(top, half * 0.88f, 15),
                Brushwork.Linear(50 - half, 0, 50 + half, 0, 0xffffffff, 0xffeaf2ff, 0xff9cb4e0));
        }

        // Goes along the hem from left to right, with odd points raised to make it jagged, then
        // back over the tip. The shoulders sit at 0.45 of the width, inside the straight line, so
        // the sides curve inward.
        Figure Boughs(float top, float half, float drop) => Figure.Polygon(Enumerable.Range(0, 11)
            .Select(i => new Vector2(50 + half * (i / 5f - 1), top + drop - i % 2 * 3.4f - chance.Between(0, 2)))
            .Append(new Vector2(50 + half * 0.45f, top + drop * 0.55f)).Append(new Vector2(50, top))
            .Append(new Vector2(50 - half * 0.45f, top + drop * 0.55f))).Grow(0.6f);
    }

    public static void Palm(SKCanvas canvas)
    {
        var trunk = Figure.Svg("M36 100Q38 58 49 26H52Q43 58 43 100Z");
        canvas.Fill(trunk, Color.Hex(0x5c3c3c));
        canvas.Rim(trunk, 1.2f, 0, Color.Hex(0xe89058).Ink());
        for (var frond = 0; frond < 13; frond++)
        {
            var heading = Figure.Around(0, 0, 1, -118 + frond * 19.6f) * new Vector2(1.42f, 1);
            // Fronds 0 to 4 get 0, 0.5, 1, 0.25 and 0.75, so neighbours differ clearly in shade.
            var colour = Color.Lerp(Color.Hex(0x1c4038), Color.Hex(0x4c7038), frond * 7 % 5 / 4f);
            for (var t = 0.08f; t < 1; t += 0.045f)
            {
                var (here, next) = (Spine(t), Spine(t + 0.09f));
                // A vector across the spine. The sine makes leaflets longest, 5.2, near the middle
                // of the frond and shorter toward both ends.
                var leaf =
                    Vector2.Normalize(new Vector2(next.Y - here.Y, here.X - next.X)) * 5.2f * float.SinPi(0.12f + t * 0.8f);
                var droop = next - here + new Vector2(0, 2);
                canvas.Fill(Figure.Polygon([here, here + leaf + droop, next, here - leaf + droop]), colour);
            }

            Vector2 Spine(float t) => new Vector2(50, 26) + heading * 30 * t + new Vector2(0, 12 * t * t);
        }
        canvas.Fill(Figure.Disc(50, 25.5f, 4), Color.Hex(0x244838));
        canvas.Fill(Figure.Disc(47.5f, 30, 2) + Figure.Disc(52.5f, 30, 2) + Figure.Disc(50, 32, 2), Color.Hex(0x5c3c2c));
    }

    static void Leafy(SKCanvas canvas, int seed, float middle, Color dark, Color mid, Color light)
    {
        var chance = new Random(seed);
        canvas.Fill(Figure.Svg("M44 100L47 55H53L56 100Z"), Color.Hex(0x4a3426));
        canvas.Fill(Figure.Oval(50, middle + 2, 36, middle - 10), dark);
        // The square root and the turn of 137.5 degrees spread the clumps evenly over a disc, from
        // the middle outward. Reverse paints the outer ones first, and also reads the whole
        // sequence before any leaf takes a random number.
        var clumps =
            Enumerable.Range(0, 46).Select(i => Figure.Around(0, 0, MathF.Sqrt(i / 45f), i * 137.5f + chance.Between(-20, 20)));
        foreach (var clump in clumps.Reverse())
        {
            var at = new Vector2(50, middle + 1) + clump * new Vector2(37, middle - 12);
            for (var leaf = 0; leaf < 150; leaf++)
            {
                var offset = Figure.Around(0, 0, MathF.Sqrt(chance.NextSingle()), chance.Between(0, 360));
                // A leaf is lit by its place in the crown and in its clump, so each clump has its
                // own bright and dark side. At 0.25 the colour is halfway from dark to mid, at
                // 0.75 halfway from mid to light.
                var lit =
                    0.5f - Vector2.Dot(clump * 0.3f + offset * 0.36f, new Vector2(0.5f, 0.86f)) + chance.Between(-0.08f, 0.08f);
                var colour = lit < 0.5f ? Color.Lerp(dark, mid, Maths.Clamp01(lit * 2)) : Color.Lerp(mid, light,
                    Maths.Clamp01(lit * 2 - 1));
                canvas.Fill(Figure.Disc(at.X + offset.X * 10, at.Y + offset.Y * 8, chance.Between(1, 1.9f)), colour);
            }
        }
    }
}
