/*
 * Parses a thin Mach-O image held in memory and, from the places noted while parsing, builds a
 * signed copy or checks the signature already there. A universal file goes through Thin first, as
 * the constructor behind Read accepts only the thin form. The constructor walks the load commands
 * once and keeps their offsets; SignedAdHoc and CheckSignature read the fields at those offsets
 * again. SignedAdHoc lays out the file and its load commands, then has CodeSignature hash the
 * result. It returns a new array and leaves the instance as it was, so checking the outcome takes
 * another Read.
 */
using System.Buffers.Binary;

namespace FreeKick.Release;

/// <summary>
/// A 64-bit Mach-O file, the form of macOS's programs and libraries: what signing reads and changes in it. The file is
/// little-endian; a universal file, which wraps one such file for each processor, is big-endian in its own header.
/// </summary>
sealed class MachO
{
    public const int Arm64 = 0x0100000c, X64 = 0x01000007;

    const uint Magic = 0xfeedfacf, FatMagic = 0xcafebabe, FatMagic64 = 0xcafebabf;
    const uint SegmentCommand = 0x19, CodeSignatureCommand = 0x1d, BuildVersionCommand = 0x32, MinimumMacOSCommand = 0x24;
    const uint Executable = 2, ZeroFill = 1, ZeroFillKinds = 0xff;

    // Where the fields of each structure of the file stand, from its start, and how long the structure is.
    static class HeaderAt
    {
        public const int Magic = 0, Cpu = 4, Kind = 12, Commands = 16, CommandsSize = 20, Size = 32;
    }

    /// <summary>Every load command starts so, and those with a version or a place in the file go on as these do.</summary>
    static class CommandAt
    {
        public const int Kind = 0, Size = 4;
        /// <summary>
        /// SignatureEnd is also the whole length of a signature's load command: four 32-bit fields,
        /// 16 bytes.
        /// </summary>
        public const int MinimumMacOS = 8, BuildMinimumSystem = 12, SignatureOffset = 8, SignatureSize = 12, SignatureEnd = 16;
    }

    static class SegmentAt
    {
        public const int Name = 8, NameSize = 16, MemorySize = 32, FileOffset = 40, FileSize = 48, Sections = 64, Size = 72;
    }

    static class SectionAt
    {
        public const int FileOffset = 48, Flags = 64, Size = 80;
    }

    /// <summary>A universal file's header, and an entry for each part, with 32-bit or with 64-bit places.</summary>
    static class UniversalAt
    {
        /// <summary>
        /// The offset starts at 8 in both kinds of entry, but takes 8 bytes in a wide one, which
        /// moves the size from 12 to 16.
        /// </summary>
        public const int Count = 4, Entries = 8, Cpu = 0, Offset = 8, Size = 12, Entry = 20, WideSize = 16, WideEntry = 32;
    }

    readonly byte[] bytes;
    readonly string where;
    /// <summary>
    /// The gap between these two is the only room for a new load command, since the contents of
    /// sections can't move.
    /// </summary>
    readonly int commandsEnd, firstSectionData;
    readonly int? signatureCommand;
    /// <summary>
    /// -1 stands for not found. The constructor throws if either is still so at its end, so the
    /// methods use both unchecked.
    /// </summary>
    readonly int linkEditCommand = -1, textCommand = -1;

    public int Cpu { get; }
    public bool IsProgram { get; }

    /// <summary>The oldest macOS that the file says it runs on.</summary>
    public Version? MinimumSystem { get; }

