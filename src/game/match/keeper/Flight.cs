namespace FreeKick.Game;

/// <summary>When and where a ball that nobody steers or touches gets to a depth of the pitch.</summary>
/// <param name="Seconds">The time until then; 0 for a ball that is past it or not heading there.</param>
/// <param name="Point">Where it will be. A ball that lands sooner is taken to stay low.</param>
public readonly record struct Flight(float Seconds, Vector3 Point)
{
    public static Flight To(RigidBody ball, float depth)
    {
        var (from, velocity) = (ball.Node.Position, ball.Velocity);
        var seconds = velocity.Z > 1 ? MathF.Max(0, (depth - from.Z) / velocity.Z) : 0;
        var point = from + velocity * seconds;
        var drop = RigidBody.Gravity * seconds * seconds / 2;
        return new Flight(seconds, point with { Y = MathF.Max(ball.Radius, point.Y - drop) });
    }
}
