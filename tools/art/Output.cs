using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Where made assets go.</summary>
static class Output
{
    public static string Root { get; } = AssetFolder.Locate();

    /// <summary>The full path of an asset, with its folder made.</summary>
    public static string PathOf(string asset)
    {
        var path = Path.Combine(Root, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Paints a picture and saves it as <paramref name="asset"/>.png.</summary>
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

    public static void Picture(string asset, SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(PathOf(asset + ".png"), png.ToArray());
    }
}
