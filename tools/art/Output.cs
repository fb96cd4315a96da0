using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Where made assets go.</summary>
static class Output
{
    const int LargePixels = 140_000;

    public static string Root { get; } = AssetFolder.Locate();

    /// <summary>The full path of an asset, with its folder made.</summary>
    public static string PathOf(string asset)
    {
        var path = Path.Combine(Root, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Paints a picture and saves it; <paramref name="asset"/> has no extension.</summary>
    public static void Picture(string asset, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        Picture(asset, bitmap);
    }

    /// <summary>The same for a picture that is painted in units of <paramref name="scale"/> pixels.</summary>
    public static void Picture(string asset, int width, int height, float scale, Action<SKCanvas> paint) =>
        Picture(asset, (int)MathF.Round(width * scale), (int)MathF.Round(height * scale), canvas =>
        {
            canvas.Scale(scale);
            paint(canvas);
        });

    /// <summary>Saves a small picture as a PNG, and a large one as a WebP, which takes a fifth of the room.</summary>
    public static void Picture(string asset, SKBitmap bitmap)
    {
        var isLarge = bitmap.Width * bitmap.Height >= LargePixels;
        using var file = isLarge ? bitmap.Encode(SKEncodedImageFormat.Webp, 96) : bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.Delete(PathOf(asset + (isLarge ? ".png" : ".webp")));
        File.WriteAllBytes(PathOf(asset + (isLarge ? ".webp" : ".png")), file.ToArray());
    }
}
