namespace FreeKick.Game;

// Made-up and shortened texts. They draw on the game's seeded chance, so they are names and never secrets.
public partial class CoreFN
{
    const string Alphanumerics = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    static readonly DateTime IdEpoch = DateTime.UnixEpoch.AddHours(8);

    public static string GetRandomString(int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => Alphanumerics[Dice.Range(0, Alphanumerics.Length)]));

    /// <summary>Language, system, date, game time and a random number, such as "Kor-Lin-6A1D0E40-ADA0-1F3C2B".</summary>
    public static string GetUniqueID()
    {
        var language = MultiPlayerInfoData.LanguageOf(GetAndroidDeviceLanguage.GetLanguage()).ToString();
        var system = OperatingSystem.IsWindows() ? "Win" : OperatingSystem.IsMacOS() ? "Mac" : "Lin";
        var date = Convert.ToInt64((Host.Now.ToUniversalTime() - IdEpoch).TotalSeconds);
        var id = $"{language[..3]}-{system}-{date:X}-{Convert.ToInt64(Time.Now * 1e6):X}-{Dice.Range(0, 1_000_000_000):X}";
        Debug.Log("Generated Unique ID: " + id);
        return id;
    }

    /// <summary>The text if it is no longer than <paramref name="length"/>; else that much of it, and the suffix.</summary>
    public static string StringTransfer(string text, int length, string suffix)
    {
        Debug.Log("inputString : " + text);
        return length >= text.Length ? text : text[..length] + suffix;
    }
}
