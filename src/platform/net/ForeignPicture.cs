using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>A picture that didn't come with the game, and so is measured before it is decoded.</summary>
/// <param name="Texture">The picture.</param>
/// <param name="Png">The picture as a PNG file, whatever it came as.</param>
public sealed record ForeignPicture(Texture Texture, byte[] Png)
{
    public const int LargestFile = 4 * 1024 * 1024, LongestSide = 2048;

    /// <summary>Null unless the bytes are a whole PNG, JPEG, WebP or GIF picture of a bearable size.</summary>
    public static ForeignPicture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.Length is > 0 and <= LargestFile ? SKCodec.Create(data) : null;
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg
                    or SKEncodedImageFormat.Webp or SKEncodedImageFormat.Gif,
                Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size,
            })
        {
            return null;
        }

        var bitmap = new SKBitmap(Texture.Format(size.Width, size.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new ForeignPicture(Texture.FromBitmap("foreign", bitmap), png.ToArray());
    }
}
