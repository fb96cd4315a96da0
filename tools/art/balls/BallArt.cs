/*
 * Turns the ball designs into flat skins and shaded portraits. A design maps a point of the unit
 * sphere to a colour and a seam distance; OnSphere finds that point for a skin's pixel, and
 * Portrait finds it for a pixel of a ball seen from the front. Both go through Render, which calls
 * the design from several threads at once, so a design must not change shared state. Make writes
 * the skins, while the classic portrait is painted only when Classic is first read.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>The balls' skins (longitude across, the north pole at the top) and a shaded portrait.</summary>
static class BallArt
{
    const int PortraitSize = 384;

    static readonly (BallDesign Design, string[] Skins)[] Catalogue =
    [
        (BallDesigns.Classic, ["football2014_a", "football2014_b", "football2014_c"]),
        (BallDesigns.Carnival, ["football2014_single"]),
        (BallDesigns.Ruby, ["ball_soccer_red_single"]),
        (BallDesigns.Ocean, ["ball_soccer_blue_single"]),
        (BallDesigns.Panther, ["ball_soccer_black_single"]),
        (BallDesigns.Golden, ["ball_soccer_gold_single"]),
        (BallDesigns.Frost, ["ball_soccer_white_single"]),
        (BallDesigns.Blaze, ["ball_soccer_flame_single"]),
        (BallDesigns.Galaxy, ["ball_soccer_dark_single"]),
    ];

    /// <summary>
    /// Turns the pattern, not the light: Portrait applies it to the normal only when it looks up
    /// the design.
    /// </summary>
    static readonly Quaternion Pose = Quaternion.CreateFromYawPitchRoll(0.3f, -0.42f, 0.2f);
    static readonly Vector3 Light = Vector3.Normalize(new(-0.45f, 0.6f, 0.66f));
    /// <summary>
    /// Midway between the light and a viewer on the +Z axis; the highlight is strongest where the
    /// normal points this way.
    /// </summary>
    static readonly Vector3 Halfway = Vector3.Normalize(Light + Vector3.UnitZ);
    static readonly Lazy<SKImage> ClassicPortrait = new(() => SKImage.FromBitmap(Portrait(BallDesigns.Classic)));

    /// <summary>The first ball's portrait, for the pictures that have a ball in them.</summary>
    public static SKImage Classic => ClassicPortrait.Value;

    public static void Make()
    {
        foreach (var (design, names) in Catalogue)
        {
            // At 1024 by 512 a skin is over Output's limit for large pictures and becomes a WebP;
            // the molten one, 131,072 pixels, stays a PNG.
            using var skin = Render(1024, 512, (u, v) => new(Grooved(design(OnSphere(u, v))), 1));
            foreach (var name in names)
                Output.Picture("Ball_Tex/" + name, skin);
        }

        using var molten = Render(512, 256, (u, v) => new(BallDesigns.Molten(OnSphere(u, v)).Item1, 1));
        Output.Picture("effects/molten", molten);
    }

    /// <summary>
    /// The top row, v = 0, is all (0, 1, 0); on the equator u = 0 gives (1, 0, 0) and u = 0.25
    /// gives (0, 0, 1).
    /// </summary>
    static Vector3 OnSphere(float u, float v) =>
        new(float.SinPi(v) * float.CosPi(2 * u), float.CosPi(v), float.SinPi(v) * float.SinPi(2 * u));

    /// <summary>
    /// A narrow dark line inside a wide faint shadow: on the seam 0.5 * 0.86 = 0.43 of the colour
    /// is left, and 0.045 radians away about 0.95.
    /// </summary>
    static Vector3 Grooved((Vector3 Colour, float Seam) at) =>
        at.Colour * (1 - 0.5f * MathF.Exp(-MathF.Pow(at.Seam / 0.011f, 2))) * (1 - 0.14f * MathF.Exp(-at.Seam / 0.045f));

    static SKBitmap Portrait(BallDesign design) => Render(PortraitSize, PortraitSize, (u, v) =>
    {
        // The factor makes the ball slightly smaller than the picture, so its smoothed edge isn't
        // cut off; y is flipped because v runs downward.
        var flat = new Vector2(2 * u - 1, 1 - 2 * v) * 1.005f;
        if (flat.LengthSquared() >= 1)
            return Vector4.Zero;

        var normal = new Vector3(flat, MathF.Sqrt(1 - flat.LengthSquared()));
        var surface = design(Vector3.Transform(normal, Pose));
        var lit = float.Clamp(0.3f + 0.85f * Vector3.Dot(normal, Light), 0, 1);
        var colour = Grooved(surface) * Vector3.Lerp(new(0.42f, 0.48f, 0.66f), new(1.04f), lit);
        // The highlight fades out within 0.03 radians of a seam, so that grooves don't shine.
        var shine = 0.42f * MathF.Pow(Vector3.Dot(normal, Halfway), 44) * MathF.Min(1, surface.Seam / 0.03f);
        // A bluish light that grows toward the outline, where normal.Z nears 0, and only on the
        // side turned from the light.
        var bounce = MathF.Pow(1 - normal.Z, 2.5f) * (1 - lit) * new Vector3(0.2f, 0.3f, 0.45f);
        return new(colour + bounce + new Vector3(MathF.Max(0, shine)), 1);
    });

    /// <summary>Averages nine samples for each pixel. The samples are premultiplied, and u and v run from 0 to 1.</summary>
    static SKBitmap Render(int width, int height, Func<float, float, Vector4> sample)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, pixels.Length, pixel =>
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < 9; i++)
                sum += sample((pixel % width + (i % 3 + 0.5f) / 3) / width, (pixel / width + (i / 3 + 0.5f) / 3) / height);
            // The alphas add up to the number of covered samples, so dividing by W averages the
            // colour over those alone. With three of nine covered, alpha is 85 and the colour
            // isn't darkened. An empty pixel skips the division by zero.
            var colour = sum.W > 0 ? Vector4.Clamp(sum / sum.W, Vector4.Zero, Vector4.One) * 255 : sum;
            pixels[pixel] = new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(sum.W * 255 / 9));
        });
        return new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
    }
}
