namespace FreeKick.Playtest;

/// <summary>
/// The errors that the game gives on purpose, as its answer to a thing that play can reach: each may come in any game
/// without fault. An error of bad input (a damaged save or table) is not among them; a test that gives such input expects
/// its error itself.
/// </summary>
public static class ForeseenErrors
{
    public static readonly string[] InPlay = [];
}
