namespace FreeKick.Game;

/// <summary>Texts by key in the current language.</summary>
public static class LanguageM
{
    /// <summary>The key's text, or null for a key that has none.</summary>
    public static string? GetTextValue(string key) => Texts.Get(key);

    /// <summary>A key without a text leaves the label empty.</summary>
    public static void SetTextLabel(string key, Label label) => label.Text = GetTextValue(key);
}
