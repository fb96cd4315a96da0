namespace FreeKick.Game;

/// <summary>
/// Keeps a marker where the flying ball, going straight on, would cross the goal's plane. The keeper aims at it.
/// </summary>
public sealed class BallTarget : Component
{
    static readonly PerGame<BallTarget> Shared = new();

    public RigidBody _ballRigidBody = null!;
    public Node _ballTarget = null!;

    /// <summary>A point of the goal's plane, whose up axis is the plane's normal.</summary>
    public Node _endPoint = null!;

    bool _isShoot;

    public static BallTarget share => Shared.Value;

    public void event_shoot() => _isShoot = true;

    public void shootFinish(bool isGoal, Area area) => _isShoot = false;

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFirstFrame()
    {
        Shoot.EventShoot += event_shoot;
        GoalDetermine.EventFinishShoot += shootFinish;
    }

    protected override void OnDestroy()
    {
        Shoot.EventShoot -= event_shoot;
        GoalDetermine.EventFinishShoot -= shootFinish;
    }

    protected override void OnPhysicsStep()
    {
        if (_isShoot)
            _ballTarget.Position = Crossing(_ballRigidBody.Position, _ballRigidBody.Velocity);
    }

    Vector3 Crossing(Vector3 ball, Vector3 velocity)
    {
        if (velocity.LengthSquared() <= 0.001f)
            return default;

        var (normal, way) = (_endPoint.Up, velocity.Normalized());
        var closing = Vector3.Dot(way, normal);
        if (MathF.Abs(closing) < 1e-5f)
            return ball with { Z = _endPoint.Position.Z };

        var crossing = ball + way * Vector3.Dot(_endPoint.Position - ball, normal) / closing;
        return crossing with { X = Math.Clamp(crossing.X, -5, 5), Y = Math.Clamp(crossing.Y, 0, 3) };
    }
}
