/*
 * Builds Mach-O files in memory for the release tests, without a compiler or linker. Make writes a
 * 64-bit header and three load commands, using Segment and Name for the parts that repeat, and
 * fills the rest from sectionAt on with seeded random bytes. Universal wraps finished files in a
 * container with a table of where each one lies. Fields are written little-endian in Make and
 * big-endian in Universal, as the two formats demand.
 */
using System.Buffers.Binary;

namespace FreeKick.Release.Tests;

/// <summary>
/// Small Mach-O files as a linker lays them out: a __TEXT segment with one section, a __LINKEDIT segment at the end, and
/// the oldest macOS that they run on. Their bytes are random but the same for the same seed.
/// </summary>
static class TinyMachO
{
    /// <summary>
    /// The file types of the Mach-O header, for an executable and a dynamic library.
    /// </summary>
    public const int Program = 2, Library = 6;

    /// <param name="sectionAt">where the code begins; just after the load commands, there is no room for another</param>
    public static byte[] Make(int cpu = MachO.Arm64, int kind = Program, int textSize = 0x4000, int linkEditSize = 0x1234,
        int sectionAt = 0x1000, uint minimumSystem = 0x000c0000, int seed = 1)
    {
        var file = new byte[textSize + linkEditSize];
        new Random(seed).NextBytes(file.AsSpan(sectionAt));
        var f = file.AsSpan();
        // The sizes of the three load commands: a segment with one 80-byte section is 152 bytes,
        // an empty segment 72 and the build version 24. They sum to 248 and, after the 32-byte
        // header, end at byte 280.
        const int segment = 72 + 80, linkEdit = 72, build = 24;
        BinaryPrimitives.WriteUInt32LittleEndian(f[0..], 0xfeedfacf);
        BinaryPrimitives.WriteInt32LittleEndian(f[4..], cpu);
        BinaryPrimitives.WriteInt32LittleEndian(f[12..], kind);
        BinaryPrimitives.WriteInt32LittleEndian(f[16..], 3);
        BinaryPrimitives.WriteInt32LittleEndian(f[20..], segment + linkEdit + build);
        f[24..32].Clear();

        int at = 32;
        // The segment starts at file offset 0, so it covers the header and the load commands as
        // well as the code.
        Segment(f[at..], "__TEXT", 0, (ulong)textSize, 0, (ulong)textSize, sections: 1);
        // The section's header follows the 72 bytes of its segment command: its own name, its
        // segment's name 16 bytes on, then address, size and file offset.
        Name(f[(at + 72)..], "__text");
        Name(f[(at + 88)..], "__TEXT");
        BinaryPrimitives.WriteUInt64LittleEndian(f[(at + 72 + 32)..], (ulong)sectionAt);
        BinaryPrimitives.WriteUInt64LittleEndian(f[(at + 72 + 40)..], (ulong)(textSize - sectionAt));
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 72 + 48)..], (uint)sectionAt);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 72 + 64)..], 0x80000400);
        at += segment;
        Segment(f[at..], "__LINKEDIT", (ulong)textSize, 0x4000, (ulong)textSize, (ulong)linkEditSize, sections: 0);
        at += linkEdit;
        // The build version command: its kind, its size, the platform macOS, the oldest system,
        // the SDK and a count of no tools.
        BinaryPrimitives.WriteUInt32LittleEndian(f[at..], 0x32);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 4)..], build);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 8)..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 12)..], minimumSystem);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 16)..], minimumSystem);
        BinaryPrimitives.WriteUInt32LittleEndian(f[(at + 20)..], 0);
        // Leaves zeros between the last command and the code, as room for another command. A
        // sectionAt below 280 makes this slice throw.
        f[(at + build)..sectionAt].Clear();
        return file;
    }

    /// <summary>A universal file of these parts, each on a 16 KiB boundary.</summary>
    public static byte[] Universal(params (int Cpu, byte[] Part)[] parts)
    {
        const int align = 0x4000;
        // The first 16 KiB hold only the header and the table. Parts of 33569 and 21044 bytes then
        // take 49152 and 32768, so they start at 16384 and 65536 in a file of 98304.
        int size = align;
        foreach (var (_, part) in parts)
            size += (part.Length + align - 1) / align * align;
        var file = new byte[size];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xcafebabe);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), parts.Length);
        int offset = align;
        for (int i = 0; i < parts.Length; i++)
        {
            // Entries of 20 bytes follow the 8-byte header. Bytes 4 to 7, the processor's subtype,
            // stay zero.
            var entry = file.AsSpan(8 + i * 20);
            BinaryPrimitives.WriteInt32BigEndian(entry, parts[i].Cpu);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], offset);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], parts[i].Part.Length);
            // The alignment is stored as a power of two: 2^14 is 16384.
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], 14);
            parts[i].Part.CopyTo(file, offset);
            offset += (parts[i].Part.Length + align - 1) / align * align;
        }
        return file;
    }

    /// <summary>
    /// Writes the command alone. Its size counts 80 bytes for each section, whose headers the
    /// caller must fill in.
    /// </summary>
    static void Segment(Span<byte> c, string name, ulong vmAddress, ulong vmSize, ulong fileOffset, ulong fileSize, int sections)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(c, 0x19);
        BinaryPrimitives.WriteUInt32LittleEndian(c[4..], (uint)(72 + 80 * sections));
        Name(c[8..], name);
        BinaryPrimitives.WriteUInt64LittleEndian(c[24..], vmAddress);
        BinaryPrimitives.WriteUInt64LittleEndian(c[32..], vmSize);
        BinaryPrimitives.WriteUInt64LittleEndian(c[40..], fileOffset);
        BinaryPrimitives.WriteUInt64LittleEndian(c[48..], fileSize);
        BinaryPrimitives.WriteUInt32LittleEndian(c[56..], 5);
        BinaryPrimitives.WriteUInt32LittleEndian(c[60..], 5);
        BinaryPrimitives.WriteUInt32LittleEndian(c[64..], (uint)sections);
        BinaryPrimitives.WriteUInt32LittleEndian(c[68..], 0);
    }

    /// <summary>
    /// Names are fixed fields of 16 bytes padded with zeros. A longer one would run on into the
    /// next field, as the span goes on past this one.
    /// </summary>
    static void Name(Span<byte> to, string name)
    {
        to[..16].Clear();
        System.Text.Encoding.ASCII.GetBytes(name, to);
    }
}
