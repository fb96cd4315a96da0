namespace FreeKick.Playtest;

/// <summary>The shot that a player has in mind.</summary>
/// <param name="X">Where it shall cross the goal line, from the middle of the goal.</param>
/// <param name="Y">At what height.</param>
public sealed record Shot(float X, float Y)
{
    /// <summary>By how many metres it swings out to the right (negative: left) of the straight way.</summary>
    public float Bend { get; init; }

    /// <summary>By how many metres it rises above a plain shot's arc (negative: stays below).</summary>
    public float Lob { get; init; }

    /// <summary>World points to fly through, as nearly as the finger can manage. With any, bend and lob don't count.</summary>
    public IReadOnlyList<Vector3> Through { get; init; } = [];

    /// <summary>The shot through the markers that this turn shows, on to where their path ends.</summary>
    public static Shot AlongTheGoalPath()
    {
        var path = GoalPathDataManager.GetI.m_CurrentGoalPathDrawLineCom
            ?? throw new InvalidOperationException("No path is shown.");
        var end = path.Editor_EndPos.Position;
        return new Shot(end.X, end.Y) { Through = [.. path.ShownMarkers.Select(marker => marker.Node.Position)] };
    }
}
