using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>
/// A picture. Its pixels are only made when something draws it, so a game without a window never pays for them.
/// </summary>
public sealed class Texture
{
    readonly Func<SKBitmap>? decode;
    readonly Func<int, IEnumerable<SKBitmap>>? bands;

    Texture(string name, int width, int height, Func<SKBitmap>? decode, Func<int, IEnumerable<SKBitmap>>? bands = null) =>
        (Name, Width, Height, this.decode, this.bands) = (name, width, height, decode, bands);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it starts empty and is filled through <see cref="Patches"/>. Such a texture has no mipmaps.</summary>
    public bool IsPatched => decode == null;

    /// <summary>What it has been filled with so far, oldest first.</summary>
    public List<TexturePatch> Patches { get; } = [];

    /// <summary>Whether it is a photograph, which is opaque and can be read a band of rows at a time.</summary>
    public bool DecodesInBands => bands != null;

    /// <exception cref="InvalidDataException">The file is not a picture.</exception>
    public static Texture FromFile(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var info = Format(codec.Info.Width, codec.Info.Height);
        Func<int, IEnumerable<SKBitmap>>? bands =
            codec.EncodedFormat == SKEncodedImageFormat.Jpeg ? rows => Bands(path, info, rows) : null;
        return new Texture(
            Path.GetFileNameWithoutExtension(path), info.Width, info.Height, () => SKBitmap.Decode(path, info), bands);
    }

    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Paint(width, height, paint));

    /// <summary>Pictures of one size as the cells of a grid, row by row.</summary>
    public static Texture Sheet(string name, int columns, IReadOnlyList<Texture> cells) =>
        Painted(name, columns * cells[0].Width, (cells.Count + columns - 1) / columns * cells[0].Height, canvas =>
        {
            foreach (var (index, cell) in cells.Index())
            {
                using var bitmap = cell.Decode();
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, index % columns * cell.Width, index / columns * cell.Height, SKSamplingOptions.Default);
            }
        });

    /// <summary>Takes over a bitmap of premultiplied RGBA bytes.</summary>
    internal static Texture FromBitmap(string name, SKBitmap bitmap) => new(name, bitmap.Width, bitmap.Height, bitmap.Copy);

    public static Texture Patched(string name, int width, int height) => new(name, width, height, null);

    /// <summary>A new bitmap of its pixels, for the caller to dispose: premultiplied RGBA bytes, top row first.</summary>
    public SKBitmap Decode() => decode?.Invoke() ?? Paint(Width, Height, _ => { });

    /// <summary>
    /// The pixels of a photograph as <see cref="Decode"/> gives them, in bands of so many rows from the top, each for
    /// the caller to dispose; the last may be shorter.
    /// </summary>
    /// <exception cref="InvalidDataException">The file can't be read.</exception>
    public IEnumerable<SKBitmap> DecodeBands(int rows) =>
        bands?.Invoke(rows) ?? throw new InvalidOperationException($"{Name} is not read in bands.");

    static IEnumerable<SKBitmap> Bands(string path, SKImageInfo info, int rows)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
            throw new InvalidDataException($"{path} can't be read.");

        for (var top = 0; top < info.Height; top += rows)
        {
            // As when it is decoded whole, what a damaged file lacks is filled in.
            var band = new SKBitmap(info.WithSize(info.Width, Math.Min(rows, info.Height - top)));
            codec.GetScanlines(band.GetPixels(), band.Height, band.RowBytes);
            yield return band;
        }
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}

/// <summary>A part of a texture, placed from its top left, and what makes its pixels on any thread.</summary>
public readonly record struct TexturePatch(int X, int Y, Func<SKBitmap> Paint);
