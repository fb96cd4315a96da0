/*
 * Puts pictures through packing and unpacking and measures what the blocks lose. Painted draws
 * small test pictures whose worst error is held to a limit per channel, while photographs from the
 * asset folder are held to a mean error by PeakSignalToNoise. Both tests ask BlockPacker.IsOpaque
 * about the picture and hand the same answer to Pack and Unpack. The helpers index raw pixel
 * memory, so they count on four bytes a pixel and on rows without padding.
 */
using SkiaSharp;

namespace FreeKick.Desktop.Tests;

public sealed class BlockPackerTests
{
    /// <summary>A picture, and the largest error that a channel of a pixel may have, and its alpha.</summary>
    public static TheoryData<string, int, int> Pictures => new()
    {
        { "flat", 2, 0 },
        { "two colours", 4, 0 },
        { "gradient", 6, 0 },
        { "odd size", 6, 0 },

        // Where white, see-through blue and clear meet in one block, four shades can't hold them all.
        { "soft disc", 40, 24 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_packed_picture_reads_back_close_to_the_picture_and_keeps_its_clear_and_solid_pixels_exact(
        string name, int colourError, int alphaError)
    {
        using var picture = Painted(name);
        var withAlpha = !BlockPacker.IsOpaque(picture);
        using var blocks = BlockPacker.Pack(picture, withAlpha);
        using var unpacked = BlockReader.Unpack(blocks, picture.Width, picture.Height, withAlpha);

        var (worstColour, worstAlpha, worstGlow) = (0, 0, 0);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var (was, now) = (Bytes(picture, x, y), Bytes(unpacked, x, y));
            for (var channel = 0; channel < 3; channel++)
                worstColour = Math.Max(worstColour, Math.Abs(was[channel] - now[channel]));
            worstAlpha = Math.Max(worstAlpha, Math.Abs(was[3] - now[3]));
            // Fully clear and fully solid pixels must come back exact, even in the soft disc,
            // whose other alphas may be 24 off.
            if (was[3] is 0 or 255)
                Assert.Equal(was[3], now[3]);
            if (was[3] == 0)
                worstGlow = Math.Max(worstGlow, Math.Max(now[0], Math.Max(now[1], now[2])));
        }
        Assert.True(worstColour <= colourError, $"A colour was {worstColour} off.");
        Assert.True(worstAlpha <= alphaError, $"An alpha was {worstAlpha} off.");

        // Colour is premultiplied, so any in a clear pixel would be added to what lies behind.
        Assert.True(worstGlow <= 12, $"A clear pixel added {worstGlow}.");
    }

    [Fact]
    public void The_photographs_of_the_grounds_lose_no_more_than_a_trace_in_blocks()
    {
        foreach (var path in (string[])["stadiums/park/sky.jpg", "stadiums/bowl/trim.jpg", "stadiums/winter/crowd.webp"])
        {
            using var picture = Texture.FromFile(Path.Combine(AssetFolder.Locate(), path)).Decode();
            var withAlpha = !BlockPacker.IsOpaque(picture);
            using var blocks = BlockPacker.Pack(picture, withAlpha);
            using var unpacked = BlockReader.Unpack(blocks, picture.Width, picture.Height, withAlpha);
            var noise = PeakSignalToNoise(picture, unpacked);
            // 36 dB stands for a mean squared error of about 16, since 65025 / 10^3.6 = 16.3, or
            // some 4 steps of 255 in a typical byte.
            Assert.True(noise >= 36, $"{path} keeps {noise:0.0} dB.");
        }
    }

    /// <summary>
    /// Averages the squared error over all bytes, alpha included, and sets it against the highest
    /// possible, 255 squared. Two equal pictures divide by zero in floating point, which gives
    /// infinity and so passes any lower limit. Both must have the same size.
    /// </summary>
    static double PeakSignalToNoise(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> was = a.GetPixelSpan(), now = b.GetPixelSpan();
        var squares = 0.0;
        for (var i = 0; i < was.Length; i++)
            squares += (was[i] - now[i]) * (was[i] - now[i]);
        return 10 * Math.Log10(255.0 * 255 / (squares / was.Length));
    }

    /// <summary>
    /// In a picture 37 wide, pixel (2, 1) starts at byte 4 * (37 + 2) = 156.
    /// </summary>
    static byte[] Bytes(SKBitmap picture, int x, int y) => picture.GetPixelSpan().Slice(4 * (y * picture.Width + x), 4).ToArray();

    static SKBitmap Painted(string name)
    {
        // The fixed seed puts the small squares in the same places on each run.
        var random = new Random(7);
        // 37 and 21 both leave 1 over when divided by 4, so the last column and row of 4 by 4
        // blocks are only partly filled.
        var (width, height) = name == "odd size" ? (37, 21) : (64, 64);
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(name == "soft disc" ? SKColors.Transparent : new SKColor(200, 100, 50));
        using var paint = new SKPaint { IsAntialias = true };
        // "flat" has no case of its own: the cleared ground is its whole picture.
        switch (name)
        {
            case "two colours":
                paint.Color = new SKColor(30, 160, 220);
                // Whole coordinates keep the edges free of blended pixels in spite of
                // antialiasing, so there are just two colours.
                for (var i = 0; i < 40; i++)
                    canvas.DrawRect(random.Next(width), random.Next(height), 3, 3, paint);
                break;
            case "gradient" or "odd size":
                paint.Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0), new SKPoint(width, height), [new SKColor(20, 60, 140), new SKColor(250, 230, 200)],
                    SKShaderTileMode.Clamp);
                canvas.DrawPaint(paint);
                break;
            // The second disc lies wholly inside the first (4.5 + 9.3 < 22.5) and mixes into solid
            // pixels; the partial alphas come from the first one's antialiased edge.
            case "soft disc":
                paint.Color = new SKColor(240, 240, 250);
                canvas.DrawCircle(32, 32, 22.5f, paint);
                paint.Color = new SKColor(20, 40, 200, 160);
                canvas.DrawCircle(36, 30, 9.3f, paint);
                break;
        }
        return picture;
    }
}
