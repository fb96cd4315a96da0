namespace FreeKick.Platform;

/// <summary>What a collider does to the things that meet it.</summary>
public enum ColliderRole
{
    /// <summary>Stops bodies and rays.</summary>
    Solid,

    /// <summary>Stops nothing, and tells when a body comes in.</summary>
    Trigger,

    /// <summary>Stops rays alone.</summary>
    RaysOnly,
}

/// <summary>
/// A box, sphere or capsule that follows its node, scale included. It counts while it is enabled and its node shows.
/// </summary>
public sealed class Collider : Component
{
    // Anything of which a part gets further than this between two steps was put there, and sweeps nothing aside.
    internal const float LongestMove = 1;

    RoundedBox shape, placed;
    Matrix4x4 placedBy;
    long followedInStep = -1;

    Collider(RoundedBox shape) => this.shape = shape;

    public ColliderRole Role { get; set; }

    /// <summary>The share of a body's speed into the surface that comes back out.</summary>
    public float Bounciness { get; set; } = 0.5f;

    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a bouncing body loses besides, whichever way it goes off.</summary>
    public float Softness { get; set; }

    /// <summary>The radius of a sphere or a capsule.</summary>
    public float Radius
    {
        get => shape.Skin;
        set => Reshape(shape.HalfSize, value);
    }

    /// <summary>The size of a box.</summary>
    public Vector3 Size
    {
        get => shape.HalfSize * 2;
        set => Reshape(value / 2, shape.Skin);
    }

    /// <summary>Its shape in the world.</summary>
    internal ref readonly RoundedBox Placed
    {
        get
        {
            var matrix = Node.WorldMatrix;
            if (matrix != placedBy)
                (placedBy, placed) = (matrix, shape.PlacedAt(Node));
            return ref placed;
        }
    }

    /// <summary>Its shape in the world in this physics step.</summary>
    internal RoundedBox Now { get; private set; }

    /// <summary>Where it came from, if it <see cref="HasMoved"/>.</summary>
    internal RoundedBox Before { get; private set; }

    internal bool HasMoved { get; private set; }

    /// <summary>Whether it stood where it is since it was first followed, as the pitch does, unlike a limb.</summary>
    internal bool HasStoodStill { get; private set; } = true;

    public static Collider Box(Vector3 size, Vector3 center = default) =>
        new(new RoundedBox(center, Quaternion.Identity, size / 2, 0));

    public static Collider Sphere(float radius, Vector3 center = default) =>
        new(new RoundedBox(center, Quaternion.Identity, default, radius));

    /// <summary>Everything within <paramref name="radius"/> of the line between two points of its node's space.</summary>
    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        new(new RoundedBox((from + to) / 2, Maths.LookRotation(to - from), Vector3.UnitZ * (to - from).Length() / 2, radius));

    /// <summary>How far a world point is from its surface; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Placed.Distance(point, out _);

    internal void Follow(long step)
    {
        (Before, Now) = (Now, Placed);
        HasMoved = followedInStep == step - 1 && Before != Now && Before.FurthestMoveBound(Now) < LongestMove;
        HasStoodStill &= followedInStep < 0 || Before == Now;
        followedInStep = step;
    }

    void Reshape(Vector3 halfSize, float skin) =>
        (shape, placedBy) = (new RoundedBox(shape.Center, shape.Rotation, halfSize, skin), default);
}
