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

    /// <summary>
    /// Where the fields of a super-blob stand: a header, then an index entry for each blob that it holds. Every blob
    /// starts with its magic and its length.
    /// </summary>
    static class SuperBlobAt
    {
        public const int Magic = 0, Length = 4, Count = 8, Index = 12;
        public const int EntryType = 0, EntryOffset = 4, Entry = 8;
    }

    /// <summary>
    /// Where the fields of a code directory stand, from its start. After its header come the identifier and the hashes:
    /// the special slots counted backwards from where the hashes start, then one for each page.
    /// </summary>
    static class DirectoryAt
    {
        public const int Magic = 0, Length = 4, Version = 8, Flags = 12, HashesStart = 16, IdentifierStart = 20,
            SpecialSlots = 24, Pages = 28, CodeLimit = 32, HashSize = 36, HashType = 37, Platform = 38, PageShift = 39,
            ExecSegmentBase = 64, ExecSegmentLimit = 72, ExecSegmentFlags = 80, Header = 88;

        // 40 to 63 are two spare fields, the start of a scatter list, of a team's name and a 64-bit code limit, all unused.
    }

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
        SuperBlobAt.Index + 3 * SuperBlobAt.Entry + DirectorySize(identifier, codeLimit, bindsResources) +
        Requirements.Length + Wrapper.Length;

    static int DirectorySize(string identifier, long codeLimit, bool bindsResources) =>
        DirectoryAt.Header + Encoding.UTF8.GetByteCount(identifier) + 1 +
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
        int identOffset = DirectoryAt.Header;
        int hashOffset = identOffset + Encoding.UTF8.GetByteCount(identifier) + 1 + special * HashSize;

        var d = directory.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.Magic..], DirectoryMagic);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.Length..], (uint)directory.Length);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.Version..], Version);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.Flags..], AdHoc);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.HashesStart..], (uint)hashOffset);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.IdentifierStart..], (uint)identOffset);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.SpecialSlots..], (uint)special);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.Pages..], (uint)pages);
        BinaryPrimitives.WriteUInt32BigEndian(d[DirectoryAt.CodeLimit..], checked((uint)code.Length));
        d[DirectoryAt.HashSize] = HashSize;
        d[DirectoryAt.HashType] = Sha256;
        d[DirectoryAt.Platform] = 0; // none, as for anything but the system's own code
        d[DirectoryAt.PageShift] = PageShift;
        BinaryPrimitives.WriteUInt64BigEndian(d[DirectoryAt.ExecSegmentBase..], execBase);
        BinaryPrimitives.WriteUInt64BigEndian(d[DirectoryAt.ExecSegmentLimit..], execLimit);
        BinaryPrimitives.WriteUInt64BigEndian(d[DirectoryAt.ExecSegmentFlags..], mainBinary ? MainBinary : 0);
        Encoding.UTF8.GetBytes(identifier, d[identOffset..]);

        bound.InfoPlist?.CopyTo(d[(hashOffset - InfoSlot * HashSize)..]);
        SHA256.HashData(Requirements).CopyTo(d[(hashOffset - RequirementsSlot * HashSize)..]);
        bound.Resources?.CopyTo(d[(hashOffset - ResourcesSlot * HashSize)..]);
        for (int page = 0; page < pages; page++)
            SHA256.HashData(PageAt(code, page), d[(hashOffset + page * HashSize)..]);

        var parts = new[] { (DirectorySlot, directory), (RequirementsIndex, Requirements), (SignatureIndex, Wrapper) };
        var blob = new byte[SuperBlobAt.Index + parts.Length * SuperBlobAt.Entry + parts.Sum(part => part.Item2.Length)];
        var b = blob.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(b[SuperBlobAt.Magic..], SuperBlobMagic);
        BinaryPrimitives.WriteUInt32BigEndian(b[SuperBlobAt.Length..], (uint)blob.Length);
        BinaryPrimitives.WriteUInt32BigEndian(b[SuperBlobAt.Count..], (uint)parts.Length);
        int at = SuperBlobAt.Index + parts.Length * SuperBlobAt.Entry, entry = SuperBlobAt.Index;
        foreach (var (type, content) in parts)
        {
            BinaryPrimitives.WriteUInt32BigEndian(b[(entry + SuperBlobAt.EntryType)..], type);
            BinaryPrimitives.WriteUInt32BigEndian(b[(entry + SuperBlobAt.EntryOffset)..], (uint)at);
            content.CopyTo(b[at..]);
            entry += SuperBlobAt.Entry;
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

        if (U32(signature, SuperBlobAt.Magic) != SuperBlobMagic)
            throw Fault("the signature doesn't start as a signature does.");
        uint length = U32(signature, SuperBlobAt.Length), count = U32(signature, SuperBlobAt.Count);
        if (length > signature.Length)
            throw Fault("the signature is longer than the room the file gives it.");
        signature = signature[..(int)length];

        ReadOnlySpan<byte> directory = default, requirements = default;
        for (int i = 0; i < count; i++)
        {
            int entry = SuperBlobAt.Index + i * SuperBlobAt.Entry;
            uint type = U32(signature, entry + SuperBlobAt.EntryType);
            long offset = U32(signature, entry + SuperBlobAt.EntryOffset);
            long size = offset <= signature.Length - 8 ? U32(signature, (int)offset + SuperBlobAt.Length) : 0;
            if (size < 8 || offset + size > signature.Length)
                throw Fault("a part of the signature runs past its end.");
            var part = signature.Slice((int)offset, (int)size);
            if (type == DirectorySlot) directory = part;
            else if (type == RequirementsIndex) requirements = part;
        }
        if (directory.IsEmpty || U32(directory, DirectoryAt.Magic) != DirectoryMagic)
            throw Fault("the signature has no code directory.");
        if (directory.Length < DirectoryAt.Header)
            throw Fault("the code directory is cut short.");
        if (U32(directory, DirectoryAt.Version) is var version && version < Version)
            throw Fault($"the code directory is of version {version:x}, too old to name the program's own code.");

        uint flags = U32(directory, DirectoryAt.Flags);
        int hashOffset = (int)U32(directory, DirectoryAt.HashesStart);
        int identOffset = (int)U32(directory, DirectoryAt.IdentifierStart);
        int special = (int)U32(directory, DirectoryAt.SpecialSlots), pages = (int)U32(directory, DirectoryAt.Pages);
        long codeLimit = U32(directory, DirectoryAt.CodeLimit);
        if (directory[DirectoryAt.HashSize] != HashSize || directory[DirectoryAt.HashType] != Sha256 ||
            directory[DirectoryAt.PageShift] != PageShift)
            throw Fault("the code directory doesn't hash 4096-byte pages with SHA-256.");
        if ((flags & AdHoc) == 0)
            throw Fault("the signature isn't ad hoc.");
        if (codeLimit != code.Length)
            throw Fault($"the signature covers {codeLimit} bytes, but the code before it has {code.Length}.");
        if (pages != Pages(codeLimit))
            throw Fault($"the code directory has {pages} page hashes for {Pages(codeLimit)} pages.");
        if (special is < 0 or > 16 || identOffset < DirectoryAt.Header ||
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
        if (requirements.IsEmpty || U32(requirements, SuperBlobAt.Magic) != RequirementsMagic)
            throw Fault("the signature has no requirements.");
        if (special < RequirementsSlot ||
            !SHA256.HashData(requirements).AsSpan().SequenceEqual(specialSlots[RequirementsSlot - 1]))
            throw Fault("the requirements don't match their hash.");

        return new Directory(identifier, flags, codeLimit, specialSlots, pageHashes,
            BinaryPrimitives.ReadUInt64BigEndian(directory[DirectoryAt.ExecSegmentBase..]),
            BinaryPrimitives.ReadUInt64BigEndian(directory[DirectoryAt.ExecSegmentLimit..]),
            BinaryPrimitives.ReadUInt64BigEndian(directory[DirectoryAt.ExecSegmentFlags..]), directory.ToArray());
    }
}
