namespace FreeKick.Game;

/// <summary>The language of a player's device, saved by name: one that the game speaks, or <c>Unknown</c>.</summary>
public enum SystemLanguage
{
    Chinese, French, German, Indonesian, Italian, Japanese, Portuguese, Russian, Spanish, Thai,
    English,
    Vietnamese,
    Korean = 23,
    Unknown = 42,
}
