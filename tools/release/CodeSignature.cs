using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace FreeKick.Release;

/// <summary>
/// The signature that macOS reads at the end of a program or library: a super-blob that holds a code directory (a
/// SHA-256 hash of every 4096-byte page of the file before it, and of the outside things bound to it), an empty set of
/// requirements and an empty signature, as an ad hoc signature has them. All of it is big-endian.
/// </summary>
static class CodeSignature
{
    public const uint SuperBlobMagic = 0xfade0cc0, DirectoryMagic = 0xfade0c02, RequirementsMagic = 0xfade0c01,
        WrapperMagic = 0xfade0b01;
    public const int PageSize = 4096, HashSize = 32;

    // The special slots, counted backwards from the first page's hash.
    public const int InfoSlot = 1, RequirementsSlot = 2, ResourcesSlot = 3;

    const uint DirectorySlot = 0, RequirementsIndex = 2, SignatureIndex = 0x10000;
    const uint Version = 0x20400, AdHoc = 0x2, MainBinary = 0x1;
    const byte Sha256 = 2, PageShift = 12;
    const int DirectoryHeader = 88, SuperBlobHeader = 12, IndexEntry = 8;

    static readonly byte[] Requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    static readonly byte[] Wrapper = [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8];

    /// <summary>What a code directory says, as read back.</summary>
    public sealed record Directory(string Identifier, uint Flags, long CodeLimit, byte[][] SpecialSlots, byte[][] Pages,
        ulong ExecSegmentBase, ulong ExecSegmentLimit, ulong ExecSegmentFlags, byte[] Blob)
    {
        /// <summary>What a seal records for nested code: the first 20 bytes of the directory's hash.</summary>
        public byte[] CdHash => SHA256.HashData(Blob)[..20];

        public byte[] Special(int slot) => slot <= SpecialSlots.Length ? SpecialSlots[slot - 1] : new byte[HashSize];
    }

    /// <summary>How outside things are bound: the hashes of Info.plist and of the seal of the resources, if any.</summary>
    public sealed record Bound(byte[]? InfoPlist = null, byte[]? Resources = null);

    public static int Size(string identifier, long codeLimit, bool bindsResources) =>
        SuperBlobHeader + 3 * IndexEntry + DirectorySize(identifier, codeLimit, bindsResources) + Requirements.Length +
        Wrapper.Length;

    static int DirectorySize(string identifier, long codeLimit, bool bindsResources) =>
        DirectoryHeader + Encoding.UTF8.GetByteCount(identifier) + 1 +
        (SpecialCount(bindsResources) + Pages(codeLimit)) * HashSize;

    static int SpecialCount(bool bindsResources) => bindsResources ? ResourcesSlot : RequirementsSlot;

    static int Pages(long codeLimit) => (int)((codeLimit + PageSize - 1) / PageSize);

    /// <summary>The signature of <paramref name="code"/>, which is the file up to where the signature will stand.</summary>
    public static byte[] Make(ReadOnlySpan<byte> code, string identifier, bool mainBinary, ulong execBase, ulong execLimit,
        Bound bound)
    {
        bool bindsResources = bound.Resources != null;
        int special = SpecialCount(bindsResources), pages = Pages(code.Length);
        var directory = new byte[DirectorySize(identifier, code.Length, bindsResources)];
        int identOffset = DirectoryHeader;
        int hashOffset = identOffset + Encoding.UTF8.GetByteCount(identifier) + 1 + special * HashSize;

        var d = directory.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(d[0..], DirectoryMagic);
        BinaryPrimitives.WriteUInt32BigEndian(d[4..], (uint)directory.Length);
        BinaryPrimitives.WriteUInt32BigEndian(d[8..], Version);
        BinaryPrimitives.WriteUInt32BigEndian(d[12..], AdHoc);
        BinaryPrimitives.WriteUInt32BigEndian(d[16..], (uint)hashOffset);
        BinaryPrimitives.WriteUInt32BigEndian(d[20..], (uint)identOffset);
        BinaryPrimitives.WriteUInt32BigEndian(d[24..], (uint)special);
        BinaryPrimitives.WriteUInt32BigEndian(d[28..], (uint)pages);
        BinaryPrimitives.WriteUInt32BigEndian(d[32..], checked((uint)code.Length));
        d[36] = HashSize;
        d[37] = Sha256;
        d[38] = 0; // platform: none, as for anything but the system's own code
        d[39] = PageShift;
        // 40..63: spare, scatter, team, spare and the 64-bit code limit, all unused.
        BinaryPrimitives.WriteUInt64BigEndian(d[64..], execBase);
        BinaryPrimitives.WriteUInt64BigEndian(d[72..], execLimit);
        BinaryPrimitives.WriteUInt64BigEndian(d[80..], mainBinary ? MainBinary : 0);
        Encoding.UTF8.GetBytes(identifier, d[identOffset..]);

        bound.InfoPlist?.CopyTo(d[(hashOffset - InfoSlot * HashSize)..]);
        SHA256.HashData(Requirements).CopyTo(d[(hashOffset - RequirementsSlot * HashSize)..]);
        bound.Resources?.CopyTo(d[(hashOffset - ResourcesSlot * HashSize)..]);
        for (int page = 0; page < pages; page++)
            SHA256.HashData(PageAt(code, page), d[(hashOffset + page * HashSize)..]);

        var blob = new byte[SuperBlobHeader + 3 * IndexEntry + directory.Length + Requirements.Length + Wrapper.Length];
        var b = blob.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(b[0..], SuperBlobMagic);
        BinaryPrimitives.WriteUInt32BigEndian(b[4..], (uint)blob.Length);
        BinaryPrimitives.WriteUInt32BigEndian(b[8..], 3);
        int at = SuperBlobHeader + 3 * IndexEntry, entry = SuperBlobHeader;
        var parts = new[] { (DirectorySlot, directory), (RequirementsIndex, Requirements), (SignatureIndex, Wrapper) };
        foreach (var (type, content) in parts)
        {
            BinaryPrimitives.WriteUInt32BigEndian(b[entry..], type);
            BinaryPrimitives.WriteUInt32BigEndian(b[(entry + 4)..], (uint)at);
            content.CopyTo(b[at..]);
            entry += IndexEntry;
            at += content.Length;
        }
        return blob;
    }

