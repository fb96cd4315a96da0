using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;
using FreeKick.Game;

namespace FreeKick.Desktop;

/// <summary>Reads settings.json. It is strict, since a misspelt name would else quietly turn a feature off.</summary>
public static class SettingsFile
{
    // Far beyond any real one, and short enough that a notice, a page bar or the line that refuses a start can show it.
    // The longest address mail can carry has 254 characters; ids, mail and the names of settings share that limit, and
    // web addresses get the length browsers take.
    const int LongestText = 254;
    const int LongestAddress = 2048;

    /// <summary>The settings in the file; the defaults when there is no file.</summary>
    /// <exception cref="StartupException">The file can't be read or holds a mistake.</exception>
    public static GameSettings Read(string path)
    {
        if (!Path.Exists(path))
            return new GameSettings();

        try
        {
            using var json = JsonDocument.Parse(Text(PlainFile.ReadAll(path), path), new() { AllowDuplicateProperties = false });
            return json.RootElement.ValueKind == JsonValueKind.Object
                ? json.RootElement.EnumerateObject().Aggregate(new GameSettings(), With)
                : throw new FormatException("it must hold one JSON object.");
        }
        catch (JsonException exception) when (exception.LineNumber is { } line)
        {
            throw new StartupException($"{path}: line {line + 1} is not valid JSON.");
        }
        catch (NotAFileException exception)
        {
            throw new StartupException(exception.Message);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {exception.Message}");
        }
    }

    // A byte that is not UTF-8 would read as U+FFFD, and an address or an id with it in would be wrong without a word.
    // A file that an editor saved as UTF-16 says so at its start.
    static string Text(byte[] contents, string path)
    {
        if (contents is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..])
            return new StreamReader(new MemoryStream(contents)).ReadToEnd();

        var text = contents is [0xEF, 0xBB, 0xBF, ..] ? contents.AsSpan(3) : contents;
        var decoded = new char[text.Length];
        if (Utf8.ToUtf16(text, decoded, out int read, out int written, replaceInvalidSequences: false) == OperationStatus.Done)
            return new string(decoded, 0, written);

        int line = text[..read].Count((byte)'\n') + 1;
        throw new FormatException($"line {line} holds a byte that is not UTF-8, such as a letter saved in Latin-1; save the file as UTF-8.");
    }

    static GameSettings With(GameSettings settings, JsonProperty setting) => setting.Name switch
    {
        "backendUrl" => settings with { BackendUrl = Address(setting) },
        "gameId" => settings with { GameId = Text(setting) ?? settings.GameId },
        "configId" => settings with { ConfigId = Text(setting) ?? settings.ConfigId },
        "supportMail" => settings with { SupportMail = Text(setting) },
        "storePageUrl" => settings with { StorePageUrl = Address(setting) },
        "reviewPageUrl" => settings with { ReviewPageUrl = Address(setting) },
        "developerPageUrl" => settings with { DeveloperPageUrl = Address(setting) },
        "developerId" => settings with { DeveloperId = Text(setting) ?? settings.DeveloperId },
        "textShift" => settings with { TextShift = Shift(setting) },
        _ => throw new FormatException(setting.Name.Length <= LongestText
            ? $"there is no setting \"{setting.Name}\"."
            : $"there is no setting by a name of {setting.Name.Length} characters."),
    };

    /// <summary>Null and the empty text both stand for a setting that is left out.</summary>
    static string? Text(JsonProperty setting, int longest = LongestText)
    {
        var text = setting.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? setting.Value.GetString()
            : throw new FormatException($"\"{setting.Name}\" must be a text in quotes.");
        return text?.Length > longest
            ? throw new FormatException($"\"{setting.Name}\" is {text.Length} characters long; it may have at most {longest}.")
            : text is { Length: > 0 } ? text : null;
    }

    // Any further, and Korean letters would be shifted onto codes that a text file can't hold.
    static int Shift(JsonProperty setting) =>
        setting.Value.ValueKind == JsonValueKind.Number && setting.Value.TryGetInt32(out var shift) && shift is >= 0 and <= 64
            ? shift
            : throw new FormatException($"\"{setting.Name}\" must be a whole number from 0 to 64.");

    static string? Address(JsonProperty setting)
    {
        var address = Text(setting, LongestAddress);
        var filledIn = setting.Name == "developerPageUrl" ? address?.Replace("{0}", "id") : address;
        return filledIn == null || WebAddress.TryParse(filledIn, out _) && !filledIn.AsSpan().ContainsAny('{', '}')
            ? address
            : throw new FormatException($"\"{setting.Name}\" must be an http or https address.");
    }
}
