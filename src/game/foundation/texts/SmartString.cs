using System.Globalization;

namespace FreeKick.Game;

/// <summary>Texts by key with their placeholders filled.</summary>
public static class SmartString
{
    /// <summary>The key's text in the current language; "out_" and the key for a key that has none.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args)
    {
        // A line break in a key is written as a backslash and an "n" in the language files.
        var filedKey = Texts.Has(key) ? key : key.Replace("\n", "\\n");
        if (Texts.Get(filedKey) is not { } text)
        {
            Host.Report($"Localization Null : {key}");
            return "out_" + key;
        }

        if (TryFill(text, args) is { } filled)
            return filled;

        Host.Report($"The {Texts.Code} text of \"{key}\" has a bad placeholder: {text}");
        return TryFill(Texts.GetEnglish(filedKey) ?? text, args) ?? text;
    }

    static string? TryFill(string text, ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
