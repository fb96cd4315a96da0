namespace FreeKick.Playtest;

/// <summary>
/// The errors that the game gives on purpose, as its answer to a thing that play can reach: each may come in any game
/// without fault. An error of bad input (a damaged save or table) is not among them; a test that gives such input expects
/// its error itself.
/// </summary>
public static class ForeseenErrors
{
    public static readonly string[] InPlay =
    [
        // The kicker browser steps through every kind of kicker, and some have no row of the catalogue: they are
        // served by its first row. Max is no kicker, and only a damaged save names it.
        .. Enum.GetValues<E_MemberItemType>()[..^1]
            .Where(type => MemberDataManager.MemberTableAllDataList.All(row => row.MemberItemID != type))
            .Select(type => $"GetMember Table Null  : {type}"),

        // A stage may show every marker of its path, and that is told as if it asked for more than there are.
        .. GoalPathPatterns.All.Select(pattern => pattern.Markers.Length).Distinct()
            .Select(markers => $" SetGoalPathTarget Over Count : {markers}, {markers}"),
    ];
}
