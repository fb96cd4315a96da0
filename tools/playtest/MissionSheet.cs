namespace FreeKick.Playtest;

/// <summary>
/// Writes small mission tables. A row names only the cells in which it differs from a plain stage (ten balls, 20 m straight
/// in front of an empty goal, no target): <c>MissionSheet.Of("GoalCount=3 WallPersent=100", "ModeGame=timeattack Score=200")</c>.
/// </summary>
public static class MissionSheet
{
    const string Plain = "ModeGame=arcade ModeTarget=empty ModeBonus=empty PostNWallSide=none ShootCount=10 " +
        "TargetMinScale=1 TargetMaxScale=1 BallMinZ=20 BallMaxZ=20 MP=100 XP=10 WallCount=3";

    public static string Header { get; } = string.Join(',', Enum.GetNames<MissionColumn>());

    public static string Of(params string[] rows) => string.Join('\n', [Header, .. rows.Select(Row)]);

    /// <summary>A table whose rows are all the same.</summary>
    public static string Alike(int count, string row = "GoalCount=1") => Of([.. Enumerable.Repeat(row, count)]);

    public static string Row(string differences, int id)
    {
        var cells = Enum.GetValues<MissionColumn>().Select(column => column < MissionColumn.Languge_Ko ? "0" : "Objective")
            .ToArray();
        foreach (string difference in $"ID={id} {Plain} {differences}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var columnAndText = difference.Split('=', 2);
            cells[(int)Enum.Parse<MissionColumn>(columnAndText[0])] = columnAndText[1];
        }
        return string.Join(',', cells);
    }
}
