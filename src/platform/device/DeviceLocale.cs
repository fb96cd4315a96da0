namespace FreeKick.Platform;

/// <summary>The device's language ("de") and country ("AT"); each is empty when it can't be told.</summary>
public readonly record struct DeviceLocale(string Language, string Country, string Script = "")
{
    public static DeviceLocale Unknown => new("", "");

    /// <summary>Reads a culture or POSIX locale name such as "de-AT", "zh-Hant-TW" or "pt_BR.UTF-8".</summary>
    public static DeviceLocale Parse(string? name)
    {
        var parts = (name ?? "").Split('.', '@')[0].Split('-', '_');
        if (parts[0].Length is not (2 or 3))
            return Unknown;

        string PartOfLength(int length) => parts.Skip(1).FirstOrDefault(part => part.Length == length) ?? "";
        return new DeviceLocale(parts[0].ToLowerInvariant(), PartOfLength(2), PartOfLength(4));
    }
}
