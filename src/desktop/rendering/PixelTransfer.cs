using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FreeKick.Desktop;

/// <summary>Puts bitmaps into the device's textures.</summary>
static class PixelTransfer
{
    // The device takes arrays only. Sending a few rows at a time spares a second copy of the whole picture.
    static readonly byte[] Rows = new byte[1 << 18];

    public static void Send(this Texture2D texture, SKBitmap pixels, int level, int x = 0, int y = 0)
    {
        var atOnce = Rows.Length / pixels.RowBytes;
        for (var top = 0; top < pixels.Height; top += atOnce)
        {
            var rows = Math.Min(atOnce, pixels.Height - top);
            pixels.GetPixelSpan().Slice(top * pixels.RowBytes, rows * pixels.RowBytes).CopyTo(Rows);
            texture.SetData(level, new Xna.Rectangle(x, y + top, pixels.Width, rows), Rows, 0, rows * pixels.RowBytes);
        }
    }

    /// <summary>Sends a level of a packed texture: each row of the bitmap is a row of blocks, four rows of pixels.</summary>
    public static void SendBlocks(this Texture2D texture, SKBitmap blocks, int level)
    {
        int width = Math.Max(1, texture.Width >> level), height = Math.Max(1, texture.Height >> level);
        var atOnce = Rows.Length / blocks.RowBytes;
        for (var top = 0; top < blocks.Height; top += atOnce)
        {
            var rows = Math.Min(atOnce, blocks.Height - top);
            blocks.GetPixelSpan().Slice(top * blocks.RowBytes, rows * blocks.RowBytes).CopyTo(Rows);
            var area = new Xna.Rectangle(0, 4 * top, width, Math.Min(4 * rows, height - 4 * top));
            texture.SetData(level, area, Rows, 0, rows * blocks.RowBytes);
        }
    }
}
