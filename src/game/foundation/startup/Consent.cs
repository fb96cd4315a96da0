namespace FreeKick.Game;

/// <summary>The consent that players in 27 European countries are asked for, at the start and in the options.</summary>
public static class Consent
{
    const string Key = "GDPRAGREE";

    static readonly string[] countryCodes =
    [
        "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK",
        "SI", "IE", "EE", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU",
    ];

    /// <summary>Whether the device is in one of those countries.</summary>
    public static bool Applies => countryCodes.Contains(Host.Locale.Country.ToUpperInvariant());

    public static bool IsGiven => Stored == "true";

    /// <summary>Whether the first scene must ask.</summary>
    public static bool IsDue => Stored == "false" && Applies;

    static string Stored => Prefs.GetString(Key, "false");

    public static void Store(bool given)
    {
        Prefs.SetString(Key, given ? "true" : "false");
        Prefs.Flush();
    }
}
