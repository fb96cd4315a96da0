/*
 * Defines the daytime venue: hills and balloons in the sky, drifts of shade on the grass, one tier
 * with a fence, and trees beyond it. The base class calls PaintSky, then Turf while it lays the
 * pitch, then Build. Build adds the trees and the pavilion from far to near, because pictures with
 * transparency blend in that order.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>An open terrace among trees at noon, with bunting and a pavilion.</summary>
sealed class Park() : Venue("park", 1)
{
    protected override Livery Livery { get; } =
        new(Color.Hex(0x2f78e8), Color.Hex(0xf4f6ff), Color.Hex(0xffb42e), Color.Hex(0x1c3468), "OAKMEAD PARK");

    protected override Color Daylight => Color.White;
    protected override Color Surroundings => Color.Hex(0x4c9a4c);

    protected override Color Turf(Vector3 point)
    {
        var cloud = Shading.Ramp(0.45f, 0.75f, Mottle.Layered(point / 13 + new Vector3(20), 2));
        var near = Color.Lerp(Color.Hex(0x74d846), Color.Hex(0x56bc44), Shading.Ramp(-4, -36, point.Z));
        // Even the densest shade takes the grass only 60% of the way to the darker green.
        return Color.Lerp(near, Color.Hex(0x4cac46), cloud * 0.6f);
    }

    protected override void PaintSky(SkyCanvas sky)
    {
        sky.Air([(2, 0xd4eeff), (8, 0x84ccff), (15, 0x3c9cf4), (30, 0x2070dc)], 0.42f, Color.White, Color.Hex(0xbcd6f4));
        sky.Hills(4.5f, 8, 0.35f, Color.Hex(0x7cb4c4), Color.Hex(0xa8d4d4));
        sky.Hills(3, 6.4f, 0.3f, Color.Hex(0x78bc74), Color.Hex(0x5aa460));
        sky.Put(7.5f, 8.6f, 2.6f, canvas => Balloon(canvas, Tone.Red.Mid, Tone.White.Light));
        sky.Put(-19, 9.4f, 1.8f, canvas => Balloon(canvas, Tone.Gold.Mid, Tone.Blue.Mid));
        sky.Put(38, 9, 2.2f, canvas => Balloon(canvas, Tone.Purple.Mid, Tone.Gold.Mid));
    }

    protected override void Build()
    {
        const float back = 7 * RowDepth;
        Wall(TrimStrip.Banners, 0, 0, 1.25f);
        Tier(0, 1.05f, 7);
        Wall(TrimStrip.Fence, back, 3.9f, 4.9f, Color.White);
        SupportersFlags(3.6f, 3.2f);
        Beams(new(back, 4), new(back, 6.7f), 0.06f, Color.White);
        // The line starts 0.1 below the tops of the poles. It sags by 2.6 / 4 = 0.65 and the
        // pennants drop 0.5, so they reach 5.45 and clear the fence's top at 4.9.
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed))
            Bunting(bay.At(0, back, 6.6f), bay.At(1, back, 6.6f), Color.Hex(0xff5252), Color.White, Color.Hex(0xffc53d),
                Color.Hex(0x2f78e8));

        // A tree that is left out also skips two draws of Chance, so a changed clearing alters the
        // trees after it.
        Trees(26, 8, 12.5f, new Color(0.8f, 0.9f, 0.95f), [Prop.Oak, Prop.Poplar, Prop.Oak], foot => MathF.Abs(foot.X - 4) < 5);
        Stand(Props, Prop.Pavilion, new Vector3(-3.5f, 3.6f, 27), 9.5f, 9.5f, Color.White);
        // This gap, from x = -11 to 9, bares the pavilion, which covers about -8.25 to 1.25.
        Trees(12, 9, 9.6f, Color.White, [Prop.Oak, Prop.Oak, Prop.Poplar], foot => MathF.Abs(foot.X + 1) < 10);
        foreach (var x in new[] { -22, 22 })
            Floodlight(new Vector3(x, 0, 16), 11, Color.Hex(0xb8c4d8), Color.Clear);
    }

    static void Balloon(SKCanvas canvas, SKColor first, SKColor second)
    {
        var envelope = Figure.Svg("M50 0C96 0 96 46 58 80H42C4 46 4 0 50 0Z");
        canvas.Fill(Figure.Line("M43 80L46 92M57 80L54 92", 1.5f) + Figure.Box(44, 90, 12, 10, 2), 0xff6a4a30);
        canvas.Within(envelope, () =>
        {
            // Each oval covers the middle of the shape before it, which leaves five upright
            // stripes.
            canvas.Fill(envelope, first);
            canvas.Fill(Figure.Oval(50, 40, 23, 42), second);
            canvas.Fill(Figure.Oval(50, 40, 9, 42), first);
            canvas.Rim(envelope, -10, -6, Brushwork.Shade(0.2f));
        });
    }
}
