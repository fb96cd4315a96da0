namespace FreeKick.Game;

/// <summary>The way of a ball that lies <see cref="Depth"/> straight in front of the goal.</summary>
/// <param name="Name">The name of its node.</param>
/// <param name="Markers">Where its markers hang, from the ball to the goal.</param>
/// <param name="End">Where it crosses the goal line.</param>
/// <param name="Suits">The kick spots (x across, z toward the goal) from which a swipe can follow it and score.</param>
public sealed record GoalPathPattern(string Name, Vector3[] Markers, Vector3 End, Rect Suits)
{
    public const float Depth = 22;

    /// <summary>The same way, with left and right swapped.</summary>
    public GoalPathPattern Mirrored(string name) => new(name, [.. Markers.Select(Mirror)], Mirror(End), Suits);

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
