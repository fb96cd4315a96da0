using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = FreeKick.Platform.Texture;

namespace FreeKick.Desktop;

/// <summary>
/// A picture's pixels and, if it is to have them, their ever smaller copies down to one pixel, each packed into blocks
/// if it is to be. They can be made on any thread.
/// </summary>
sealed class Mipmaps : IDisposable
{
    readonly List<SKBitmap> levels = [];

    public Mipmaps(Texture texture, PictureForm form)
    {
        SKBitmap level;
        if (form is { Packing: not Packing.None, Mipmapped: true } && texture.DecodesInBands
            && texture.Width % 4 == 0 && texture.Height % 4 == 0)
        {
            Format = SurfaceFormat.Dxt1;
            level = PackInBands(texture);
        }
        else
        {
            level = texture.Decode();
            var opaque = form.Packing != Packing.None && BlockPacker.IsOpaque(level);
            Format = opaque ? SurfaceFormat.Dxt1 : form.Packing == Packing.All ? SurfaceFormat.Dxt5 : SurfaceFormat.Color;
        }

        while (true)
        {
            var last = !form.Mipmapped || level.Width * level.Height == 1;
            var next = last ? null : Halve(level);
            levels.Add(IsPacked ? Pack(level) : level);
            if (next == null)
                break;
            level = next;
        }
    }

    public SurfaceFormat Format { get; }

    public bool IsPacked => Format != SurfaceFormat.Color;

    /// <summary>Each level's pixels, or its blocks as rows of bytes.</summary>
    public IReadOnlyList<SKBitmap> Levels => levels;

    public void Dispose() => levels.ForEach(level => level.Dispose());

    // A photograph of a stadium is tens of megabytes as pixels. Read a band at a time, each band is packed and halved as
    // it comes, so that only the next level is ever whole. The bands' rows come in fours, as the blocks do, so that
    // the blocks and the halves are those of the whole picture.
    SKBitmap PackInBands(Texture texture)
    {
        const int BandRows = 64;
        var blocks = new SKBitmap(new SKImageInfo(
            texture.Width / 4 * BlockPacker.OpaqueBlockBytes, texture.Height / 4, SKColorType.Alpha8, SKAlphaType.Premul));
        SKBitmap? half = null;
        var top = 0;
        foreach (var band in texture.DecodeBands(BandRows))
        {
            using (band)
            {
                half ??= new SKBitmap(band.Info.WithSize(texture.Width / 2, texture.Height / 2));
                using (var packed = BlockPacker.Pack(band, withAlpha: false))
                    packed.GetPixelSpan().CopyTo(blocks.GetPixelSpan()[(top / 4 * blocks.RowBytes)..]);
                using (var halved = Halve(band))
                    halved.GetPixelSpan().CopyTo(half.GetPixelSpan()[(top / 2 * half.RowBytes)..]);
                top += band.Height;
            }
        }
        levels.Add(blocks);
        return half!;
    }

    SKBitmap Pack(SKBitmap pixels)
    {
        using (pixels)
            return BlockPacker.Pack(pixels, withAlpha: Format == SurfaceFormat.Dxt5);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static SKBitmap Halve(SKBitmap whole)
    {
        var (width, height) = (whole.Width, whole.Height);
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        int right = width > 1 ? 1 : 0, down = height > 1 ? width : 0;
        var half = new SKBitmap(whole.Info.WithSize(halfWidth, halfHeight));
        var from = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        int[] columns = [.. Enumerable.Range(0, halfWidth).Select(x => (2 * x + 1) * width / (2 * halfWidth))];
        for (var y = 0; y < halfHeight; y++)
        {
            var row = (2 * y + 1) * height / (2 * halfHeight) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var at = row + columns[x];
                to[y * halfWidth + x] = Mean(from[at], from[at - right], from[at - down], from[at - down - right]);
            }
        }
        return half;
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
