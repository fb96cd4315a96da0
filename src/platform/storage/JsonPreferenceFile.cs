using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FreeKick.Platform;

/// <summary>
/// The preferences as one JSON object on disk. Whenever a write is cut short, the old contents or the new are read back:
/// the new file is whole and on the disk before the old one steps aside, and the old one stays as the backup.
/// A value of a kind that the store never writes costs only itself: it is read as a <see cref="ForeignValue"/>.
/// </summary>
public sealed class JsonPreferenceFile(string path, IFileSystem files, Action<string> report) : IPreferenceFile
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly string draft = path + ".new", backup = path + ".bak";
    bool backupSkipped;

    /// <summary>Reads the file, or its backup when it is missing or damaged. A damaged file is set aside.</summary>
    /// <exception cref="IOException">A file is there but can't be read or set aside; playing on could overwrite it.</exception>
    public Dictionary<string, object> Read()
    {
        if (ReadSound(path) is { } values)
            return values;

        // A folder in the backup's place holds no save: then the game starts afresh, and saves without a backup.
        if (files.IsFolder(backup) || ReadSound(backup) is not { } earlier)
            return [];

        report($"The saved game was restored from {backup}");
        return earlier;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        files.Write(draft, Format(values));
        files.ForceToDisk(draft);
        if (files.Exists(path))
            KeepAsBackup();
        files.Rename(draft, path);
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

    static byte[] Format(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int number:
                        json.WriteNumberValue(number);
                        break;
                    case ForeignValue foreign:
                        json.WriteRawValue(foreign.Json, skipInputValidation: true);
                        break;
                    default:
                        json.WriteStringValue((string)value);
                        break;
                }
            }
            json.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }

    // Read token by token, so that a value nested however deep is still one value that costs only itself, and is passed
    // over in one sweep.
    static Dictionary<string, object>? Parse(byte[] contents)
    {
        // The byte order mark of a file edited by hand is passed over.
        var text = contents.AsSpan();
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];

        try
        {
            var json = new Utf8JsonReader(text, AnyDepth);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return null;

            var values = new Dictionary<string, object>();
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                json.Read();
                values[key] = ValueOf(ref json, text);
            }

            // Past the object's end only blanks may follow, which the reader checks as it looks for more.
            while (json.Read()) { }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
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
            // A text with half of a surrogate pair can't be decoded; it is kept as it was written.
        }
        json.Skip();
        return new ForeignValue(StrictUtf8.GetString(text[(int)start..(int)json.BytesConsumed]));
    }

    Dictionary<string, object>? ReadSound(string file)
    {
        if (!files.Exists(file))
            return null;
        if (Parse(files.Read(file)) is { } values)
            return values;

        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(name => !files.Exists(name));
        files.Rename(file, aside);
        report($"{file} is damaged and was set aside as {Path.GetFileName(aside)}");
        return null;
    }
}
