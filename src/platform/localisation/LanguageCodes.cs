namespace FreeKick.Platform;

/// <summary>The codes that name the language files, and which of them suits a device.</summary>
public static class LanguageCodes
{
    public const string English = "en";
    public const string SimplifiedChinese = "zh-CN";
    public const string TraditionalChinese = "zh-CHS";

    public static IReadOnlyList<string> All { get; } =
    [
        English, "ko", "ja", SimplifiedChinese, TraditionalChinese, "fr", "de-DE", "ru-RU", "th-TH", "vi-VN", "it-IT", "pt-PT",
        "es", "id-ID",
    ];

    /// <summary>The code of the locale's language, whatever its country; null for a language that isn't among them.</summary>
    public static string? Nearest(DeviceLocale locale) => locale.Language == "zh"
        ? WritesTraditional(locale) ? TraditionalChinese : SimplifiedChinese
        : All.FirstOrDefault(code => code.Split('-')[0] == locale.Language);

    static bool WritesTraditional(DeviceLocale locale) => locale.Script == ""
        ? locale.Country.ToUpperInvariant() is "TW" or "HK" or "MO"
        : locale.Script.Equals("Hant", StringComparison.OrdinalIgnoreCase);
}
