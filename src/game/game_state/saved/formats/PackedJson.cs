/*
 * Converts a JSON tree to compact text and back, keeping no state between calls. Packing walks the
 * tree depth first, writes a tag byte before each node's payload, and compresses the result;
 * unpacking decompresses it whole, then rebuilds the tree by the same tags in the same order.
 * Writer and reader must therefore change together. Scalars travel by their text, so each comes
 * back as a JSON string, whatever kind it was. Unpacking reports damage and excess as
 * FormatException.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using ICSharpCode.SharpZipLib.BZip2;

namespace FreeKick.Game;

/// <summary>JSON as a binary tree of tagged nodes, compressed with bzip2 and written as Base64.</summary>
public static class PackedJson
{
    // The stars of ten thousand stages take a fifth of this, at a depth of three.
    const int MostSaveBytes = 256 * 1024, MostSaveDepth = 16;
    const int BlockSize = 9;

    /// <summary>
    /// These numbers, 1 for Array to 7 for Float, are stored in the packed bytes: reordering them
    /// would misread existing saves.
    /// </summary>
    enum Tag : byte { Array = 1, Object, Text, Integer, Double, Boolean, Float }

    public static string Pack(JsonNode node) => Convert.ToBase64String(PackBytes(node));

    public static byte[] PackBytes(JsonNode node)
    {
        using var packed = new MemoryStream();
        // The inner block must end before the bytes are taken, because closing the writer makes
        // the bzip2 stream emit its last block. ToArray still works on the closed MemoryStream.
        using (var writer = new BinaryWriter(new BZip2OutputStream(packed, BlockSize)))
            Write(writer, node);
        return packed.ToArray();
    }

    /// <exception cref="FormatException">The text is damaged, or unpacks to more than a save can hold.</exception>
    public static JsonNode Unpack(string text) => UnpackBytes(Convert.FromBase64String(text), MostSaveBytes, MostSaveDepth);

    /// <exception cref="FormatException">The bytes are damaged, or the tree is beyond the limits.</exception>
    public static JsonNode UnpackBytes(byte[] packed, int mostBytes, int mostDepth)
    {
        using var reader = new BinaryReader(Decompress(packed, mostBytes));
        try
        {
            // The root is read with the full allowance and each level below takes one, so a limit
            // of 16 admits nodes 16 levels under the root and refuses the 17th.
            return Read(reader, mostDepth);
        }
        catch (EndOfStreamException exception)
        {
            throw new FormatException("The tree is cut short.", exception);
        }
    }

    static MemoryStream Decompress(byte[] packed, int mostBytes)
    {
        // The one spare byte tells a full tree from an oversized one: for a limit of 262144, a
        // length of 262145 means too large, and decompression stops there.
        var bytes = new byte[mostBytes + 1];
        int length;
        try
        {
            using var stream = new BZip2InputStream(new MemoryStream(packed));
            length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }
        catch (Exception exception) // The decoder answers damage with exceptions of many kinds, index errors among them.
        {
            throw new FormatException("The bzip2 stream is damaged.", exception);
        }
        // The stream ends at the decoded length, not the buffer's, since the count checks measure
        // the bytes left by it.
        return length <= mostBytes
            ? new MemoryStream(bytes, 0, length)
            : throw new FormatException("The tree is too large.");
    }

    static void Write(BinaryWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case JsonArray items:
                writer.Tagged(Tag.Array).Write(items.Count);
                foreach (var item in items)
                    Write(writer, item);
                break;
            case JsonObject members:
                writer.Tagged(Tag.Object).Write(members.Count);
                foreach (var (key, value) in members)
                {
                    writer.Write(key);
                    Write(writer, value);
                }
                break;
            // A null node also lands here; its text is empty, so it reads back as an empty string.
            default:
                WriteScalar(writer, node.Text());
                break;
        }
    }

    static void WriteScalar(BinaryWriter writer, string text)
    {
        // The first type that reproduces the text exactly wins: "12" is an Integer, "0.5" a Float,
        // "3000000000" a Double because a float spells it 3E+09, and "007" stays Text.
        if (Spells(text, out int integer))
            writer.Tagged(Tag.Integer).Write(integer);
        else if (Spells(text, out float single))
            writer.Tagged(Tag.Float).Write(single);
        else if (Spells(text, out double number))
            writer.Tagged(Tag.Double).Write(number);
        else if (text is "true" or "false")
            writer.Tagged(Tag.Boolean).Write(text == "true");
        else
            writer.Tagged(Tag.Text).Write(text);
    }

    static BinaryWriter Tagged(this BinaryWriter writer, Tag tag)
    {
        writer.Write((byte)tag);
        return writer;
    }

    static bool Spells<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out number) && Spell(number) == text;

    static string Spell(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    static JsonNode Read(BinaryReader reader, int depthLeft) => (Tag)reader.ReadByte() switch
    {
        _ when depthLeft < 0 => throw new FormatException("The tree is too deep."),
        Tag.Array => ReadArray(reader, depthLeft),
        Tag.Object => ReadObject(reader, depthLeft),
        Tag.Text => ReadText(reader),
        Tag.Integer => Spell(reader.ReadInt32()),
        Tag.Double => Spell(reader.ReadDouble()),
        Tag.Boolean => SaveJson.Of(reader.ReadBoolean()),
        Tag.Float => Spell(reader.ReadSingle()),
        var tag => throw new FormatException($"Error deserializing JSON. Unknown tag: {(int)tag}"),
    };

    static JsonArray ReadArray(BinaryReader reader, int depthLeft)
    {
        var items = new JsonArray();
        for (int left = Fitting(reader.ReadInt32(), reader); left > 0; left--)
            items.Add(Read(reader, depthLeft - 1));
        return items;
    }

    static JsonObject ReadObject(BinaryReader reader, int depthLeft)
    {
        var members = new JsonObject();
        // The key is read before the value, as C# evaluates the index first, matching the order
        // written. A repeated key keeps its last value.
        for (int left = Fitting(reader.ReadInt32(), reader); left > 0; left--)
            members[ReadText(reader)] = Read(reader, depthLeft - 1);
        return members;
    }

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters, as BinaryWriter writes it. It is checked
    /// first because ReadBytes returns a short array at the end instead of throwing.
    /// </summary>
    static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Fitting(reader.Read7BitEncodedInt(), reader)));

    // Whatever is counted takes a byte at least, so no honest count exceeds the bytes that are left.
    static int Fitting(int count, BinaryReader reader) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new FormatException($"The count {count} does not fit the tree.");
}
