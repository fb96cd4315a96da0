namespace FreeKick.Platform;

/// <summary>The game's texts by key, in the current language. English stands in for whatever a language lacks.</summary>
public sealed class TextCatalogue(AssetLibrary assets, IHost host)
{
    readonly Dictionary<string, LanguageFile> files = [];
    readonly HashSet<(string Code, string Key)> toldStandIns = [];

    /// <summary>Raised by every <see cref="ChangeLanguage"/>, even to the language that was current.</summary>
    public event Action? LanguageChanged;

    /// <summary>Raised with a key that was asked for and that the current language lacks.</summary>
    public event Action<string>? Missed;

    /// <summary>The current language, one of <see cref="LanguageCodes.All"/>.</summary>
    public string Code { get; private set; } = LanguageCodes.English;

    /// <summary>The code nearest to the device's locale, or null when there are no texts for it.</summary>
    public string? DeviceCulture =>
        LanguageCodes.Nearest(host.Locale) is { } code && assets.Exists(LanguageFile.PathOf(code)) ? code : null;

    /// <summary>The text of a key, or null. Where English stands in, that is reported once for each language and key.</summary>
    public string? Get(string key)
    {
        var file = FileOf(Code);
        if (file.Entries.GetValueOrDefault(key) is { } text)
            return text;

        Missed?.Invoke(key);
        var english = GetEnglish(key);

        // A file that can't be used was reported as a whole.
        if (english != null && file.Problem == null && toldStandIns.Add((Code, key)))
            host.Report($"The {Code} texts lack \"{key}\", and the English one stands in.");
        return english;
    }

    public string? GetEnglish(string key) => FileOf(LanguageCodes.English).Entries.GetValueOrDefault(key);

    public bool Has(string key) => (FileOf(Code).Entries.GetValueOrDefault(key) ?? GetEnglish(key)) != null;

    public void ChangeLanguage(string code)
    {
        Code = code;
        FileOf(code);
        LanguageChanged?.Invoke();
    }

    LanguageFile FileOf(string code)
    {
        if (files.TryGetValue(code, out var file))
            return file;

        file = files[code] = LanguageFile.Load(assets, code);
        if (file.Problem != null)
            host.Report($"The language file {LanguageFile.PathOf(code)} can't be used: {file.Problem}");
        return file;
    }
}
