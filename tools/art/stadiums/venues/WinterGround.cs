/*
 * Dresses the shared venue framework as a snowbound stadium through overrides: colours and mowing,
 * a painted sky, and the solid ground itself. PaintSky works from far to near on a canvas where
 * smaller y is higher, so later shapes hide the feet of earlier ones. Build sets up stands and
 * roof by their profile, then goes round the bays for gables and lamps, and ends with trees,
 * floodlights and snow. Much of the scatter comes from Chance, so adding or removing a draw can
 * shift what follows it.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>An old brick ground under snow, with a gabled roof, among firs and mountains.</summary>
sealed class WinterGround() : Venue("winter", 4)
{
    static readonly Color Snow = Color.Hex(0xf6faff), SnowShade = Color.Hex(0xb8caec), Timber = Color.Hex(0x4a2a24);

    protected override Livery Livery { get; } =
        new(Color.Hex(0xd0343c), Color.Hex(0xf4f0e8), Color.Hex(0x2c8c64), Color.Hex(0x38222c), "FROSTHOLM", Cold: true);

    protected override Color Daylight => new(0.92f, 0.94f, 1);
    protected override Color Surroundings => Snow;
    protected override Color Wear => new(0.7f, 0.8f, 1, 0.6f);

    /// <summary>
    /// Even stripes keep full brightness and odd ones drop to 0.89, negative odd numbers included,
    /// since -1 % 2 is -1 and not 0. The column plays no part.
    /// </summary>
    protected override float Mown(int stripe, int column) => stripe % 2 == 0 ? 1 : 0.89f;

    protected override Color Turf(Vector3 point)
    {
        // Low-frequency noise decides where frost lies. The blend stops at 0.8, so some of the
        // greener colour shows through even the whitest patch.
        var frost = Shading.Ramp(0.3f, 0.8f, Mottle.Layered(point / 6 + new Vector3(30), 2));
        return Color.Lerp(Color.Hex(0x50b484), Color.Hex(0x9cdcc4), frost * 0.8f);
    }

    protected override void PaintSky(SkyCanvas sky)
    {
        sky.Air([(6, 0xffe4dc), (11, 0xc4d0f0), (16, 0x8ca8e0), (30, 0x6080c8)], 0.5f, Color.Hex(0xfff0f0, 0.7f),
            Color.Hex(0xa8b4dc), 4);
        // The higher, hazier row goes first, so that the nearer and lower row at haze 0 overlaps
        // it.
        for (var x = -80f; x < 82; x += Chance.Between(6, 10))
            Mountain(sky.Canvas, x, Chance.Between(11, 14), 0.35f);
        for (var x = -76f; x < 80; x += Chance.Between(9, 14))
            Mountain(sky.Canvas, x, Chance.Between(9.5f, 12), 0);
        sky.Hills(4, 7.5f, 0.4f, Snow, SnowShade);
    }

    protected override void Build()
    {
        Wall(TrimStrip.Banners, 0, 0, 1.25f);
        Tier(0, 1.05f, 7, 0.72f);
        Wall(TrimStrip.Bricks, 5.6f, 3.9f, 5.8f, Color.White.Shaded(0.85f));
        // Each pair of points is an edge of a strip, given as distance out and height. In turn
        // they make the timber underside, the front board, the snowy slope from 6.9 down to 5.75,
        // and the snow's hanging lip.
        Band(new(1.6f, 5.3f), Timber, new(5.6f, 5.8f), Timber.Shaded(0.4f));
        Band(new(1.6f, 5.6f), Livery.Home.Shaded(0.7f), new(1.6f, 5.25f), Livery.Home.Shaded(0.5f));
        Band(new(5, 6.9f), Snow, new(1.45f, 5.75f), Color.Lerp(Snow, SnowShade, 0.4f));
        Band(new(1.45f, 5.75f), Snow, new(1.5f, 5.52f), SnowShade);
        Beams(new(1.7f, 1.6f), new(1.7f, 5.3f), 0.07f, Timber);
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed))
        {
            if (bay.Number % 2 == 1)
                Gable(bay);
            for (var i = 0; i < 7; i++)
                Shine(bay.At((i + 0.5f) / 7, 1.3f, 5.15f), 0.8f, Color.Hex(0xffc070));
        }

        Trees(12, 4.6f, 12.6f, Color.White, [Prop.Fir], foot => MathF.Abs(foot.X) < 6);
        foreach (var x in new[] { -31, -11, 11, 31 })
            Floodlight(new Vector3(x, 0, 16), 10.6f, Color.Hex(0x56607c), Color.Hex(0xfff0d8, 0.45f));
        LaySnow();
        // Drifts are at most 3 apart but 3.6 long, so they overlap and leave no bare gap.
        for (var x = -37f; x < 38; x += Chance.Between(1.8f, 3))
            Props.Card(new Vector3(x, 0, 5.6f), Vector3.UnitX, 3.6f, Chance.Between(0.22f, 0.42f), PropArt.Cell(Prop.Drift),
                Color.White.Shaded(0.9f));
    }

    /// <summary>Snow lies uncleared behind the lines, and in thin patches on the pitch.</summary>
    void LaySnow()
    {
        var patch = PropArt.Cell(Prop.Snow);
        // The lower half of the snow picture, for the border where the cleared pitch meets the
        // snow.
        var edge = patch with { Top = patch.MidY };
        Props.Patch(new Vector3(0, 0.007f, -9), 9, 5, patch, Snow.WithAlpha(0.22f));
        for (var x = -36f; x < 38; x += 5)
            Props.Patch(new Vector3(x, 0.007f, 3.2f), 11, 5.6f, edge, Snow.Shaded(0.94f));
        for (var z = 2f; z > -50; z -= 7)
        foreach (var side in new[] { -1, 1 })
            Props.Patch(new Vector3(side * 38, 0.007f, z), 7, 15, patch, Snow);
        foreach (var (x, z) in new[] { (-9, -4), (10, -7), (-14, -13), (17, -2), (-22, -5), (24, -12) })
            Props.Patch(new Vector3(x, 0.007f, z), 8, 6, patch, Snow.WithAlpha(0.35f));
    }

    void Gable(Bay bay)
    {
        // The front triangle spans 0.2 to 0.8 of the bay. The ridge keeps the peak's height of 7.4
        // and runs back level from it, so it clears the main roof's 6.9.
        Vector3 left = bay.At(0.2f, 1.35f, 5.5f), right = bay.At(0.8f, 1.35f, 5.5f), peak = bay.At(0.5f, 1.35f, 7.4f);
        var ridge = bay.At(0.5f, 6, 7.4f);
        Plain.Triangle(Surface.Corner(peak, Livery.Home.Shaded(0.5f)), Surface.Corner(right, Livery.Home.Shaded(0.85f)),
            Surface.Corner(left, Livery.Home.Shaded(0.85f)));
        Plain.Triangle(Surface.Corner(left, Snow), Surface.Corner(ridge, Snow), Surface.Corner(peak, Snow));
        Plain.Triangle(Surface.Corner(peak, Snow), Surface.Corner(ridge, SnowShade), Surface.Corner(right, SnowShade));
        Plain.Tube(left, peak, 0.2f, Snow, 5, 0.75f);
        Plain.Tube(peak, right, 0.2f, Snow, 5, 0.75f);
        Props.Card(bay.At(0.5f, 1.25f, 5.7f), bay.Along, 1.1f, 1.1f, PropArt.Cell(Prop.Cup), Color.White);
    }

    void Mountain(SKCanvas canvas, float x, float height, float haze)
    {
        var peak = new Vector2(x, -height);
        // Slopes are finished arrays, so the shaded face reuses the very jittered right edge of
        // the whole mountain. Each runs from peak to foot, which is why one side is reversed to
        // make a closed outline.
        var (left, right, spur) = (Slope(-1.15f), Slope(1.15f), Slope(Chance.Between(-0.1f, 0.3f)));
        var whole = Figure.Polygon([.. left.Reverse(), .. right]);
        var air = Color.Hex(0xc8d0ee);
        canvas.Blend(whole, Color.Lerp(Color.Hex(0xfff6f4), air, haze), Color.Lerp(Color.Hex(0xd8dcf4), air, haze), air);
        canvas.Within(whole, () =>
        {
            canvas.Blend(Figure.Polygon([.. spur.Reverse(), .. right]), Color.Lerp(Color.Hex(0x8094d0), air, haze),
                Color.Hex(0x9cacdc), air);
            for (var i = 0; i < 70; i++)
            {
                var drop = Chance.Between(0.7f, 6);
                var at = peak + new Vector2(Chance.Between(-1.1f, 1.1f) * drop, drop);
                // Streaks point away from the peak. The drop is at least 0.7, so the vector to
                // normalise is never zero.
                var down = Vector2.Normalize(at - peak) * Chance.Between(0.4f, 1.2f);
                // Haze also thins the streaks: 0.35 leaves an alpha of 0.2. It must stay below
                // 0.55.
                canvas.Fill(Figure.Polygon([at, at + down * 0.6f + new Vector2(0.22f, 0), at + down]),
                    Color.Hex(0x546498, 0.55f - haze));
            }
        });

        Vector2[] Slope(float spread) =>
            [peak, .. Enumerable.Range(1, 20).Select(i => peak
                + new Vector2(spread * i * 0.6f + Chance.Between(-0.4f, 0.4f), i * 0.6f))];
    }
}
