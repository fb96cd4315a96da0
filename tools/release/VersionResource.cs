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
        var (at, size) = Locate(program, where);
        var texts = new List<Text>();
        Walk(program, at, at, at + size, texts, where);
        return texts;
    }

    // A node: its length, the length of its value, whether that is text, a key, and after it the value and the children,
    // each on a four-byte boundary. The strings are the children of a table, which is a child of StringFileInfo.
    static void Walk(byte[] b, int origin, int at, int limit, List<Text> texts, string where, string parent = "",
        string grandparent = "")
    {
        int Align(int offset) => origin + ((offset - origin + 3) & ~3);
        while (at + 6 <= limit)
        {
            int length = U16(b, at), valueLength = U16(b, at + 2);
            bool isText = U16(b, at + 4) == 1;
            if (length == 0 || at + length > limit)
                throw new InvalidDataException($"{where}: its version resource is damaged.");
            int keyEnd = at + 6;
            while (keyEnd + 1 < at + length && U16(b, keyEnd) != 0)
                keyEnd += 2;
            string key = Encoding.Unicode.GetString(b, at + 6, keyEnd - at - 6);
            int value = Align(keyEnd + 2), valueBytes = isText ? valueLength * 2 : valueLength;
            if (grandparent == "StringFileInfo")
            {
                var chars = Encoding.Unicode.GetString(b, value, Math.Min(valueBytes, at + length - value));
                texts.Add(new Text(key, chars.Split('\0')[0], value));
            }
            else
                Walk(b, origin, Align(value + valueBytes), at + length, texts, where, key, parent);
            at = Align(at + length);
        }
    }

    static (int At, int Size) Locate(byte[] b, string where)
    {
        Exception Fault(string what) => new InvalidDataException($"{where}: {what}");
        if (b.Length < 0x40 || U16(b, 0) != 0x5a4d)
            throw Fault("it is no Windows program.");
        int pe = (int)U32(b, 0x3c);
        if (pe + 24 > b.Length || U32(b, pe) != 0x4550)
            throw Fault("it is no Windows program.");
        int sections = U16(b, pe + 6), optional = pe + 24, optionalSize = U16(b, pe + 20);
        int directories = U16(b, optional) == 0x20b ? optional + 112 : optional + 96;
        uint resources = U32(b, directories + ResourceDirectory * 8);
        if (resources == 0)
            throw Fault("it has no resources.");

        int Offset(uint rva)
        {
            for (int s = 0; s < sections; s++)
            {
                int header = optional + optionalSize + s * 40;
                uint start = U32(b, header + 12), size = Math.Max(U32(b, header + 8), U32(b, header + 16));
                if (rva >= start && rva < start + size)
                    return (int)(rva - start + U32(b, header + 20));
            }
            throw Fault($"its address {rva:x} lies in no section.");
        }

        int root = Offset(resources);
        // The first entry with this id at one level of the tree, or the first of all: a name, then a language.
        int Enter(int directory, int? id)
        {
            int named = U16(b, directory + 12), count = named + U16(b, directory + 14);
            for (int e = 0; e < count; e++)
            {
                int entry = directory + 16 + e * 8;
                if (id is null || U32(b, entry) == id)
                    return root + (int)(U32(b, entry + 4) & 0x7fffffff);
            }
            throw Fault("it has no version resource.");
        }
        int data = Enter(Enter(Enter(root, VersionType), null), null);
        return (Offset(U32(b, data)), (int)U32(b, data + 4));
    }

    static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
}
