/*
 * Defines the venue of the final: fireworks in the sky, chequered grass and two tiers crowned by
 * arches. The base class calls PaintSky, then Turf and Mown while it lays the pitch, then Build.
 * Build raises the tiers from the front wall upwards, then calls Arch and Searchlight for each
 * detailed bay. Fireworks, flags and crowd share one seeded Chance, so an added or moved draw
 * changes the results of later ones.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// The national stadium in red and gold on the evening of the final, with the cup over the goal and searchlights.
/// </summary>
sealed class CupFinal() : Venue("final", 5)
{
    static readonly Color Gold = Color.Hex(0xffc53d);

    protected override Livery Livery { get; } =
        new(Color.Hex(0xd82440), Gold, Color.Hex(0xfff0d8), Color.Hex(0x3c1230), "THE CUP FINAL");

    protected override Color Daylight => new(1, 0.93f, 0.86f);
    protected override Color Surroundings => Color.Hex(0x1c0c2c);
    protected override Color Wear => Color.White.WithAlpha(0.3f);

    /// <summary>
    /// Two stripes of 2.75 make a check as deep as a column is wide, 5.5. Stripe 2, column 0 gives
    /// 1 - 0.1 - 0.1 = 0.8; stripe 0, column 1 gives 1.
    /// </summary>
    protected override float Mown(int stripe, int column) => 1 - stripe / 2 % 2 * 0.1f - (column + 1) % 2 * 0.1f;

    protected override Color Turf(Vector3 point) => Color.Lerp(
        Color.Hex(0x70d84c), Color.Hex(0x30944c), Shading.Ramp(3, 28, Vector3.Distance(point, new Vector3(0, 0, -8))));

    protected override void PaintSky(SkyCanvas sky)
    {
        sky.Air([(6, 0xa03ca8), (10, 0x58249c), (15, 0x2c1670), (30, 0x120a3c)], 0.3f, Color.Hex(0x402080, 0.6f),
            Color.Hex(0x9048b0), 4);
        sky.Stars(600);
        // Random steps of 7 to 11 give 16 to 25 bursts, unevenly spaced.
        for (var x = -84f; x < 86; x += Chance.Between(7, 11))
            Firework(sky.Canvas, x, -Chance.Between(11.5f, 15), Chance.Between(1.4f, 2.4f),
                Color.Hex(Chance.Pick(0xffd870u, 0xff9cc8u, 0x9ce0ffu)));
    }

    protected override void Build()
    {
        Wall(TrimStrip.Banners, 0, 0, 1.25f);
        Tier(0, 1.05f, 7);
        Band(new(5.6f, 4.8f), Livery.Deep.Shaded(0.4f), new(5.6f, 3.9f), Livery.Deep);
        Wall(TrimStrip.Ribbon, 5.3f, 4.6f, 5.4f, Color.White);
        Tier(5.4f, 5.2f, 5, 0.85f);
        Wall(TrimStrip.Boxes, 9.4f, 7.2f, 8.5f, Color.White);
        Band(new(9.3f, 8.65f), Gold, new(9.3f, 8.4f), Gold.Shaded(0.6f));
        SupportersFlags(2.8f, 2.9f);
        SupportersFlags(6, 5.4f);
        foreach (var bay in Bay.Ring.Where(bay => bay.IsDetailed))
        {
            Arch(bay, bay.IsBehindGoal ? 3.8f : 2);
            Shine(bay.At(0, 8, 8.7f), 4.2f, Color.Hex(0xffe8c0));
            Searchlight(bay.At(0, 11, 8), bay.Along * (bay.Number % 2 == 0 ? 7 : -7));
            if (!bay.IsBehindGoal)
                Flag(bay.At(0.5f, 9.5f, 8.6f), 3.4f, 1.7f, bay.Number % 2, bay.Along);
        }

        Stand(Props, Prop.Cup, new Vector3(0, 8.5f, 18.2f), 3.3f, 3.3f, Color.White);
        Shine(new Vector3(0, 10.4f, 18), 7, Gold.WithAlpha(0.4f));
        // At 0.008 the confetti lies above the paint at 0.003.
        for (var x = -30; x <= 30; x += 6)
            Props.Patch(new Vector3(x, 0.008f, 3), 9, 6, PropArt.Cell(Prop.Confetti), Color.White);
    }

    void Arch(Bay bay, float rise)
    {
        const int pieces = 10;
        for (var i = 0; i < pieces; i++)
            Plain.Tube(Point(i), Point(i + 1), 0.13f, Color.Hex(0xffe090));

        // Across follows a cosine and height a sine, so the points trace half an ellipse over the
        // bay. Piece 0 is at (0, 8.5) and piece 5 at (0.5, 8.5 + rise).
        Vector3 Point(float piece) =>
            bay.At(0.5f - float.CosPi(piece / pieces) / 2, 9.5f, 8.5f + rise * float.SinPi(piece / pieces));
    }

    void Searchlight(Vector3 foot, Vector3 lean)
    {
        var (uv, side) = (PropArt.Cell(Prop.Beam), Vector3.Normalize(lean));
        // v runs from the top, 16 up and 3 wide, to the foot, 0.9 wide. The normal is zero at the
        // foot and grows to 0.7 of the lean at the top.
        Glows.Sheet(1, 1, (u, v) => Surface.Corner(
            foot + (lean + Vector3.UnitY * 16) * (1 - v) + side * (u - 0.5f) * float.Lerp(3, 0.9f, v), Color.Hex(0xffe0f0, 0.3f),
            float.Lerp(uv.Left, uv.Right, u), float.Lerp(uv.Top, uv.Bottom, v)) with { Normal = lean * (1 - v) * 0.7f });
    }

    void Firework(SKCanvas canvas, float x, float y, float radius, Color colour)
    {
        canvas.Glow(x, y, radius * 1.6f, colour.WithAlpha(0.3f));
        for (var i = 0; i < 60; i++)
        {
            var (angle, reach) = (Chance.Between(0, 360), radius * Chance.Between(0.45f, 1));
            // The streak covers the outer 35% of the reach. y grows downward, so the added 0.1
            // makes its head droop.
            Vector2 tail = Figure.Around(x, y, reach * 0.65f, angle), head = Figure.Around(x, y + 0.1f, reach, angle);
            canvas.Fill(Figure.Polygon([tail, head]).Edge(0.035f), colour.WithAlpha(0.6f));
            canvas.Fill(Figure.Disc(head.X, head.Y, 0.045f), Color.Lerp(colour, Color.White, 0.5f));
        }
    }
}
