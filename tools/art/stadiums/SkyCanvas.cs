using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// The picture of a sky and of all that is far away. It spans half the compass and is shown twice.
/// Once the air is painted its units are degrees: x to the right of the goal, y downward from the horizon.
/// </summary>
sealed class SkyCanvas(SKCanvas canvas, Random chance)
{
    public const int Width = 4096, Height = 768;
    public const float Top = 32, Bottom = Top - Height / PixelsPerDegree;

    const float PixelsPerDegree = Width / 180f;

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// Paints the air from colours at rising elevations, with clouds over about <paramref name="cover"/> of it.
    /// </summary>
    public void Air((float Elevation, uint Colour)[] stops, float cover, Color lit, Color shaded, float flatness = 2.4f)
    {
        var seed = chance.Between(0, 50);
        canvas.Pixels(Width, Height, (x, y) =>
        {
            var elevation = Top - y / PixelsPerDegree;
            var air = Color.Hex(stops[0].Colour);
            for (var i = 1; i < stops.Length; i++)
                air = Color.Lerp(air, Color.Hex(stops[i].Colour),
                    Maths.InverseLerp(stops[i - 1].Elevation, stops[i].Elevation, elevation));

            var (sin, cos) = MathF.SinCos(x * MathF.Tau / Width);
            var point = new Vector3(9 + sin * 4.4f, 9 + cos * 4.4f, seed + MathF.Sqrt(elevation + 4) * flatness);
            var density = Mottle.Layered(point, 6, 0.52f);
            var edge = 0.7f - cover * 0.4f + 0.3f * Shading.Ramp(18, 34, elevation);
            var sunward = Mottle.Layered(point + new Vector3(0, 0, 0.16f), 4, 0.52f);
            var cloud = Color.Lerp(shaded, lit, Shading.Ramp(-0.09f, 0.05f, density - sunward));
            var amount = Shading.Ramp(edge, edge + 0.09f, density) * Shading.Ramp(2, 8, elevation)
                * Shading.Ramp(31, 26, elevation);
            return Color.Lerp(air, cloud, amount * lit.A).WithAlpha(1);
        });
        canvas.Scale(PixelsPerDegree);
        canvas.Translate(90, Top);
    }

    /// <summary>A line of hills between two elevations.</summary>
    public void Hills(float low, float high, float ruggedness, Color crest, Color foot)
    {
        var seed = chance.Between(0, 50);
        var ridge = Enumerable.Range(0, 901).Select(i => new Vector2(i / 5f - 90,
            -float.Lerp(low, high, Mottle.Layered(new Vector3(i / 900f * 14, 0, seed), 6, ruggedness, 14))));
        canvas.Blend(Figure.Polygon([.. ridge, new(90, 3), new(-90, 3)]), crest, foot, foot);
    }

    public void Stars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var elevation = chance.Between(7, 30);
            canvas.Fill(Figure.Disc(chance.Between(-90, 90), -elevation, chance.Between(0.02f, 0.05f)),
                Color.White.WithAlpha(chance.Between(0.3f, 1) * Shading.Ramp(4, 13, elevation)));
        }
    }

    /// <summary>Towers with lit windows.</summary>
    public void Skyline(float low, float high, Color wall, float lit)
    {
        for (var x = -90f; x < 87;)
        {
            float width = chance.Between(1.3f, 2.6f), top = -float.Lerp(low, high, MathF.Pow(chance.NextSingle(), 2));
            canvas.Fill(Figure.Box(x, top, width, 20)
                + Figure.Box(x + width * 0.3f, top - chance.Between(0, 0.5f), width * 0.4f, 1), wall);
            for (var y = top + 0.25f; y < -5; y += 0.3f)
            for (var window = x + 0.18f; window < x + width - 0.25f; window += 0.27f)
            {
                if (chance.NextSingle() < lit)
                    canvas.Fill(Figure.Box(window, y, 0.14f, 0.14f),
                        Color.Hex(chance.Pick(0xffd890u, 0xffd890u, 0xa8d8ffu), chance.Between(0.3f, 0.9f)));
            }
            x += width + chance.Between(0, 0.9f);
        }
    }

    /// <summary>Paints something made for the box of 100, standing at an elevation.</summary>
    public void Put(float x, float elevation, float size, Action<SKCanvas> paint) =>
        canvas.Place(x, -elevation - size / 2, size, paint);
}
