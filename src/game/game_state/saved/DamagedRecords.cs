using System.Text.RegularExpressions;

namespace FreeKick.Game;

/// <summary>Keeps what can't be read from the store under a spare key, so that nothing is ever lost for good.</summary>
public static partial class DamagedRecords
{
    public const string Suffix = "_Damaged";

    /// <summary>Tells of a text that was stored with what can't be decoded.</summary>
    public const string UndecodableText = "Its text holds a byte that is not UTF-8, or half of a surrogate pair, which reads as \uFFFD.";

    /// <summary>Moves the key's value to a spare key that holds nothing else, and says so.</summary>
    public static void SetAside(string key, string reason)
    {
        string spare = SpareFor(key);
        Prefs.Move(key, spare);
        Prefs.Flush();
        Host.Report($"The saved record \"{key}\" can't be read and is kept as \"{spare}\". {reason}");
    }

    /// <summary>Keeps a copy of a record that is read with a value mended, before the mended one is saved, and says so.</summary>
    public static void KeepMended(string key, string mend)
    {
        string spare = SpareFor(key);
        Prefs.Put(spare, Prefs.Get(key)!);
        Prefs.Flush();
        Host.Report($"The saved record \"{key}\" was mended, and is kept as it was as \"{spare}\". {mend}");
    }

    /// <summary>
    /// Before anything reads the store: keeps the first of a key's repeated values and sets the others aside, and sets
    /// aside every value of a kind that the game never stores, but for the text of a record or a stage page that its reader
    /// can mend. Such a value costs its own key and no other. Spare keys stay as they are.
    /// </summary>
    public static void SetAsideOddValues()
    {
        foreach (var (key, repeated) in Values<RepeatedValues>(Prefs.Keys))
        {
            Prefs.Put(key, repeated.First);
            var spares = repeated.Later.Select(value =>
            {
                string spare = SpareFor(key, value);
                Prefs.Put(spare, value);
                return spare;
            }).ToList();
            Prefs.Flush();
            var named = spares.Select(spare => $"\"{spare}\"").ToList();
            string others = named.Count <= 3 ? string.Join(" and ", named) : $"{named[0]} and {named.Count - 1} other spare keys";
            Host.Report($"The saved game holds \"{key}\" {spares.Count + 1} times: the first is kept, and the others as " +
                $"{others}.");
        }

        var mendable = SaveKeys.Records.ToHashSet();
        foreach (var (key, value) in Values<ForeignValue>(Prefs.Keys.Where(key => !SpareKey().IsMatch(key))))
        {
            if (value.Text == null || !mendable.Contains(key) && !SaveKeys.IsStagePage(key))
                SetAside(key, $"It holds {Describe(value)}; the store keeps only texts and integers of 32 bits.");
        }
    }

    static List<(string Key, T Value)> Values<T>(IEnumerable<string> keys) =>
        [.. keys.Where(key => Prefs.Get(key) is T).Select(key => (key, (T)Prefs.Get(key)!))];

    static string SpareFor(string key) => SpareFor(key, Prefs.Get(key));

    // The first spare key that is free, or that already holds the same value, so that a restart doesn't pile up copies.
    static string SpareFor(string key, object? value)
    {
        string spare = key + Suffix;
        for (int number = 2; Prefs.Has(spare) && !Equals(Prefs.Get(spare), value); number++)
            spare = key + Suffix + SaveJson.Of(number);
        return spare;
    }

    static string Describe(ForeignValue value) => Excerpt.Of(Whitespace().Replace(value.Json, " "));

    [GeneratedRegex(Suffix + @"\d*$")]
    private static partial Regex SpareKey();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
