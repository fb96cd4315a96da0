using System.Runtime.CompilerServices;

namespace FreeKick.Desktop;

/// <summary>Makes the ever smaller copies of a picture of premultiplied RGBA pixels.</summary>
sealed class Mipmaps
{
    /// <summary>Enough for a picture of 2048 by 2048. What is never written takes no memory.</summary>
    const int UsualRoom = 6 << 20;

    // All pictures share it: each with arrays of its own, a stadium would leave some 70 MB of garbage.
    uint[] room = GC.AllocateUninitializedArray<uint>(UsualRoom);

    public readonly record struct Level(ArraySegment<uint> Pixels, int Width, int Height);

    /// <summary>The picture and its copies down to one pixel. They last until the next call.</summary>
    public List<Level> Chain(ReadOnlySpan<uint> picture, int width, int height)
    {
        var needed = picture.Length + picture.Length / 3 + width + height;
        if (room.Length < needed)
            room = GC.AllocateUninitializedArray<uint>(needed);
        picture.CopyTo(room);

        List<Level> levels = [new(new(room, 0, picture.Length), width, height)];
        while (levels[^1].Pixels.Count > 1)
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
            var (_, width, height) = levels[i];
            var pixels = levels[i].Pixels.AsSpan();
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
    Level Halve(Level level)
    {
        var (pixels, width, height) = level;
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        int right = width > 1 ? 1 : 0, down = height > 1 ? width : 0;
        var half = new ArraySegment<uint>(room, pixels.Offset + pixels.Count, halfWidth * halfHeight);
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