    MachO(byte[] bytes, string where)
    {
        this.bytes = bytes;
        this.where = where;
        if (bytes.Length < HeaderAt.Size || U32(HeaderAt.Magic) != Magic)
            throw Fault("it is no 64-bit Mach-O file.");
        Cpu = (int)U32(HeaderAt.Cpu);
        IsProgram = U32(HeaderAt.Kind) == Executable;
        int commands = (int)U32(HeaderAt.Commands);
        commandsEnd = HeaderAt.Size + (int)U32(HeaderAt.CommandsSize);
        if (commandsEnd > bytes.Length)
            throw Fault("it is cut short.");
        // Starts at the file's end so that Math.Min can only lower it, and so that a file whose
        // sections hold no data still has a limit.
        firstSectionData = bytes.Length;

        int at = HeaderAt.Size;
        for (int i = 0; i < commands; i++)
        {
            uint command = U32(at + CommandAt.Kind), size = U32(at + CommandAt.Size);
            // A size below 8 couldn't hold the command's own two fields, and a size of 0 would
            // keep the loop on the same command. The sum of an int and a uint is a long, so a huge
            // size can't wrap round and pass.
            if (size < 8 || at + size > commandsEnd)
                throw Fault("its load commands run past their end.");
            switch (command)
            {
                case SegmentCommand:
                    // SegmentName reads the array without the check that U32 makes, so the command
                    // must be known to hold the fixed fields first.
                    if (size < SegmentAt.Size)
                        throw Fault("a segment's load command is cut short.");
                    string name = SegmentName(at);
                    if (name == "__TEXT") textCommand = at;
                    if (name == "__LINKEDIT") linkEditCommand = at;
                    for (int s = 0; s < U32(at + SegmentAt.Sections); s++)
                    {
                        // Section headers follow the segment's 72 fixed bytes, 80 bytes each: the
                        // third (s = 2) starts at 72 + 160 = 232 from the command.
                        int section = at + SegmentAt.Size + s * SectionAt.Size;
                        uint offset = U32(section + SectionAt.FileOffset);
                        uint kind = U32(section + SectionAt.Flags) & ZeroFillKinds;
                        // A section that is filled with zeros on loading has no bytes in the file,
                        // and an offset of 0 would put the first data at the header and leave no
                        // room at all.
                        if (offset != 0 && kind != ZeroFill)
                            firstSectionData = Math.Min(firstSectionData, (int)offset);
                    }
                    break;
                case CodeSignatureCommand:
                    signatureCommand = at;
                    break;
                case BuildVersionCommand:
                    MinimumSystem = Nibbles(U32(at + CommandAt.BuildMinimumSystem));
                    break;
                case MinimumMacOSCommand:
                    MinimumSystem = Nibbles(U32(at + CommandAt.MinimumMacOS));
                    break;
            }
            at += (int)size;
        }
        if (textCommand < 0 || linkEditCommand < 0)
            throw Fault("it has no __TEXT or no __LINKEDIT segment.");
        // An unsigned file gets its signature appended, which __LINKEDIT can take in only if it is
        // the last thing there. For a signed file, SignedAdHoc and CheckSignature make this
        // comparison themselves.
        if (SegmentFileEnd(linkEditCommand) != (ulong)bytes.Length && signatureCommand == null)
            throw Fault("its __LINKEDIT segment doesn't reach to the end of the file, where a signature must go.");
    }

    /// <summary>Reads a thin Mach-O file; <see cref="Thin"/> first takes a universal one apart.</summary>
    public static MachO Read(byte[] bytes, string where) => new(bytes, where);

    public static bool IsMachO(ReadOnlySpan<byte> start) =>
        start.Length >= 8 && (BinaryPrimitives.ReadUInt32LittleEndian(start) == Magic || IsUniversal(start));

    // A Java class file starts as a universal file does, but with a version where the count of processors would be.
    static bool IsUniversal(ReadOnlySpan<byte> start) =>
        start.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(start) is FatMagic or FatMagic64 &&
        BinaryPrimitives.ReadUInt32BigEndian(start[4..]) is > 0 and < 20;

