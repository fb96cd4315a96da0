namespace FreeKick.Platform;

/// <summary>
/// A hollow ball that flies, bounces and rolls. Its node shows it between the last two physics steps;
/// moving or turning the node puts the body there.
/// </summary>
public sealed partial class RigidBody : Component
{
    public const float Gravity = 9.81f;

    Vector3 position, previousPosition, shownPosition, velocity, spin;
    Quaternion rotation = Quaternion.Identity, previousRotation = Quaternion.Identity, shownRotation = Quaternion.Identity;
    float restingRadius = -1;

    /// <summary>Its radius at a scale of 1.</summary>
    public float BaseRadius { get; set; } = 0.15f;

    public float Radius => BaseRadius * Node.Scale.X;
    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// The fastest that colliders which move shove it along, in metres a second, however fast an animation throws them. A
    /// game sets what its fastest limb does; there is no limit until it does.
    /// </summary>
    public float FastestShove { get; set; } = float.PositiveInfinity;

    /// <summary>The fastest that it spins, in radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 200;

    /// <summary>Whether it lies still, and costs nothing, until it is moved, resized or given a speed.</summary>
    public bool IsAtRest => restingRadius == Radius;

    /// <summary>Its place after the last physics step, which the node trails by less than a step.</summary>
    public Vector3 Position
    {
        get
        {
            FollowNode();
            return position;
        }
    }

    /// <summary>
    /// Where the last physics step found it, once any move of its node was taken in, and its velocity then: what the step
    /// had to go on, since a push or a bounce on the way is its own doing.
    /// </summary>
    public (Vector3 Position, Vector3 Velocity) StepStart { get; private set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, restingRadius) = (value, -1);
    }

    /// <summary>Its spin about the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => (spin, restingRadius) = (value, -1);
    }

    protected internal override void OnCreate() => Physics.Start();

    internal void Show(float betweenSteps)
    {
        FollowNode();
        // Not Vector3.Lerp: it blends the two ends, and a ball at rest would stir by a float's last digit.
        Node.Position = previousPosition + (position - previousPosition) * betweenSteps;
        Node.Rotation = Quaternion.Slerp(previousRotation, rotation, betweenSteps);
        (shownPosition, shownRotation) = (Node.Position, Node.Rotation);
    }

    internal void FollowNode()
    {
        if (Node.Position != shownPosition)
        {
            position = previousPosition = shownPosition = Node.Position;
            restingRadius = -1;
        }

        if (Node.Rotation != shownRotation)
            rotation = previousRotation = shownRotation = Node.Rotation;
    }
}
