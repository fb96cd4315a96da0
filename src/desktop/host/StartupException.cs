namespace FreeKick.Desktop;

/// <summary>A reason why the game can't start, in one line that a player can act on.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>The game.log to keep the reason in, when the data folder was found and can be written to.</summary>
    public string? Log { get; init; }
}
