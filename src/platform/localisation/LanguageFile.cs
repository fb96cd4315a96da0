using System.Text.Json;

namespace FreeKick.Platform;

/// <summary>The texts of one language, a flat JSON object of key to text; or why they could not be read.</summary>
sealed record LanguageFile(IReadOnlyDictionary<string, string?> Entries, string? Problem = null)
{
    public static string PathOf(string code) => $"lang/{code}.json";

    public static LanguageFile Load(AssetLibrary assets, string code) =>
        assets.Load(PathOf(code), Read) ?? Unusable("it is missing");

    static LanguageFile Read(string path)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
            return entries == null ? Unusable("it holds no texts") : new LanguageFile(entries);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return Unusable(exception.Message);
        }
    }

    static LanguageFile Unusable(string problem) => new(new Dictionary<string, string?>(), problem);
}
