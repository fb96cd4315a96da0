namespace FreeKick.Game;

/// <summary>
/// The addresses and ids of a release, from settings.json. Without an address, what needs it is left out of the game.
/// </summary>
public sealed record GameSettings
{
    static readonly PerGame<GameSettings> Slot = new(() => new GameSettings());

    public static GameSettings Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    public string? BackendUrl { get; init; }
    public string GameId { get; init; } = "f4ee41c0001";
    public string ConfigId { get; init; } = "00000000000";
    public string? SupportMail { get; init; }
    public string? StorePageUrl { get; init; }
    public string? ReviewPageUrl { get; init; }

    /// <summary>An address with one "{0}" for the developer id.</summary>
    public string? DeveloperPageUrl { get; init; }

    public string DeveloperId { get; init; } = "";

    /// <summary>How far <see cref="csUtil.runEncrypt"/> shifts each character.</summary>
    public int TextShift { get; init; } = 7;

    /// <summary>The address of the maker's other games, if there is one.</summary>
    public string? DeveloperPage =>
        string.IsNullOrEmpty(DeveloperPageUrl) ? null : DeveloperPageUrl.Replace("{0}", Uri.EscapeDataString(DeveloperId));
}