    static ReadOnlySpan<byte> PageAt(ReadOnlySpan<byte> code, int page) =>
        code.Slice(page * PageSize, Math.Min(PageSize, code.Length - page * PageSize));

    /// <summary>
    /// Reads a signature back and checks it against the code before it: every page, the requirements, and that it is ad
    /// hoc. What it binds outside the file is for the caller to compare.
    /// </summary>
    public static Directory Check(ReadOnlySpan<byte> code, ReadOnlySpan<byte> signature, string where)
    {
        Exception Fault(string what) => new InvalidDataException($"{where}: {what}");
        uint U32(ReadOnlySpan<byte> s, int at) =>
            at >= 0 && at + 4 <= s.Length
                ? BinaryPrimitives.ReadUInt32BigEndian(s[at..])
                : throw Fault("the signature is cut short.");

        if (U32(signature, 0) != SuperBlobMagic)
            throw Fault("the signature doesn't start as a signature does.");
        uint length = U32(signature, 4), count = U32(signature, 8);
        if (length > signature.Length)
            throw Fault("the signature is longer than the room the file gives it.");
        signature = signature[..(int)length];

        ReadOnlySpan<byte> directory = default, requirements = default;
        for (int i = 0; i < count; i++)
        {
            uint type = U32(signature, SuperBlobHeader + i * IndexEntry);
            long offset = U32(signature, SuperBlobHeader + i * IndexEntry + 4);
            long size = offset <= signature.Length - 8 ? U32(signature, (int)offset + 4) : 0;
            if (size < 8 || offset + size > signature.Length)
                throw Fault("a part of the signature runs past its end.");
            var part = signature.Slice((int)offset, (int)size);
            if (type == DirectorySlot) directory = part;
            else if (type == RequirementsIndex) requirements = part;
        }
        if (directory.IsEmpty || U32(directory, 0) != DirectoryMagic)
            throw Fault("the signature has no code directory.");
        if (directory.Length < DirectoryHeader)
            throw Fault("the code directory is cut short.");
        if (U32(directory, 8) < Version)
            throw Fault($"the code directory is of version {U32(directory, 8):x}, too old to name the program's own code.");

        uint flags = U32(directory, 12);
        int hashOffset = (int)U32(directory, 16), identOffset = (int)U32(directory, 20);
        int special = (int)U32(directory, 24), pages = (int)U32(directory, 28);
        long codeLimit = U32(directory, 32);
        if (directory[36] != HashSize || directory[37] != Sha256 || directory[39] != PageShift)
            throw Fault("the code directory doesn't hash 4096-byte pages with SHA-256.");
        if ((flags & AdHoc) == 0)
            throw Fault("the signature isn't ad hoc.");
        if (codeLimit != code.Length)
            throw Fault($"the signature covers {codeLimit} bytes, but the code before it has {code.Length}.");
        if (pages != Pages(codeLimit))
            throw Fault($"the code directory has {pages} page hashes for {Pages(codeLimit)} pages.");
        if (special is < 0 or > 16 || identOffset < DirectoryHeader ||
            (long)hashOffset - special * HashSize < identOffset || (long)hashOffset + (long)pages * HashSize > directory.Length)
            throw Fault("the code directory's hashes lie outside it.");
        int end = directory[identOffset..].IndexOf((byte)0);
        if (end < 0)
            throw Fault("the code directory's identifier has no end.");
        string identifier = Encoding.UTF8.GetString(directory.Slice(identOffset, end));

        var specialSlots = new byte[special][];
        for (int slot = 1; slot <= special; slot++)
            specialSlots[slot - 1] = directory.Slice(hashOffset - slot * HashSize, HashSize).ToArray();
        var pageHashes = new byte[pages][];
        Span<byte> hash = stackalloc byte[HashSize];
        for (int page = 0; page < pages; page++)
        {
            pageHashes[page] = directory.Slice(hashOffset + page * HashSize, HashSize).ToArray();
            SHA256.HashData(PageAt(code, page), hash);
            if (!hash.SequenceEqual(pageHashes[page]))
                throw Fault($"page {page} (bytes {page * PageSize} on) doesn't match its hash.");
        }
        if (requirements.IsEmpty || U32(requirements, 0) != RequirementsMagic)
            throw Fault("the signature has no requirements.");
        if (special < RequirementsSlot ||
            !SHA256.HashData(requirements).AsSpan().SequenceEqual(specialSlots[RequirementsSlot - 1]))
            throw Fault("the requirements don't match their hash.");

        return new Directory(identifier, flags, codeLimit, specialSlots, pageHashes,
            BinaryPrimitives.ReadUInt64BigEndian(directory[64..]), BinaryPrimitives.ReadUInt64BigEndian(directory[72..]),
            BinaryPrimitives.ReadUInt64BigEndian(directory[80..]), directory.ToArray());
    }
}
