namespace FreeKick.Playtest;

/// <summary>
/// The errors that the game gives on purpose, as its answer to a thing that play can reach: each may come in any game
/// without fault. An error of bad input (a damaged save or table) is not among them; a test that gives such input expects
/// its error itself. The list is written out, so that a row lost from a catalogue is an error and not excused.
/// </summary>
public static class ForeseenErrors
{
    public static readonly string[] InPlay =
    [
        // The kicker browser steps through every kind of kicker, and these four have no row of the catalogue: they are
        // served by its first row. Max is no kicker, and only a damaged save names it.
        "GetMember Table Null  : Quintaz",
        "GetMember Table Null  : Ferolin",
        "GetMember Table Null  : Tasvico",
        "GetMember Table Null  : Mobelat",

        // A stage may show every marker of its path, all three, and that is told as if it asked for more than there are.
        " SetGoalPathTarget Over Count : 3, 3",
    ];
}
