using System.Globalization;
using System.Text.Json;

namespace FreeKick.Art;

/// <summary>
/// The pieces from which one language's objectives are built, from <c>phrases/CODE.json</c>. A phrase has named slots, and may
/// have forms for a count: <c>goals.1</c> for that very number, <c>goals.one</c> and <c>goals.few</c> for the Russian plurals.
/// </summary>
sealed class Phrasebook
{
    readonly Dictionary<string, string> phrases;

    public Phrasebook(string language)
    {
        using var file = typeof(Phrasebook).Assembly.GetManifestResourceStream($"phrases/{language}.json")!;
        phrases = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }

    public string Say(string key, params (string Slot, string Text)[] parts) => Fill(phrases[key], parts);

    /// <summary>The phrase in the form that suits <paramref name="count"/>, which also fills the slot <c>{n}</c>.</summary>
    public string Say(string key, int count, params (string Slot, string Text)[] parts)
    {
        string form = phrases.GetValueOrDefault($"{key}.{count}")
            ?? phrases.GetValueOrDefault($"{key}.{PluralOf(count)}")
            ?? phrases[key];
        return Fill(form, [("n", count.ToString(CultureInfo.InvariantCulture)), .. parts]);
    }

    /// <summary>Joins two texts by a phrase, unless one of them is empty.</summary>
    public string Join(string key, string first, string second) =>
        first == "" || second == "" ? first + second : Say(key, ("first", first), ("second", second));

    static string PluralOf(int count) => (count % 100, count % 10) switch
    {
        ( >= 11 and <= 14, _) => "many",
        (_, 1) => "one",
        (_, >= 2 and <= 4) => "few",
        _ => "many",
    };

    // An empty slot takes its space with it.
    static string Fill(string phrase, (string Slot, string Text)[] parts)
    {
        string filled = parts.Aggregate(phrase, (text, part) => text.Replace($"{{{part.Slot}}}", part.Text));
        return string.Join(' ', filled.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
