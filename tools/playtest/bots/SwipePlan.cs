namespace FreeKick.Playtest;

/// <summary>A swipe, and the flight that it gives if nothing gets in the way.</summary>
/// <param name="Swipe">The finger's screen point in each frame.</param>
/// <param name="Flight">The ball's place in the world after each physics step, up to the goal line.</param>
/// <param name="SecondsToGoal">From now until the ball crosses the line, the time to aim included.</param>
/// <param name="Miss">By how many metres it misses the worst of the points that were asked for.</param>
public sealed record SwipePlan(IReadOnlyList<Vector2> Swipe, IReadOnlyList<Vector3> Flight, float SecondsToGoal, float Miss)
{
    /// <summary>How near the ball's centre comes to any of these colliders, as they stand now.</summary>
    public float ClearanceOf(IEnumerable<Collider> colliders) =>
        colliders.SelectMany(collider => Flight.Select(collider.DistanceTo)).DefaultIfEmpty(float.MaxValue).Min();
}
