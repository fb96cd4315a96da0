using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace FreeKick.Desktop;

/// <summary>Puts bitmaps into the device's textures.</summary>
static class PixelTransfer
{
    // The device takes arrays only. Sending a few rows at a time spares a second copy of the whole picture.
    static readonly byte[] Rows = new byte[1 << 18];

    public static void Send(this Texture2D texture, SKBitmap pixels, int level, int x = 0, int y = 0) =>
        SendRows(texture, pixels, level, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixelRows: 1);

    /// <summary>Sends a level of a packed texture: each row of the bitmap is a row of blocks, four rows of pixels.</summary>
    public static void SendBlocks(this Texture2D texture, SKBitmap blocks, int level) => SendRows(texture, blocks, level,
        new Xna.Rectangle(0, 0, Math.Max(1, texture.Width >> level), Math.Max(1, texture.Height >> level)), pixelRows: 4);

    static void SendRows(Texture2D texture, SKBitmap bitmap, int level, Xna.Rectangle whole, int pixelRows)
    {
        var atOnce = Rows.Length / bitmap.RowBytes;
        for (var top = 0; top < bitmap.Height; top += atOnce)
        {
            var rows = Math.Min(atOnce, bitmap.Height - top);
            bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes).CopyTo(Rows);
            var (from, height) = (pixelRows * top, pixelRows * rows);
            var area = whole with { Y = whole.Y + from, Height = Math.Min(height, whole.Height - from) };
            texture.SetData(level, area, Rows, 0, rows * bitmap.RowBytes);
        }
    }
}
