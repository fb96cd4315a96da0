using System.Runtime.CompilerServices;

namespace FreeKick.Desktop;

/// <summary>Makes the ever smaller copies of a picture of premultiplied RGBA pixels.</summary>
static class Mipmaps
{
    public readonly record struct Level(uint[] Pixels, int Width, int Height);

    public static List<Level> Chain(Level picture)
    {
        List<Level> levels = [picture];
        while (levels[^1].Pixels.Length > 1)
            levels.Add(Halve(levels[^1]));
        return levels;
    }

    /// <summary>
    /// Gives every pixel its full colour, and the empty ones that of their surroundings. A cut-out is not blended,
    /// so it would else get a dark rim.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Straighten(List<Level> levels)
    {
        for (var i = levels.Count - 1; i >= 0; i--)
        {
            var (pixels, width, height) = levels[i];
            var coarse = levels[Math.Min(i + 1, levels.Count - 1)];
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                ref var pixel = ref pixels[y * width + x];
                var alpha = pixel >> 24;
                if (alpha == 0)
                    pixel = coarse.Pixels[y * coarse.Height / height * coarse.Width + x * coarse.Width / width] & 0xffffff;
                else if (alpha < 255)
                    pixel = Full(pixel, alpha) | Full(pixel >> 8, alpha) << 8 | Full(pixel >> 16, alpha) << 16 | alpha << 24;
            }
        }

        static uint Full(uint channel, uint alpha) => Math.Min(255, (channel & 255) * 255 / alpha);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Level Halve(Level level)
    {
        var (pixels, width, height) = level;
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        int right = width > 1 ? 1 : 0, down = height > 1 ? width : 0;
        var half = new uint[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            var at = (2 * y + 1) * height / (2 * halfHeight) * width + (2 * x + 1) * width / (2 * halfWidth);
            half[y * halfWidth + x] = Mean(pixels[at], pixels[at - right], pixels[at - down], pixels[at - down - right]);
        }
        return new Level(half, halfWidth, halfHeight);
    }

    // Two channels at a time, each with a spare byte for its carry.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00ff00ff, Rounding = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return even >> 2 & Mask | (odd >> 2 & Mask) << 8;
    }
}
