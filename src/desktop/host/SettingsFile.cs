using System.Text.Json;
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
            using var reader = new StreamReader(PlainFile.OpenToRead(path));
            using var json = JsonDocument.Parse(reader.ReadToEnd(), new() { AllowDuplicateProperties = false });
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
