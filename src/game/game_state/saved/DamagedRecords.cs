namespace FreeKick.Game;

/// <summary>Keeps what can't be read from the store under a spare key, so that nothing is ever lost for good.</summary>
public static class DamagedRecords
{
    public const string Suffix = "_Damaged";

    /// <summary>Moves the key's value to a spare key that holds nothing else, and says so.</summary>
    public static void SetAside(string key, string reason)
    {
        var value = Prefs.Get(key);
        string spare = key + Suffix;
        for (int number = 2; Prefs.Has(spare) && !Equals(Prefs.Get(spare), value); number++)
            spare = key + Suffix + SaveJson.Of(number);

        if (value is int integer)
            Prefs.SetInt(spare, integer);
        else
            Prefs.SetString(spare, Prefs.GetString(key));
        Prefs.Delete(key);
        Prefs.Flush();
        Host.Report($"The saved record \"{key}\" can't be read and is kept as \"{spare}\". {reason}");
    }
}
