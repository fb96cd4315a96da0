using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace FreeKick.Desktop;

/// <summary>
/// Packs a picture into blocks of 4 × 4 pixels that the device decodes as it samples: 8 bytes a block for an opaque
/// picture and 16 for one with alpha, an eighth and a quarter of its size. Each block holds two colours and two
/// shades between them, and for alpha two levels and six between them or five with clear and solid.
/// </summary>
public static class BlockPacker
{
    public const int OpaqueBlockBytes = 8, AlphaBlockBytes = 16;

    /// <summary>For each 8-bit value, the 5- and 6-bit ends whose shade at a third of the way comes nearest to it.</summary>
    static readonly (byte Near, byte Far)[] Solid5 = SolidTable(5), Solid6 = SolidTable(6);

    /// <summary>
    /// The blocks, a row of blocks to a row of the bitmap, which is only a store of bytes. Rows and columns beyond a
    /// picture's edge repeat its last.
    /// </summary>
    public static SKBitmap Pack(SKBitmap picture, bool withAlpha)
    {
        var blockBytes = withAlpha ? AlphaBlockBytes : OpaqueBlockBytes;
        int across = (picture.Width + 3) / 4, down = (picture.Height + 3) / 4;
        var packed = new SKBitmap(new SKImageInfo(across * blockBytes, down, SKColorType.Alpha8, SKAlphaType.Premul));
        Parallel.For(0, down, row => PackRow(picture, packed, row, withAlpha));
        return packed;
    }

