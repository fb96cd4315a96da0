namespace FreeKick.Desktop;

/// <summary>A reason why the game can't start, in one line that a player can act on.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
