namespace FreeKick.Game;

/// <summary>The pages that the screens open in the browser. Each is missing unless the settings name it.</summary>
public static class WebPages
{
    public static string? DeveloperPage =>
        GameSettings.Current.DeveloperPageUrl?.Replace("{0}", Uri.EscapeDataString(GameSettings.Current.DeveloperId));

    public static void Open(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            Host.OpenPage(address);
    }
}