    /// <summary>Whether every pixel is solid.</summary>
    public static bool IsOpaque(SKBitmap picture)
    {
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()))
        {
            if (pixel < 0xff000000)
                return false;
        }
        return true;
    }

    static void PackRow(SKBitmap picture, SKBitmap packed, int row, bool withAlpha)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var blockBytes = withAlpha ? AlphaBlockBytes : OpaqueBlockBytes;
        var into = packed.GetPixelSpan().Slice(row * packed.RowBytes, packed.RowBytes);
        Span<uint> block = stackalloc uint[16];
        for (var column = 0; column * 4 < width; column++)
        {
            for (var i = 0; i < 16; i++)
            {
                int x = Math.Min(column * 4 + (i & 3), width - 1), y = Math.Min(row * 4 + (i >> 2), height - 1);
                block[i] = pixels[y * width + x];
            }

            var bytes = into.Slice(column * blockBytes, blockBytes);
            if (withAlpha)
                PackAlpha(block, bytes[..8]);
            PackColour(block, bytes[^8..]);
        }
    }

    /// <summary>The two colours go first, the larger one first, so that every reader takes the block for four shades.</summary>
    static void PackColour(ReadOnlySpan<uint> block, Span<byte> into)
    {
        Span<Vector3> colours = stackalloc Vector3[16];
        Vector3 min = new(255), max = Vector3.Zero, mean = Vector3.Zero;
        for (var i = 0; i < 16; i++)
        {
            var pixel = block[i];
            colours[i] = new Vector3(pixel & 0xff, pixel >> 8 & 0xff, pixel >> 16 & 0xff);
            (min, max, mean) = (Vector3.Min(min, colours[i]), Vector3.Max(max, colours[i]), mean + colours[i] / 16);
        }

        Span<byte> indices = stackalloc byte[16];
        if (min == max)
        {
            PackSolid(block[0], into);
            return;
        }

        var (near, far) = AlongMainAxis(colours, mean, max - min);
        var best = Fit(colours, ref near, ref far, indices);
        Span<byte> tried = stackalloc byte[16];
        for (var round = 0; round < 2; round++)
        {
            if (!BestEnds(colours, indices, out var nearer, out var farther))
                break;

            var error = Fit(colours, ref nearer, ref farther, tried);
            if (error >= best)
                break;

            (best, near, far) = (error, nearer, farther);
            tried.CopyTo(indices);
        }
        Write(near, far, indices, into);
    }

    /// <summary>The ends of the line that the colours lie closest to, found by following their spread a few times.</summary>
    static (ushort Near, ushort Far) AlongMainAxis(ReadOnlySpan<Vector3> colours, Vector3 mean, Vector3 span)
    {
        float rr = 0, rg = 0, rb = 0, gg = 0, gb = 0, bb = 0;
        foreach (var colour in colours)
        {
            var d = colour - mean;
            (rr, rg, rb) = (rr + d.X * d.X, rg + d.X * d.Y, rb + d.X * d.Z);
            (gg, gb, bb) = (gg + d.Y * d.Y, gb + d.Y * d.Z, bb + d.Z * d.Z);
        }

        var axis = span;
        for (var i = 0; i < 4; i++)
        {
            axis = new Vector3(
                rr * axis.X + rg * axis.Y + rb * axis.Z, rg * axis.X + gg * axis.Y + gb * axis.Z,
                rb * axis.X + gb * axis.Y + bb * axis.Z);
            var largest = MathF.Max(MathF.Abs(axis.X), MathF.Max(MathF.Abs(axis.Y), MathF.Abs(axis.Z)));
            if (largest < 1e-6f)
            {
                axis = span;
                break;
            }
            axis /= largest;
        }

        float low = float.MaxValue, high = float.MinValue;
        foreach (var colour in colours)
        {
            var along = Vector3.Dot(colour - mean, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }
        var unit = axis / Vector3.Dot(axis, axis);
        return (To565(mean + unit * high), To565(mean + unit * low));
    }

    /// <summary>
    /// Puts each colour at the nearest of the four shades, and gives the summed squared error. Ends given in the
    /// wrong order are swapped.
    /// </summary>
    static int Fit(ReadOnlySpan<Vector3> colours, ref ushort near, ref ushort far, Span<byte> indices)
    {
        if (near < far)
            (near, far) = (far, near);

        Span<int> shades = stackalloc int[12];
        Shades(near, far, shades);
        var error = 0;
        for (var i = 0; i < 16; i++)
        {
            int r = (int)colours[i].X, g = (int)colours[i].Y, b = (int)colours[i].Z;
            var (closest, index) = (int.MaxValue, 0);
            for (var shade = 0; shade < 4; shade++)
            {
                int dr = r - shades[3 * shade], dg = g - shades[3 * shade + 1], db = b - shades[3 * shade + 2];
                var distance = dr * dr + dg * dg + db * db;
                if (distance < closest)
                    (closest, index) = (distance, shade);
            }
            (indices[i], error) = ((byte)index, error + closest);
        }
        return error;
    }

    /// <summary>The ends that best fit the colours where they are now placed, by least squares.</summary>
    static bool BestEnds(ReadOnlySpan<Vector3> colours, ReadOnlySpan<byte> indices, out ushort near, out ushort far)
    {
        ReadOnlySpan<float> nearShare = [1, 0, 2 / 3f, 1 / 3f];
        float nn = 0, nf = 0, ff = 0;
        Vector3 towardNear = Vector3.Zero, towardFar = Vector3.Zero;
        for (var i = 0; i < 16; i++)
        {
            float a = nearShare[indices[i]], b = 1 - a;
            (nn, nf, ff) = (nn + a * a, nf + a * b, ff + b * b);
            (towardNear, towardFar) = (towardNear + a * colours[i], towardFar + b * colours[i]);
        }

        var determinant = nn * ff - nf * nf;
        (near, far) = (0, 0);
        if (MathF.Abs(determinant) < 1e-6f)
            return false;

        near = To565((towardNear * ff - towardFar * nf) / determinant);
        far = To565((towardFar * nn - towardNear * nf) / determinant);
        return true;
    }

    /// <summary>One colour, made from the pair of ends whose shade a third of the way comes nearest in each channel.</summary>
    static void PackSolid(uint pixel, Span<byte> into)
    {
        var (r, g, b) = (Solid5[pixel & 0xff], Solid6[pixel >> 8 & 0xff], Solid5[pixel >> 16 & 0xff]);
        var near = (ushort)(r.Near << 11 | g.Near << 5 | b.Near);
        var far = (ushort)(r.Far << 11 | g.Far << 5 | b.Far);
        Span<byte> indices = stackalloc byte[16];
        indices.Fill(near > far ? (byte)2 : near < far ? (byte)3 : (byte)0);
        Write(Math.Max(near, far), Math.Min(near, far), indices, into);
    }

    static void Write(ushort near, ushort far, ReadOnlySpan<byte> indices, Span<byte> into)
    {
        var bits = 0u;
        for (var i = 0; i < 16; i++)
            bits |= (uint)(near == far ? 0 : indices[i]) << 2 * i;
        (into[0], into[1], into[2], into[3]) = ((byte)near, (byte)(near >> 8), (byte)far, (byte)(far >> 8));
        BitConverter.TryWriteBytes(into[4..], bits);
    }

    /// <summary>The two levels go first: the larger first for eight levels in all, the smaller for six with 0 and 255.</summary>
    static void PackAlpha(ReadOnlySpan<uint> block, Span<byte> into)
    {
        Span<int> alphas = stackalloc int[16];
        int min = 255, max = 0, innerMin = 255, innerMax = 0;
        for (var i = 0; i < 16; i++)
        {
            var alpha = alphas[i] = (int)(block[i] >> 24);
            (min, max) = (Math.Min(min, alpha), Math.Max(max, alpha));
            if (alpha is > 0 and < 255)
                (innerMin, innerMax) = (Math.Min(innerMin, alpha), Math.Max(innerMax, alpha));
        }

        Span<int> levels = stackalloc int[8];
        Span<byte> indices = stackalloc byte[16], tried = stackalloc byte[16];
        EightLevels(max, min, levels);
        var (first, second, best) = (max, min, Place(alphas, levels, indices));
        if (max > min && (min == 0 || max == 255))
        {
            if (innerMin > innerMax)
                (innerMin, innerMax) = (0, 255);
            SixLevels(innerMin, innerMax, levels);
            var error = Place(alphas, levels, tried);
            if (error < best)
            {
                (first, second) = (innerMin, innerMax);
                tried.CopyTo(indices);
            }
        }

        var bits = 0ul;
        for (var i = 0; i < 16; i++)
            bits |= (ulong)indices[i] << 3 * i;
        (into[0], into[1]) = ((byte)first, (byte)second);
        for (var i = 0; i < 6; i++)
            into[2 + i] = (byte)(bits >> 8 * i);
    }

    static void EightLevels(int first, int second, Span<int> levels)
    {
        (levels[0], levels[1]) = (first, second);
        for (var i = 1; i < 7; i++)
            levels[i + 1] = ((7 - i) * first + i * second) / 7;
    }

    static void SixLevels(int first, int second, Span<int> levels)
    {
        (levels[0], levels[1], levels[6], levels[7]) = (first, second, 0, 255);
        for (var i = 1; i < 5; i++)
            levels[i + 1] = ((5 - i) * first + i * second) / 5;
    }

    static int Place(ReadOnlySpan<int> alphas, ReadOnlySpan<int> levels, Span<byte> indices)
    {
        var error = 0;
        for (var i = 0; i < 16; i++)
        {
            var (closest, index) = (int.MaxValue, 0);
            for (var level = 0; level < 8; level++)
            {
                var distance = Math.Abs(alphas[i] - levels[level]);
                if (distance < closest)
                    (closest, index) = (distance, level);
            }
            (indices[i], error) = ((byte)index, error + closest * closest);
        }
        return error;
    }

    /// <summary>The four shades of two ends, as readers make them: each end widened to 8 bits, and thirds between.</summary>
    static void Shades(ushort near, ushort far, Span<int> shades)
    {
        Span<int> a = [Widen(near >> 11, 5), Widen(near >> 5 & 63, 6), Widen(near & 31, 5)];
        Span<int> b = [Widen(far >> 11, 5), Widen(far >> 5 & 63, 6), Widen(far & 31, 5)];
        for (var channel = 0; channel < 3; channel++)
        {
            shades[channel] = a[channel];
            shades[3 + channel] = b[channel];
            shades[6 + channel] = (2 * a[channel] + b[channel]) / 3;
            shades[9 + channel] = (a[channel] + 2 * b[channel]) / 3;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Widen(int value, int bits) => value << 8 - bits | value >> 2 * bits - 8;

    static ushort To565(Vector3 colour)
    {
        var c = Vector3.Clamp(colour, Vector3.Zero, new Vector3(255));
        int r = (int)(c.X * 31 / 255 + 0.5f), g = (int)(c.Y * 63 / 255 + 0.5f), b = (int)(c.Z * 31 / 255 + 0.5f);
        return (ushort)(r << 11 | g << 5 | b);
    }

    static (byte, byte)[] SolidTable(int bits)
    {
        var top = (1 << bits) - 1;
        var table = new (byte, byte)[256];
        for (var value = 0; value < 256; value++)
        {
            var best = int.MaxValue;
            for (var near = 0; near <= top; near++)
            for (var far = 0; far <= top; far++)
            {
                var error = Math.Abs((2 * Widen(near, bits) + Widen(far, bits)) / 3 - value) * 256 + Math.Abs(near - far);
                if (error < best)
                    (best, table[value]) = (error, ((byte)near, (byte)far));
            }
        }
        return table;
    }
}