    /// <summary>The part of a universal file that runs on <paramref name="cpu"/>, or the file itself if it is thin.</summary>
    public static byte[] Thin(byte[] file, int cpu, string where)
    {
        // A thin file comes back as the same array, not a copy; a part taken from a universal file
        // is a new one.
        if (!IsUniversal(file))
            return file;
        bool wide = BinaryPrimitives.ReadUInt32BigEndian(file) == FatMagic64;
        int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(UniversalAt.Count));
        int entry = wide ? UniversalAt.WideEntry : UniversalAt.Entry;
        // IsUniversal has held the count below 20, so the product stays small: at most 19 * 32 =
        // 608.
        if (UniversalAt.Entries + count * entry > file.Length)
            throw new InvalidDataException($"{where}: it is cut short.");
        for (int i = 0; i < count; i++)
        {
            var arch = file.AsSpan(UniversalAt.Entries + i * entry);
            if ((int)BinaryPrimitives.ReadUInt32BigEndian(arch[UniversalAt.Cpu..]) != cpu)
                continue;
            long offset = wide ? (long)BinaryPrimitives.ReadUInt64BigEndian(arch[UniversalAt.Offset..])
                : BinaryPrimitives.ReadUInt32BigEndian(arch[UniversalAt.Offset..]);
            long size = wide ? (long)BinaryPrimitives.ReadUInt64BigEndian(arch[UniversalAt.WideSize..])
                : BinaryPrimitives.ReadUInt32BigEndian(arch[UniversalAt.Size..]);
            if (offset + size > file.Length)
                throw new InvalidDataException($"{where}: its part for {CpuName(cpu)} runs past the end of the file.");
            // Cutting the part out makes its first byte offset 0, which is where the offsets
            // inside a thin file count from.
            return file.AsSpan((int)offset, (int)size).ToArray();
        }
        throw new InvalidDataException($"{where}: it has no part for {CpuName(cpu)}.");
    }

    public static string CpuName(int cpu) => cpu switch { Arm64 => "arm64", X64 => "x86_64", _ => $"processor {cpu:x}" };

    /// <summary>
    /// The file signed ad hoc under <paramref name="identifier"/>, in place of any signature that it had. A file without
    /// one gets the load command for it, if there is room before the first section.
    /// </summary>
    public byte[] SignedAdHoc(string identifier, CodeSignature.Bound bound)
    {
        byte[] code;
        int command;
        if (signatureCommand is int existing)
        {
            long offset = U32(existing + CommandAt.SignatureOffset);
            if (offset + U32(existing + CommandAt.SignatureSize) != bytes.Length ||
                SegmentFileEnd(linkEditCommand) != (ulong)bytes.Length)
                throw Fault("its signature isn't the last thing in the file.");
            // The old signature is dropped but its load command stays, so the header's count and
            // size of commands need no change.
            code = bytes[..(int)offset];
            command = existing;
        }
        else
        {
            if (commandsEnd + CommandAt.SignatureEnd > firstSectionData)
                throw Fault("it has no room for one more load command, which its signature needs.");
            // Rounds the length up to a multiple of 16, so that the signature starts on one: 1001
            // bytes become 1008, the last 7 zero.
            code = new byte[(bytes.Length + 15) & ~15];
            bytes.CopyTo(code, 0);
            command = commandsEnd;
            // The header must count the new command and its 16 bytes, or a reader that walks the
            // commands would stop before it.
            W32(code, HeaderAt.Commands, U32(HeaderAt.Commands) + 1);
            W32(code, HeaderAt.CommandsSize, U32(HeaderAt.CommandsSize) + CommandAt.SignatureEnd);
            W32(code, command + CommandAt.Kind, CodeSignatureCommand);
            W32(code, command + CommandAt.Size, CommandAt.SignatureEnd);
        }

        bool bindsResources = bound.Resources != null;
        // The room must be known before the signature exists, because it is written into load
        // commands that the signature hashes. Size needs only lengths: a 3-byte identifier, 8192
        // bytes of code and no resources give 276, rounded up to 288.
        int room = (CodeSignature.Size(identifier, code.Length, bindsResources) + 15) & ~15;
        W32(code, command + CommandAt.SignatureOffset, (uint)code.Length);
        W32(code, command + CommandAt.SignatureSize, (uint)room);
        // __LINKEDIT has to end where the new file ends, signature included, as CheckSignature
        // demands.
        ulong linkEditStart = U64(linkEditCommand + SegmentAt.FileOffset), fileSize = (ulong)(code.Length + room) - linkEditStart;
        ulong page = Cpu == Arm64 ? 0x4000u : 0x1000u;
        W64(code, linkEditCommand + SegmentAt.FileSize, fileSize);
        // Memory is counted in whole pages, 16 KB on arm64 and 4 KB otherwise: a file size of
        // 0x4100 on arm64 needs 0x8000. The larger of old and new is kept, so the segment never
        // shrinks in memory.
        W64(code, linkEditCommand + SegmentAt.MemorySize,
            Math.Max(U64(linkEditCommand + SegmentAt.MemorySize), (fileSize + page - 1) & ~(page - 1)));

        // Comes after every change to the load commands, since they lie in the hashed pages; a
        // later write to code would make a page hash wrong.
        var signature = CodeSignature.Make(code, identifier, IsProgram, U64(textCommand + SegmentAt.FileOffset),
            U64(textCommand + SegmentAt.FileSize), bound);
        // The signature may be shorter than its room. The rest stays zero, and CodeSignature.Check
        // cuts it off by the length in the signature's own header.
        var signed = new byte[code.Length + room];
        code.CopyTo(signed, 0);
        signature.CopyTo(signed, code.Length);
        return signed;
    }

    /// <summary>Reads the signature back and checks every page of the code before it.</summary>
    public CodeSignature.Directory CheckSignature()
    {
        if (signatureCommand is not int command)
            throw Fault("it isn't signed.");
        long offset = U32(command + CommandAt.SignatureOffset), size = U32(command + CommandAt.SignatureSize);
        if (offset + size != bytes.Length)
            throw Fault("its signature isn't the last thing in the file.");
        if (SegmentFileEnd(linkEditCommand) != (ulong)bytes.Length)
            throw Fault("its __LINKEDIT segment doesn't cover its signature.");
        if (U64(linkEditCommand + SegmentAt.MemorySize) < U64(linkEditCommand + SegmentAt.FileSize))
            throw Fault("its __LINKEDIT segment is larger in the file than in memory.");
        var directory = CodeSignature.Check(bytes.AsSpan(0, (int)offset), bytes.AsSpan((int)offset), where);
        if (directory.ExecSegmentBase != U64(textCommand + SegmentAt.FileOffset) ||
            directory.ExecSegmentLimit != U64(textCommand + SegmentAt.FileSize))
            throw Fault("its code directory doesn't name the __TEXT segment as its code.");
        // Compares only the lowest bit, the one that Make sets for a main binary; other flags are
        // let through.
        if ((directory.ExecSegmentFlags & 1) != (IsProgram ? 1u : 0u))
            throw Fault("its code directory is wrong about whether it is a program.");
        return directory;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw within an
    /// expression, as U32 does.
    /// </summary>
    Exception Fault(string what) => new InvalidDataException($"{where}: {what}");

    string SegmentName(int command) =>
        System.Text.Encoding.ASCII.GetString(bytes, command + SegmentAt.Name, SegmentAt.NameSize).TrimEnd('\0');

    ulong SegmentFileEnd(int command) => U64(command + SegmentAt.FileOffset) + U64(command + SegmentAt.FileSize);

    /// <summary>
    /// Splits a packed version into 16, 8 and 8 bits: 0x000d0300 gives 13.3.0.
    /// </summary>
    static Version Nibbles(uint v) => new((int)(v >> 16), (int)(v >> 8) & 0xff, (int)v & 0xff);

    /// <summary>
    /// Every multi-byte read of the instance's own file goes through this or U64, so a place beyond
    /// the end is reported as a damaged file with its name.
    /// </summary>
    uint U32(int at) =>
        at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) : throw Fault("it is cut short.");
    ulong U64(int at) =>
        at + 8 <= bytes.Length ? BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(at)) : throw Fault("it is cut short.");
    /// <summary>
    /// Writes go to an array that the caller passes, not to bytes, which lets SignedAdHoc still
    /// read the old values while it fills in the new.
    /// </summary>
    static void W32(byte[] to, int at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(to.AsSpan(at), value);
    static void W64(byte[] to, int at, ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(to.AsSpan(at), value);
}
