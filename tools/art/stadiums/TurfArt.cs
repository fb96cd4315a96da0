using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// Paints the grain of the grass and of the paint on it. Both are pale: each ground's vertices give the colour.
/// </summary>
static class TurfArt
{
    const int Size = 1024;

    public static void Make()
    {
        StadiumArt.Opaque("grass", Size, Size, Grass, 84);
        Output.Picture("stadiums/flake", 32, 32, canvas => canvas.Fill(Figure.Disc(16, 16, 9), Color.White, 2.5f));
        StadiumArt.Opaque("chalk", 256, 256, canvas => canvas.Pixels(256, 256, (x, y) => Color.Lerp(
            Color.White, Color.Hex(0xb4d4a8), Shading.Ramp(0.48f, 0.85f,
                Mottle.Layered(new Vector3(x, y, 0) / 4, 2, 0.8f, 64)))));
    }

    static void Grass(SKCanvas canvas)
    {
        var chance = new Random(1);
        canvas.Clear(new SKColor(198, 208, 198));
        using var blade = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 110_000; i++)
        {
            var root = new SKPoint(chance.Between(0, Size), chance.Between(0, Size));
            var reach = new SKPoint(chance.Between(-2.5f, 2.5f), chance.Between(3, 6));
            var light = chance.Between(0.75f, 1);
            blade.StrokeWidth = chance.Between(1.2f, 2.4f);
            blade.Color = new Color(light * light * chance.Between(1, 1.15f), light, light * chance.Between(0.85f, 1)).Ink();
            foreach (var wrap in new SKPoint[] { new(0, 0), new(Size, 0), new(0, Size), new(-Size, 0) })
                canvas.DrawLine(root - wrap, root - wrap + reach, blade);
        }

        // Patches of every size, so that some grain is left at any distance.
        canvas.Pixels(Size, Size, (x, y) =>
        {
            var patch = Mottle.Layered(new Vector3(x, y, 0) * 8 / Size, 5, 0.95f, 8) - 0.5f;
            return patch > 0 ? new Color(1, 1, 0.8f, patch * 0.9f) : new Color(0.2f, 0.4f, 0.4f, -patch * 0.42f);
        });
    }
}
