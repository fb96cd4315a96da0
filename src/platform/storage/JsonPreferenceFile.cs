using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FreeKick.Platform;

/// <summary>
/// The preferences as one JSON object on disk. Whenever a write is cut short, the old contents or the new are read back:
/// the new file is whole and on the disk before the old one steps aside, and the old one stays as the backup.
/// </summary>
public sealed class JsonPreferenceFile(string path, IFileSystem files, Action<string> report) : IPreferenceFile
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string draft = path + ".new", backup = path + ".bak";

    /// <summary>Reads the file, or its backup when it is missing or damaged. A damaged file is set aside.</summary>
    /// <exception cref="IOException">A file is there but can't be read or set aside; playing on could overwrite it.</exception>
    public Dictionary<string, object> Read()
    {
        if (ReadSound(path) is { } values)
            return values;
        if (ReadSound(backup) is not { } earlier)
            return [];

        report($"The saved game was restored from {backup}");
        return earlier;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        files.Write(draft, Format(values));
        files.ForceToDisk(draft);
        if (files.Exists(path))
            files.Rename(path, backup);
        files.Rename(draft, path);
    }

    static byte[] Format(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }

    static Dictionary<string, object>? Parse(byte[] contents)
    {
        try
        {
            // As a stream, so that the byte order mark of a file edited by hand is passed over.
            using var json = JsonDocument.Parse(new MemoryStream(contents));
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in json.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value)))
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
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
