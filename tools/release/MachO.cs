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
    const int Header = 32, SegmentHeader = 72, Section = 80, SignatureCommandSize = 16;
    const uint Executable = 2, ZeroFill = 1, ZeroFillKinds = 0xff;

    readonly byte[] bytes;
    readonly string where;
    readonly int commandsEnd, firstSectionData;
    readonly int? signatureCommand;
    readonly int linkEditCommand = -1, textCommand = -1;

    public int Cpu { get; }
    public bool IsProgram { get; }

    /// <summary>The oldest macOS that the file says it runs on.</summary>
    public Version? MinimumSystem { get; }

    MachO(byte[] bytes, string where)
    {
        this.bytes = bytes;
        this.where = where;
        if (bytes.Length < Header || U32(0) != Magic)
            throw Fault("it is no 64-bit Mach-O file.");
        Cpu = (int)U32(4);
        IsProgram = U32(12) == Executable;
        int commands = (int)U32(16);
        commandsEnd = Header + (int)U32(20);
        firstSectionData = bytes.Length;

        int at = Header;
        for (int i = 0; i < commands; i++)
        {
            uint command = U32(at), size = U32(at + 4);
            if (size < 8 || at + size > commandsEnd)
                throw Fault("its load commands run past their end.");
            switch (command)
            {
                case SegmentCommand:
                    string name = SegmentName(at);
                    if (name == "__TEXT") textCommand = at;
                    if (name == "__LINKEDIT") linkEditCommand = at;
                    for (int s = 0; s < U32(at + 64); s++)
                    {
                        int section = at + SegmentHeader + s * Section;
                        uint offset = U32(section + 48), kind = U32(section + 64) & ZeroFillKinds;
                        if (offset != 0 && kind != ZeroFill)
                            firstSectionData = Math.Min(firstSectionData, (int)offset);
                    }
                    break;
                case CodeSignatureCommand:
                    signatureCommand = at;
                    break;
                case BuildVersionCommand:
                    MinimumSystem = Nibbles(U32(at + 12));
                    break;
                case MinimumMacOSCommand:
                    MinimumSystem = Nibbles(U32(at + 8));
                    break;
            }
            at += (int)size;
        }
        if (textCommand < 0 || linkEditCommand < 0)
            throw Fault("it has no __TEXT or no __LINKEDIT segment.");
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
        if (!IsUniversal(file))
            return file;
        bool wide = BinaryPrimitives.ReadUInt32BigEndian(file) == FatMagic64;
        int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4)), entry = wide ? 32 : 20;
        for (int i = 0; i < count; i++)
        {
            var arch = file.AsSpan(8 + i * entry);
            if ((int)BinaryPrimitives.ReadUInt32BigEndian(arch) != cpu)
                continue;
            long offset = wide ? (long)BinaryPrimitives.ReadUInt64BigEndian(arch[8..])
                : BinaryPrimitives.ReadUInt32BigEndian(arch[8..]);
            long size = wide ? (long)BinaryPrimitives.ReadUInt64BigEndian(arch[16..])
                : BinaryPrimitives.ReadUInt32BigEndian(arch[12..]);
            if (offset + size > file.Length)
                throw new InvalidDataException($"{where}: its part for {CpuName(cpu)} runs past the end of the file.");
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
            long offset = U32(existing + 8);
            if (offset + U32(existing + 12) != bytes.Length || SegmentFileEnd(linkEditCommand) != (ulong)bytes.Length)
                throw Fault("its signature isn't the last thing in the file.");
            code = bytes[..(int)offset];
            command = existing;
        }
        else
        {
            if (commandsEnd + SignatureCommandSize > firstSectionData)
                throw Fault("it has no room for one more load command, which its signature needs.");
            code = new byte[(bytes.Length + 15) & ~15];
            bytes.CopyTo(code, 0);
            command = commandsEnd;
            W32(code, 16, U32(16) + 1);
            W32(code, 20, U32(20) + SignatureCommandSize);
            W32(code, command, CodeSignatureCommand);
            W32(code, command + 4, SignatureCommandSize);
        }

        bool bindsResources = bound.Resources != null;
        int room = (CodeSignature.Size(identifier, code.Length, bindsResources) + 15) & ~15;
        W32(code, command + 8, (uint)code.Length);
        W32(code, command + 12, (uint)room);
        ulong linkEditStart = U64(linkEditCommand + 40), fileSize = (ulong)(code.Length + room) - linkEditStart;
        ulong page = Cpu == Arm64 ? 0x4000u : 0x1000u;
        W64(code, linkEditCommand + 48, fileSize);
        W64(code, linkEditCommand + 32, Math.Max(U64(linkEditCommand + 32), (fileSize + page - 1) & ~(page - 1)));

        var signature = CodeSignature.Make(code, identifier, IsProgram, U64(textCommand + 40), U64(textCommand + 48), bound);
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
        long offset = U32(command + 8), size = U32(command + 12);
        if (offset + size != bytes.Length)
            throw Fault("its signature isn't the last thing in the file.");
        if (SegmentFileEnd(linkEditCommand) != (ulong)bytes.Length)
            throw Fault("its __LINKEDIT segment doesn't cover its signature.");
        if (U64(linkEditCommand + 32) < U64(linkEditCommand + 48))
            throw Fault("its __LINKEDIT segment is larger in the file than in memory.");
        var directory = CodeSignature.Check(bytes.AsSpan(0, (int)offset), bytes.AsSpan((int)offset), where);
        if (directory.ExecSegmentBase != U64(textCommand + 40) || directory.ExecSegmentLimit != U64(textCommand + 48))
            throw Fault("its code directory doesn't name the __TEXT segment as its code.");
        if ((directory.ExecSegmentFlags & 1) != (IsProgram ? 1u : 0u))
            throw Fault("its code directory is wrong about whether it is a program.");
        return directory;
    }

    Exception Fault(string what) => new InvalidDataException($"{where}: {what}");

    string SegmentName(int command) => System.Text.Encoding.ASCII.GetString(bytes, command + 8, 16).TrimEnd('\0');

    ulong SegmentFileEnd(int command) => U64(command + 40) + U64(command + 48);

    static Version Nibbles(uint v) => new((int)(v >> 16), (int)(v >> 8) & 0xff, (int)v & 0xff);

    uint U32(int at) =>
        at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) : throw Fault("it is cut short.");
    ulong U64(int at) =>
        at + 8 <= bytes.Length ? BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(at)) : throw Fault("it is cut short.");
    static void W32(byte[] to, int at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(to.AsSpan(at), value);
    static void W64(byte[] to, int at, ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(to.AsSpan(at), value);
}
