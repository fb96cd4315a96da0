using System.Text.RegularExpressions;

namespace FreeKick.Game;

/// <summary>Keeps what can't be read from the store under a spare key, so that nothing is ever lost for good.</summary>
public static partial class DamagedRecords
{
    public const string Suffix = "_Damaged";

    /// <summary>Moves the key's value to a spare key that holds nothing else, and says so.</summary>
    public static void SetAside(string key, string reason)
    {
        string spare = SpareFor(key);
        Prefs.Move(key, spare);
        Prefs.Flush();
        Host.Report($"The saved record \"{key}\" can't be read and is kept as \"{spare}\". {reason}");
    }

    /// <summary>Keeps a copy of a record that was read with a value mended, and says so.</summary>
    public static void KeepMended(string key, string mend)
    {
        string spare = SpareFor(key);
        if (Prefs.Get(key) is string text)
            Prefs.SetString(spare, text);
        Prefs.Flush();
        Host.Report($"The saved record \"{key}\" was mended, and is kept as it was as \"{spare}\". {mend}");
    }

    /// <summary>
    /// Sets aside every value of a kind that the game never stores, before anything reads the store: such a value
    /// costs its own key and no other. Spare keys stay as they are.
    /// </summary>
    public static void SetAsideForeignValues()
    {
        var foreign = Prefs.Keys.Where(key => !SpareKey().IsMatch(key)).Select(key => (key, value: Prefs.Get(key) as ForeignValue));
        foreach (var (key, value) in foreign.Where(entry => entry.value != null).ToList())
            SetAside(key, $"It holds {Describe(value!)}; the store keeps only texts and integers of 32 bits.");
    }

    // The first spare key that is free, or that already holds the same value, so that a restart doesn't pile up copies.
    static string SpareFor(string key)
    {
        var value = Prefs.Get(key);
        string spare = key + Suffix;
        for (int number = 2; Prefs.Has(spare) && !Equals(Prefs.Get(spare), value); number++)
            spare = key + Suffix + SaveJson.Of(number);
        return spare;
    }

    static string Describe(ForeignValue value)
    {
        string json = Whitespace().Replace(value.Json, " ");
        return json.Length <= 40 ? json : json[..40] + "…";
    }

    [GeneratedRegex(Suffix + @"\d*$")]
    private static partial Regex SpareKey();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
