namespace FreeKick.Game;

/// <summary>The way of a ball from straight in front of the goal: where its markers hang, and where it goes in.</summary>
public sealed record GoalPathPattern(string Name, Vector3[] Markers, Vector3 End);

/// <summary>The goal paths, in the order of the mission table's pattern numbers. Each has three markers.</summary>
public static class GoalPathPatterns
{
    /// <summary>The distance of the ball for which they are laid out.</summary>
    public const float Depth = 22;

    public static readonly GoalPathPattern[] All =
    [
        new("CurlLeft", [new(1.3f, 1.3f, -14), new(0.9f, 1.6f, -9), new(0, 1.6f, -4)], new(-1, 1.3f, 0)),
    ];
}
