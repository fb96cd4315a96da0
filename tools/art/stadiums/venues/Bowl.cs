/*
 * Defines the night venue: a dark sky, pools of light on the grass and two tiers under a roof. The
 * base class calls PaintSky first, then Turf while it lays the pitch, then Build. Tiers only list
 * their rows of people, which the base class seats after Build.
 */
namespace FreeKick.Art;

/// <summary>Two tiers under a ring of floodlights, in a city at night.</summary>
sealed class Bowl() : Venue("bowl", 3)
{
    protected override Livery Livery { get; } =
        new(Color.Hex(0x2c62e8), Color.Hex(0x7ce0ff), Color.Hex(0xf4f6ff), Color.Hex(0x141f4c), "METRO BOWL");

    protected override Color Daylight => new(0.84f, 0.9f, 1);
    protected override Color Surroundings => Color.Hex(0x0a1028);
    protected override Color Wear => new(0.7f, 0.8f, 0.8f, 0.45f);

    protected override Color Turf(Vector3 point)
    {
        // Each pool falls to 0.37 of its strength at its radius. The sum needs the cap: at (0, 0,
        // -7) it comes to about 1.04.
        var pools = Pool(0, -7, 11) + 0.8f * (Pool(-15, -22, 11) + Pool(15, -22, 11)) + 0.45f * Pool(0, -32, 9);
        return Color.Lerp(Color.Hex(0x24884c), Color.Hex(0x58d860), MathF.Min(pools, 1));

        float Pool(float x, float z, float radius) =>
            MathF.Exp(-Vector3.DistanceSquared(point, new Vector3(x, 0, z)) / (radius * radius));
    }

    protected override void PaintSky(SkyCanvas sky)
    {
        sky.Air([(7, 0x34489c), (12, 0x18246c), (18, 0x0c1444), (30, 0x060a28)], 0.3f, Color.Hex(0x222e70, 0.6f),
            Color.Hex(0x3c4890));
        sky.Stars(1500);
        sky.Canvas.Glow(24, -13.4f, 4, Color.Hex(0xb8ccff, 0.6f));
        // Taking a smaller disc, shifted up and to the right, from the moon leaves a crescent.
        sky.Canvas.Fill(Figure.Disc(24, -13.4f, 0.8f) - Figure.Disc(24.4f, -13.65f, 0.7f), Color.Hex(0xf4f6ff));
        sky.Skyline(10, 14.5f, Color.Hex(0x101844), 0.4f);
    }

    protected override void Build()
    {
        Color steel = Color.Hex(0x4c5c94), dark = Color.Hex(0x0a1030);
        Wall(TrimStrip.Banners, 0, 0, 1.25f);
        Tier(0, 1.05f, 7);
        // The lower tier ends 5.6 back and 1.05 + 7 * 0.42 = 3.99 high, so a wall from 3.9 leaves
        // no gap.
        Wall(TrimStrip.Boxes, 5.6f, 3.9f, 5.3f, Color.White.Shaded(0.8f));
        Wall(TrimStrip.Ribbon, 5.2f, 5.15f, 5.9f, Color.White);
        Tier(5.3f, 5.7f, 6, 0.5f);
        Band(new(10.1f, 9.6f), dark, new(10.1f, 8.1f), Livery.Deep);
        Band(new(6, 9.5f), steel.Shaded(0.6f), new(10.1f, 9.5f), dark);
        Band(new(6, 10.1f), dark, new(6, 9.5f), Livery.Deep);
        Band(new(5.95f, 10.18f), Livery.Second, new(5.95f, 10.08f), Livery.Home);
        Beams(new(6, 9.45f), new(10, 8.6f), 0.09f, steel);
        SupportersFlags(2.8f, 2.9f);
        foreach (var bay in Bay.Ring)
        foreach (var across in bay.IsDetailed ? [0.25f, 0.75f] : new[] { 0.5f })
        {
            // At 5.8 the lamps stand in front of the roof's edge at 6 and its trim at 5.95.
            Props.Card(bay.At(across, 5.8f, 9.3f), bay.Along, 1.5f, 0.7f, PropArt.Cell(Prop.Lamps), Color.White);
            Shine(bay.At(across, 4, 9.35f), 4.6f, Color.Hex(0xc8dcff, 0.9f));
        }
    }
}
