using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FreeKick.Platform;

/// <summary>
/// The preferences as one JSON object on disk. Whenever a write is cut short, the old contents or the new are read back:
/// the new file is whole and on the disk before the old one steps aside, and the old one stays as the backup.
/// A value of a kind that the store never writes costs only itself: it is read as a <see cref="ForeignValue"/>, and a key
/// that comes more than once as <see cref="RepeatedValues"/>. A file that an editor saved as UTF-16 is read too; the game
/// writes UTF-8.
/// </summary>
/// <param name="longestText">The longest text that the writer is left to write itself; a longer one is escaped here.</param>
public sealed class JsonPreferenceFile(
    string path, IFileSystem files, Action<string> report, int longestText = JsonPreferenceFile.WriterLongestText) : IPreferenceFile
{
    /// <summary>The longest text that the JSON writer takes; JSON itself and the reader have no such limit.</summary>
    public const int WriterLongestText = 1_000_000_000 / 6;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };
    readonly string draft = path + ".new", backup = path + ".bak";
    readonly Dictionary<string, (string? File, object? Value)> setAside = [];
    bool backupSkipped, damagedInPlace;

    /// <summary>
    /// Reads the file, or its backup when it is missing or damaged. Without a whole backup, a damaged file is read as far
    /// as it reads: the values before the damage are kept. A damaged file is never overwritten, and the game says so in
    /// one line.
    /// </summary>
    /// <exception cref="IOException">A file is there but can't be read or set aside; playing on could overwrite it.</exception>
    public Dictionary<string, object> Read()
    {
        damagedInPlace = false;
        var main = ReadFile(path);
        if (main is { Whole: true })
            return main.Values;

        // A folder in the backup's place holds no save: then the game starts afresh, and saves without a backup.
        var earlier = files.IsFolder(backup) ? null : ReadFile(backup);
        if (earlier is { Whole: true })
        {
            if (main == null)
            {
                report($"The saved game was restored from {backup}");
                return earlier.Values;
            }
            string aside = FreeName($"{path}.damaged-");
            files.Rename(path, aside);
            report($"{path} is damaged and was set aside as {Path.GetFileName(aside)}; the saved game was restored from {backup}");
            return earlier.Values;
        }
        if (main == null && earlier == null)
            return [];

        // The newer file serves, unless nothing at all could be read from it. The damaged files stay where they are until
        // the game next saves, so that a start before then reads the same; the copies keep them as they were in any case.
        var damaged = new[] { main, earlier }.OfType<Reading>().ToList();
        var best = damaged.FirstOrDefault(reading => reading.Values.Count > 0) ?? damaged[0];
        var copies = damaged.Select(reading => (reading.File, Copy: KeepCopy(reading.File, reading.Contents))).ToList();
        damagedInPlace = main != null;
        if (copies.All(each => !each.Copy.New))
            return best.Values;

        string kept = string.Join(", and ", copies.Select(each => $"{each.File} as {Path.GetFileName(each.Copy.Name)}"));
        int count = best.Values.Count;
        report($"The saved game is damaged, and is kept as it was: {kept}. " + (count == 0
            ? "Nothing could be read from it, and the game starts anew."
            : $"The game plays on with the {count} value{(count == 1 ? "" : "s")} that {Path.GetFileName(best.File)} " +
                "held before the damage; what followed it is lost."));
        return best.Values;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        files.Write(draft, Format(values));
        files.ForceToDisk(draft);
        // A damaged file read in part is no backup: its copy keeps it.
        if (files.Exists(path) && !damagedInPlace)
            KeepAsBackup();
        files.Rename(draft, path);
        damagedInPlace = false;
    }

    // A backup that can't be replaced (a folder of its name, or a file that another program holds open) must not stop
    // the save itself: the draft then takes the old file's place in one step, and only the backup falls behind.
    void KeepAsBackup()
    {
        try
        {
            files.Rename(path, backup);
            backupSkipped = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!backupSkipped)
                report($"The game is saved, but without a backup: {backup} can't be replaced. {exception.Message}");
            backupSkipped = true;
        }
    }

    // A pair that the writer refuses, such as one whose key is too long for it, is left out, so that everything else is
    // still saved. It is kept in a file of its own, one for each key, which a later value of the key that is refused as
    // well replaces.
    byte[] Format(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                foreach (var each in value is RepeatedValues repeated ? repeated.All : [value])
                {
                    try
                    {
                        WritePair(json, key, each);
                    }
                    catch (ArgumentException refusal)
                    {
                        SetAside(key, each, refusal.Message);
                    }
                }
            }
            json.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }

    // The writer checks a pair whole before it writes any of it.
    void WritePair(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumber(key, number);
                break;
            case ForeignValue foreign:
                json.WritePropertyName(key);
                json.WriteRawValue(foreign.Utf8Json, skipInputValidation: true);
                break;
            case string text when text.Length > longestText:
                // Escaped here as the writer would, for it refuses a longer text.
                json.WritePropertyName(key);
                json.WriteRawValue(Encoding.UTF8.GetBytes(Quoted(text)), skipInputValidation: true);
                break;
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }

    void SetAside(string key, object value, string refusal)
    {
        var earlier = setAside.GetValueOrDefault(key);
        if (ReferenceEquals(earlier.Value, value))
            return;

        string aside = earlier.File ?? FreeName($"{path}.set-aside-");
        string member = value switch
        {
            ForeignValue foreign => foreign.Json,
            string text => Quoted(text),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };
        files.Write(aside, Encoding.UTF8.GetBytes($"{{{Quoted(key)}: {member}}}"));
        files.ForceToDisk(aside);
        setAside[key] = (aside, value);
        if (earlier.File == null)
        {
            report($"The value of \"{Excerpt.Of(key)}\" can't be saved: {refusal} It was set aside as {Path.GetFileName(aside)}, " +
                "and the rest of the game is saved without it.");
        }
    }

    // A JSON text, escaped as the writer escapes it.
    static string Quoted(string text) => $"\"{Readable.Encoder!.Encode(text)}\"";


    string FreeName(string stem) => Enumerable.InfiniteSequence(1, 1).Select(n => stem + n).First(name => !files.Exists(name));

    // Read token by token, so that a value nested however deep is still one value that costs only itself, and is passed
    // over in one sweep. A key that comes again keeps its first value, and the later ones beside it. A key that can't be
    // decoded can't be written again either: its pair is left out, and named with U+FFFD in the undecodable keys.
    // A file that is cut short or garbled is read up to the damage: each pair that stands whole before it is kept. The
    // reader takes no number that the file ends on, which may be the start of a longer one.
    static (Dictionary<string, object> Values, bool Whole) Parse(byte[] contents, List<string> undecodableKeys)
    {
        var text = AsUtf8(contents);
        var values = new Dictionary<string, object>();
        var repeats = new Dictionary<string, List<object>>();
        bool whole = false;
        try
        {
            var json = new Utf8JsonReader(text, AnyDepth);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return ([], false);

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                bool decodable = ForeignValue.TryGetText(ref json, out string key);
                json.Read();
                var value = ValueOf(ref json, text);
                if (!decodable)
                {
                    undecodableKeys.Add(key);
                    continue;
                }
                if (values.TryAdd(key, value))
                    continue;
                if (!repeats.TryGetValue(key, out var later))
                    repeats[key] = later = [];
                later.Add(value);
            }

            // Past the object's end only blanks may follow, which the reader checks as it looks for more.
            while (json.Read()) { }
            whole = true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The damage begins here; what was read before it stands.
        }

        foreach (var (key, later) in repeats)
            values[key] = new RepeatedValues(values[key], later);
        return (values, whole);
    }

    // A file that an editor saved as UTF-16 is read as its text; the byte order mark of UTF-8 is passed over.
    static byte[] AsUtf8(byte[] contents) => contents switch
    {
        [0xFF, 0xFE, ..] => FromUtf16(contents.AsSpan(2), BinaryPrimitives.ReadUInt16LittleEndian),
        [0xFE, 0xFF, ..] => FromUtf16(contents.AsSpan(2), BinaryPrimitives.ReadUInt16BigEndian),
        [0xEF, 0xBB, 0xBF, ..] => contents[3..],
        _ => contents,
    };

    // Half of a surrogate pair has no UTF-8 of its own. It becomes an escape, so that the text that holds it is one that
    // can't be decoded, which costs only its own value, as it does in a file of UTF-8.
    static byte[] FromUtf16(ReadOnlySpan<byte> contents, Func<ReadOnlySpan<byte>, ushort> unit)
    {
        var units = new char[contents.Length / 2];
        for (int at = 0; at < units.Length; at++)
            units[at] = (char)unit(contents[(2 * at)..]);

        var text = new StringBuilder(units.Length + contents.Length % 2);
        for (int at = 0; at < units.Length; at++)
        {
            if (char.IsHighSurrogate(units[at]) && at + 1 < units.Length && char.IsLowSurrogate(units[at + 1]))
                text.Append(units[at]).Append(units[++at]);
            else if (char.IsSurrogate(units[at]))
                text.Append($"\\u{(int)units[at]:x4}");
            else
                text.Append(units[at]);
        }
        if (contents.Length % 2 == 1)
            text.Append('\uFFFD');
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    static object ValueOf(ref Utf8JsonReader json, ReadOnlySpan<byte> text)
    {
        long start = json.TokenStartIndex;
        try
        {
            if (json.TokenType == JsonTokenType.String)
                return json.GetString()!;
            if (json.TokenType == JsonTokenType.Number && json.TryGetInt32(out int number))
                return number;
        }
        catch (InvalidOperationException)
        {
            // A text with a byte that is not UTF-8, or with half of a surrogate pair, can't be decoded; it is kept as
            // it was written.
        }
        json.Skip();
        return new ForeignValue(text[(int)start..(int)json.BytesConsumed]);
    }

    /// <summary>What a file held; a damaged one holds the values before its damage.</summary>
    sealed record Reading(string File, byte[] Contents, Dictionary<string, object> Values, bool Whole);

    Reading? ReadFile(string file)
    {
        if (!files.Exists(file))
            return null;
        var contents = files.Read(file);
        List<string> undecodableKeys = [];
        var (values, whole) = Parse(contents, undecodableKeys);
        if (whole && undecodableKeys.Count > 0)
            KeepOriginal(file, contents, undecodableKeys);
        return new(file, contents, values, whole);
    }

    // The pairs are read with U+FFFD in their keys, which would be written back so; the file as it was keeps them whole.
    void KeepOriginal(string file, byte[] contents, List<string> undecodableKeys)
    {
        var (copy, isNew) = KeepCopy(file, contents);
        if (!isNew)
            return;

        int count = undecodableKeys.Count;
        string names = count == 1 ? "a value under a name" : $"values under {count} names";
        report($"{file} holds {names} that can't be decoded, such as \"{Excerpt.Of(undecodableKeys[0])}\" " +
            "(a byte that is not UTF-8, or half of a surrogate pair, shows as \uFFFD): the game plays on without " +
            $"{(count == 1 ? "that value" : "them")}, and the file is kept as it was as {Path.GetFileName(copy)}.");
    }

    // A file is kept as it was, and told, once, though the game may be started again before it next saves.
    (string Name, bool New) KeepCopy(string file, byte[] contents)
    {
        var copies = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").TakeWhile(files.Exists);
        if (copies.FirstOrDefault(copy => !files.IsFolder(copy) && files.Read(copy).AsSpan().SequenceEqual(contents)) is { } kept)
            return (kept, false);

        string copy = FreeName($"{file}.damaged-");
        files.Write(copy, contents);
        files.ForceToDisk(copy);
        return (copy, true);
    }
}
