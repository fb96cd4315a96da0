using System.Buffers.Binary;
using System.Text;

namespace FreeKick.Release;

/// <summary>
/// The version resource of a Windows program, which its Properties and the task manager show: the texts that the
/// compiler writes from the project's properties. The compiler names the managed library as the original file, since that
/// is what it builds; the program that starts it is another file, whose name this puts in its place.
/// </summary>
static class VersionResource
{
    const int VersionType = 16, ResourceDirectory = 2;

    sealed record Text(string Key, string Value, int ValueAt);

    public static SortedDictionary<string, string> Read(byte[] program, string where) =>
        new(Texts(program, where).ToDictionary(text => text.Key, text => text.Value), StringComparer.Ordinal);

    /// <summary>Writes <paramref name="value"/> over the text under <paramref name="key"/>, which must be as long.</summary>
    public static void Replace(byte[] program, string key, string value, string where)
    {
        var text = Texts(program, where).FirstOrDefault(text => text.Key == key)
            ?? throw new InvalidDataException($"{where}: its version resource has no {key}.");
        if (text.Value.Length != value.Length)
            throw new InvalidDataException(
                $"{where}: its {key} \"{text.Value}\" can only be replaced by a text as long, and \"{value}\" is not.");
        Encoding.Unicode.GetBytes(value, program.AsSpan(text.ValueAt));
    }

    static List<Text> Texts(byte[] program, string where)
    {
        var file = new Bytes(program, where);
        var (at, size) = Locate(file);
        var texts = new List<Text>();
        Walk(file, at, at, at + size, texts);
        return texts;
    }

    // Where the fields of each structure stand, from its start.
    static class StubAt
    {
        public const int Magic = 0, HeaderOffset = 0x3c, Size = 0x40;
    }

    static class HeaderAt
    {
        public const int Signature = 0, Sections = 6, OptionalSize = 20, Optional = 24;
    }

    /// <summary>The optional header, whose table of directories stands further on in the 64-bit form.</summary>
    static class OptionalAt
    {
        public const int Magic = 0, Directories = 96, WideDirectories = 112, Directory = 8;
    }

    static class SectionAt
    {
        public const int MemorySize = 8, Address = 12, FileSize = 16, FileOffset = 20, Size = 40;
    }

    /// <summary>A directory of the resources' tree, its entries after it, and the data entry at a leaf.</summary>
    static class ResourceAt
    {
        public const int Named = 12, Numbered = 14, Entries = 16, EntryId = 0, EntryOffset = 4, Entry = 8;
        public const int DataAddress = 0, DataSize = 4;
    }

    /// <summary>A node of the version resource, whose key follows its header.</summary>
    static class NodeAt
    {
        public const int Length = 0, ValueLength = 2, Type = 4, Key = 6;
    }

    // A node: its length, the length of its value, whether that is text, a key, and after it the value and the children,
    // each on a four-byte boundary. The strings are the children of a table, which is a child of StringFileInfo.
    static void Walk(Bytes b, int origin, int at, int limit, List<Text> texts, string parent = "", string grandparent = "")
    {
        int Align(int offset) => origin + ((offset - origin + 3) & ~3);
        while (at + NodeAt.Key <= limit)
        {
            int length = b.U16(at + NodeAt.Length), valueLength = b.U16(at + NodeAt.ValueLength);
            bool isText = b.U16(at + NodeAt.Type) == 1;
            if (length == 0 || at + length > limit)
                throw b.Fault("its version resource is damaged.");
            int keyEnd = at + NodeAt.Key;
            while (keyEnd + 1 < at + length && b.U16(keyEnd) != 0)
                keyEnd += 2;
            string key = Encoding.Unicode.GetString(b.Program, at + NodeAt.Key, keyEnd - at - NodeAt.Key);
            int value = Align(keyEnd + 2), valueBytes = isText ? valueLength * 2 : valueLength;
            if (grandparent == "StringFileInfo")
            {
                var chars = Encoding.Unicode.GetString(b.Program, value, Math.Clamp(at + length - value, 0, valueBytes));
                texts.Add(new Text(key, chars.Split('\0')[0], value));
            }
            else
                Walk(b, origin, Align(value + valueBytes), at + length, texts, key, parent);
            at = Align(at + length);
        }
    }

    static (int At, int Size) Locate(Bytes b)
    {
        if (b.Program.Length < StubAt.Size || b.U16(StubAt.Magic) != 0x5a4d)
            throw b.Fault("it is no Windows program.");
        int pe = (int)b.U32(StubAt.HeaderOffset);
        if (pe < 0 || pe + HeaderAt.Optional > b.Program.Length || b.U32(pe + HeaderAt.Signature) != 0x4550)
            throw b.Fault("it is no Windows program.");
        int sections = b.U16(pe + HeaderAt.Sections), optional = pe + HeaderAt.Optional;
        int optionalSize = b.U16(pe + HeaderAt.OptionalSize);
        bool wide = b.U16(optional + OptionalAt.Magic) == 0x20b;
        int directories = optional + (wide ? OptionalAt.WideDirectories : OptionalAt.Directories);
        uint resources = b.U32(directories + ResourceDirectory * OptionalAt.Directory);
        if (resources == 0)
            throw b.Fault("it has no resources.");

        int Offset(uint rva)
        {
            for (int s = 0; s < sections; s++)
            {
                int header = optional + optionalSize + s * SectionAt.Size;
                uint start = b.U32(header + SectionAt.Address);
                uint size = Math.Max(b.U32(header + SectionAt.MemorySize), b.U32(header + SectionAt.FileSize));
                if (rva >= start && rva < start + size)
                    return (int)(rva - start + b.U32(header + SectionAt.FileOffset));
            }
            throw b.Fault($"its address {rva:x} lies in no section.");
        }

        int root = Offset(resources);
        // The first entry with this id at one level of the tree, or the first of all: a name, then a language.
        int Enter(int directory, int? id)
        {
            int count = b.U16(directory + ResourceAt.Named) + b.U16(directory + ResourceAt.Numbered);
            for (int e = 0; e < count; e++)
            {
                int entry = directory + ResourceAt.Entries + e * ResourceAt.Entry;
                if (id is null || b.U32(entry + ResourceAt.EntryId) == id)
                    return root + (int)(b.U32(entry + ResourceAt.EntryOffset) & 0x7fffffff);
            }
            throw b.Fault("it has no version resource.");
        }
        int data = Enter(Enter(Enter(root, VersionType), null), null);
        var (at, length) = (Offset(b.U32(data + ResourceAt.DataAddress)), (int)b.U32(data + ResourceAt.DataSize));
        if (at < 0 || length < 0 || (long)at + length > b.Program.Length)
            throw b.Fault("it is cut short.");
        return (at, length);
    }

    /// <summary>The program's bytes, read little-endian, where a read past the end is a fault of the file.</summary>
    readonly record struct Bytes(byte[] Program, string Where)
    {
        public Exception Fault(string what) => new InvalidDataException($"{Where}: {what}");

        public int U16(int at) =>
            at >= 0 && at + 2 <= Program.Length ? BinaryPrimitives.ReadUInt16LittleEndian(Program.AsSpan(at)) : throw Cut();

        public uint U32(int at) =>
            at >= 0 && at + 4 <= Program.Length ? BinaryPrimitives.ReadUInt32LittleEndian(Program.AsSpan(at)) : throw Cut();

        Exception Cut() => Fault("it is cut short.");
    }
}
