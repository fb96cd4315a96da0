namespace FreeKick.Game;

/// <summary>Texts by key in the current language.</summary>
public static class LanguageM
{
    /// <summary>The key's text, or null for a key that has none.</summary>
    public static string? GetTextValue(string key) => Texts.Get(key);
}
