/*
 * Starts the painting of the stadium pictures and holds drawing helpers that the other painters
 * share. Make runs the venues and the common art side by side, and Opaque gives a painter a canvas
 * and saves the result. Colours given to Fill, Blend, Glow and Pixels pass through Ink, where
 * floating point channels become bytes.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Makes the five stadiums, what they share, and the lobby.</summary>
static class StadiumArt
{
    public static void Make()
    {
        Venue[] venues = [new Park(), new Seaside(), new Bowl(), new WinterGround(), new CupFinal()];
        // The jobs run in any order and may overlap, so none may need another's result or share a
        // canvas or a Random with it.
        Parallel.Invoke([TurfArt.Make, PropArt.Make, GoalArt.Make, LobbyArt.Make, .. venues.Select(venue => (Action)venue.Make)]);
    }

    /// <summary>Paints a picture that has no transparency and saves it as a JPEG.</summary>
    public static void Opaque(string name, int width, int height, Action<SKCanvas> paint, int quality = 92)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            paint(canvas);
        }
        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample444, default))!;
        File.WriteAllBytes(Output.PathOf($"stadiums/{name}.jpg"), jpeg.ToArray());
    }

    /// <summary>Fills a rectangle at the canvas's origin with the colour that a function gives each pixel.</summary>
    public static void Pixels(this SKCanvas canvas, int width, int height, Func<int, int, Color> colour)
    {
        var pixels = new SKColor[width * height];
        // Colour is called from several threads at once, so it must not draw from a Random; take
        // such values beforehand, as SkyCanvas.Air does with its seed.
        Parallel.For(0, pixels.Length, i => pixels[i] = colour(i % width, i / width).Ink());
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    public static SKColor Ink(this Color colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static void Fill(this SKCanvas canvas, Figure figure, Color colour, float blur = 0) =>
        canvas.Fill(figure, colour.Ink(), blur);

    public static void Blend(this SKCanvas canvas, Figure figure, params Color[] colours) =>
        canvas.Blend(figure, [.. colours.Select(Ink)]);

    /// <summary>A light that fades from its middle to nothing.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color colour) => canvas.Fill(
        Figure.Disc(x, y, radius),
        Brushwork.Radial(x, y, radius, [.. new[] { 1, 0.55f, 0.28f, 0.12f, 0.04f,
            0 }.Select(a => colour.WithAlpha(colour.A * a).Ink())]));

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>
    /// A choice listed twice comes up twice as often, which Skyline uses for its window colours. An
    /// empty list throws.
    /// </summary>
    public static T Pick<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// The cast drops decimals, so adding 0.5 rounds to the nearest: 0.5 becomes 128 and 1 stays
    /// 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
