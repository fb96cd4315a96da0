/*
 * Defines the sunset venue: a sea with boats and a lighthouse painted into the sky, and a single
 * low tier hung with lamps. The base class calls PaintSky, then Turf while it lays the pitch, then
 * Build. On the sky's canvas y grows downward, so heights are negated there, while sky.Put takes
 * them as positive. SeaLine and SunX tie the sun, the water and its glints together, so they move
 * as one.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>A low terrace on the promenade at sunset, with palms, strings of lamps and the bay behind it.</summary>
sealed class Seaside() : Venue("seaside", 2)
{
    // Far higher than the true horizon, which the terrace would hide.
    const float SeaLine = 6.3f, SunX = -5;

    static readonly Color Dusk = Color.Hex(0x4a2c5c);

    protected override Livery Livery { get; } =
        new(Color.Hex(0x14b4b0), Color.Hex(0xfff0d8), Color.Hex(0xff6a4a), Color.Hex(0x22345c), "CORAL BAY");

    protected override Color Daylight => new(1, 0.85f, 0.78f);
    protected override Color Surroundings => Color.Hex(0x3c4c8c);
    protected override Color Chalk => Color.Hex(0xffeed8);

    protected override Color Turf(Vector3 point)
    {
        // Brightest between z = -4 and -11: the first ramp dims the grass toward the goal and
        // behind it, and the second brings the light down to 0.4 by z = -30.
        var sunlit = Shading.Ramp(3, -4, point.Z) * (1 - 0.6f * Shading.Ramp(-11, -30, point.Z));
        return Color.Lerp(Color.Hex(0x389c5c), Color.Hex(0xbce048), sunlit);
    }

    protected override void PaintSky(SkyCanvas sky)
    {
        sky.Air([(6, 0xffd878), (8, 0xffa458), (11, 0xf4707c), (15.5f, 0xa050a4), (30, 0x3c3888)], 0.42f,
            Color.Hex(0xb05890, 0.85f), Color.Hex(0xffc890), 5);
        var canvas = sky.Canvas;
        canvas.Glow(SunX, -SeaLine - 0.8f, 13, Color.Hex(0xffe8a0, 0.9f));
        canvas.Fill(Figure.Disc(SunX, -SeaLine - 0.9f, 1.7f), Color.Hex(0xfffbe0), 0.06f);
        foreach (var x in new[] { 15, -48, 62 })
            canvas.Blend(Figure.Svg("M-11 0Q-8 -1.1 -6 -1T-2 -1.7T3 -1.9T7 -0.8T12 0Z").Move(x, -SeaLine + 0.05f),
                Color.Hex(0x74407c), Color.Hex(0x9c5480));
        // The sea must follow the sun, whose centre is at 7.2 and radius 1.7, so that its lowest
        // 0.8 sinks behind the water. The last two colours match the land outside the ground.
        canvas.Blend(Figure.Box(-90, -SeaLine, 180, 9), Color.Hex(0xc8709c), Color.Hex(0x4858a4), Surroundings, Surroundings);
        Ripples(canvas);

        // From here on things are painted over the ripples, so that they stand in front of the
        // water.
        sky.Put(7.2f, SeaLine + 0.6f, 3.6f, Lighthouse);
        sky.Put(-24, SeaLine - 2.4f, 8, Wheel);
        foreach (var x in new[] { 1.2f, -10, 22, 33, -38, 47 })
            sky.Put(x, SeaLine - Chance.Between(0.5f, 1.2f), Chance.Between(1.1f, 1.6f), Boat);
        for (var i = 0; i < 30; i++)
            sky.Put(Chance.Between(-70, 70), Chance.Between(8, 13), 0.6f,
                gull => gull.Fill(Figure.Line("M0 40Q30 20 50 55Q70 20 100 36", 9), Dusk));
    }

    protected override void Build()
    {
        const float back = 6 * RowDepth;
        Wall(TrimStrip.Banners, 0, 0, 1.2f);
        Tier(0, 0.95f, 6);
        Wall(TrimStrip.Fence, back, 3.3f, 4.2f, Daylight);
        SupportersFlags(3.4f, 2.9f);
        Beams(new(back, 3.5f), new(back, 6), 0.05f, Dusk);
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed))
        {
            Vector3 left = bay.At(0, back, 5.9f), right = bay.At(1, back, 5.9f);
            for (var i = 0; i < 8; i++)
            {
                Plain.Tube(Sagging(left, right, i / 8f), Sagging(left, right, (i + 1) / 8f), 0.018f, Dusk, 2);
                // Lamps hang at 0 to 7 eighths of the line. The right end gets none, since the
                // first lamp of a bay that continues the line falls there.
                Shine(Sagging(left, right, i / 8f) - Vector3.UnitY * 0.08f, 0.9f, Color.Hex(0xffe0a0));
            }
        }
        Trees(8, 7.5f, 10.6f, Color.White, [Prop.Palm], foot => MathF.Abs(foot.X) < 7.5f);
        // These places are fixed and don't follow the palms, whose own places are random.
        foreach (var x in new[] { -38, -29, -19.5f, -11, 2, 11 })
            LongShadow(new Vector3(x, 0.005f, 6), Chance.Between(22, 30));
    }

    /// <summary>The shadow that the low sun draws from a palm across the pitch.</summary>
    void LongShadow(Vector3 foot, float length)
    {
        // The half width lies along x, not across the shadow, so the quad is slanted and its foot
        // runs level with the boards at z = 6. A length of 30 moves the tip by 21 in x and -21.6
        // in z.
        var (tip, half) = (foot + new Vector3(0.7f, 0, -0.72f) * length, Vector3.UnitX * 2);
        Props.Quad(foot - half, foot + half, tip + half, tip - half, _ => Color.Hex(0x103850, 0.3f), PropArt.Cell(Prop.Shadow));
    }

    void Ripples(SKCanvas canvas)
    {
        for (var i = 0; i < 5000; i++)
        {
            var depth = Chance.Between(0.05f, 4.5f);
            var glinting = i % 12 == 0;
            // The difference of two equal draws gathers the glints at the middle of the sun's
            // path, whose half width grows from about 1.8 at the horizon to 4.95 at depth 4.5.
            var x = glinting ? SunX + (Chance.NextSingle() - Chance.NextSingle())
                * (1.8f + depth * 0.7f) : Chance.Between(-89, 89);
            canvas.Fill(Figure.Oval(x, depth - SeaLine, Chance.Between(0.2f, 0.7f), 0.02f + depth * 0.008f),
                glinting ? Color.Hex(0xffeab0, 0.85f) : Color.Hex(0xffa898, 0.3f));
        }
    }

    static void Lighthouse(SKCanvas canvas)
    {
        var tower = Figure.Svg("M38 100L43 26H57L62 100Z");
        canvas.Fill(tower, 0xffffe0d0);
        // The intersection trims the two bands to the tapering tower.
        canvas.Fill(tower & (Figure.Box(0, 38, 100, 15) + Figure.Box(0, 68, 100, 15)), 0xffd03c50);
        canvas.Rim(tower, -7, 0, Dusk.WithAlpha(0.45f).Ink());
        canvas.Fill(Figure.Box(39, 23, 22, 4) + Figure.Svg("M41 13L50 2L59 13Z"), Dusk);
        canvas.Fill(Figure.Box(44, 13, 12, 10), 0xfffff8d0);
        canvas.Glow(50, 18, 36, Color.Hex(0xfff4c0));
    }

    static void Wheel(SKCanvas canvas)
    {
        canvas.Fill(Figure.Disc(50, 45, 40).Edge(1.3f) + Figure.Disc(50, 45, 30).Edge(0.7f)
            + Figure.Line("M32 100L50 45L68 100", 2.2f), Dusk);
        // 22.5 is exact in binary, so the loop gives 16 cars and no seventeenth on top of the
        // first.
        for (var angle = 0f; angle < 360; angle += 22.5f)
        {
            var car = Figure.Around(50, 45, 40, angle);
            canvas.Fill(Figure.Polygon([new(50, 45), car]).Edge(0.6f) + Figure.Box(car.X - 3, car.Y, 6, 6, 2), Dusk);
            canvas.Glow(car.X, car.Y, 4, Color.Hex(0xfff0b0));
        }
    }

    static void Boat(SKCanvas canvas)
    {
        canvas.Fill(Figure.Svg("M52 0V82H14ZM57 16L84 82H57Z"), 0xffffe8dc);
        // The hull comes after the sails and covers their feet where they overlap.
        canvas.Fill(Figure.Svg("M10 87H92L80 100H20Z"), Dusk);
    }
}
