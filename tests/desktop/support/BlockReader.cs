/*
 * Decodes pictures packed in blocks of 4 by 4 pixels into a plain RGBA bitmap. Unpack goes through
 * the target's pixels, finds the block that covers each, and has Alpha and Colour work out that
 * one pixel from the block's two end values and its packed indices. Nothing is kept between
 * pixels, so a block is read anew for each pixel it covers.
 */
using SkiaSharp;

namespace FreeKick.Desktop.Tests;

/// <summary>Unpacks blocks as a device reads them, to see what a packed picture will look like.</summary>
static class BlockReader
{
    public static SKBitmap Unpack(SKBitmap blocks, int width, int height, bool withAlpha)
    {
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        ReadOnlySpan<byte> bytes = blocks.GetPixelSpan();
        var pixels = picture.GetPixelSpan();
        var blockBytes = withAlpha ? 16 : 8;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Pixel x 5, y 6 with alpha lies in the block at RowBytes + 16, as its pixel 9.
            var block = bytes.Slice(y / 4 * blocks.RowBytes + x / 4 * blockBytes, blockBytes);
            var pixel = y % 4 * 4 + x % 4;
            var alpha = withAlpha ? Alpha(block[..8], pixel) : 255;
            var (r, g, b) = Colour(block[^8..], pixel, fourShades: withAlpha);
            var at = 4 * (y * width + x);
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)r, (byte)g, (byte)b, (byte)alpha);
        }
        return picture;
    }

    static int Alpha(ReadOnlySpan<byte> block, int pixel)
    {
        int first = block[0], second = block[1];
        // Six bytes, lowest first, hold sixteen indices of three bits, so an index can straddle
        // two bytes: pixel 5 has bits 15 to 17.
        var bits = 0ul;
        for (var i = 0; i < 6; i++)
            bits |= (ulong)block[2 + i] << 8 * i;
        var index = (int)(bits >> 3 * pixel & 7);
        // Ends 70 and 0 give 60 for index 2, a seventh of the way. Where first isn't the greater,
        // the steps are fifths, and 6 and 7 mean clear and solid.
        return index switch
        {
            0 => first,
            1 => second,
            _ when first > second => ((8 - index) * first + (index - 1) * second) / 7,
            6 => 0,
            7 => 255,
            _ => ((6 - index) * first + (index - 1) * second) / 5,
        };
    }

    static (int R, int G, int B) Colour(ReadOnlySpan<byte> block, int pixel, bool fourShades)
    {
        int near = block[0] | block[1] << 8, far = block[2] | block[3] << 8;
        var index = (int)(BitConverter.ToUInt32(block[4..]) >> 2 * pixel & 3);
        var (a, b) = (Widen(near), Widen(far));
        // The order of the raw 16-bit ends picks the palette unless fourShades is set: with near
        // not above far, index 2 is the midpoint and 3 is black.
        return (index, fourShades || near > far) switch
        {
            (0, _) => a,
            (1, _) => b,
            (2, true) => Mix(a, b, 2, 1, 3),
            (3, true) => Mix(a, b, 1, 2, 3),
            (2, false) => Mix(a, b, 1, 1, 2),
            _ => (0, 0, 0),
        };
    }

    static (int, int, int) Widen(int colour)
    {
        int r = colour >> 11, g = colour >> 5 & 63, b = colour & 31;
        // The top bits are repeated at the bottom so that full strength stays full: 31 becomes 248
        // | 7 = 255.
        return (r << 3 | r >> 2, g << 2 | g >> 4, b << 3 | b >> 2);
    }

    static (int, int, int) Mix((int R, int G, int B) a, (int R, int G, int B) b, int shareA, int shareB, int whole) =>
        ((shareA * a.R + shareB * b.R) / whole, (shareA * a.G + shareB * b.G) / whole, (shareA * a.B + shareB * b.B) / whole);
}
