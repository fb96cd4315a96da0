using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// The program's icon as Windows and macOS want it: one file holding the picture painted afresh at each size that the
/// system shows, since a small icon shrunk from a large one turns to mush. Both files are plain lists of PNGs.
/// </summary>
static class ProgramIcon
{
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    static readonly (string Type, int Pixels)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Paints <paramref name="paint"/>, drawn on 100 units, into <paramref name="asset"/>.ico and .icns.</summary>
    public static void Make(string asset, Action<SKCanvas> paint)
    {
        File.WriteAllBytes(Output.PathOf(asset + ".ico"), Ico([.. WindowsSizes.Select(pixels => Png(pixels, paint))]));
        File.WriteAllBytes(Output.PathOf(asset + ".icns"), Icns([.. MacSizes.Select(size => (size.Type, Png(size.Pixels, paint)))]));
    }

    static byte[] Png(int pixels, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels / 100f);
            paint(canvas);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // A header, a 16-byte entry for each picture, then the pictures. Its numbers are little-endian; a side of 256 is 0.
    static byte[] Ico(byte[][] pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = HeaderBytes + EntryBytes * pictures.Length;
        foreach (var (picture, pixels) in pictures.Zip(WindowsSizes))
        {
            writer.Write((byte)(pixels % 256));
            writer.Write((byte)(pixels % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    // "icns" and the file's length, then for each picture its type and its length with the eight bytes of both. Big-endian.
    static byte[] Icns((string Type, byte[] Picture)[] pictures)
    {
        const int TagBytes = 8;
        using var file = new MemoryStream();
        void Tag(string type, int length)
        {
            Span<byte> tag = stackalloc byte[TagBytes];
            Encoding.ASCII.GetBytes(type, tag);
            BinaryPrimitives.WriteInt32BigEndian(tag[4..], length);
            file.Write(tag);
        }

        Tag("icns", TagBytes + pictures.Sum(entry => TagBytes + entry.Picture.Length));
        foreach (var (type, picture) in pictures)
        {
            Tag(type, TagBytes + picture.Length);
            file.Write(picture);
        }
        return file.ToArray();
    }
}
