namespace FreeKick.Platform;

/// <summary>
/// A box with a skin of some thickness around it. Without the skin it is a box, around a line a capsule and around a point
/// a sphere, so one distance formula serves every collider.
/// </summary>
readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Skin)
{
    const float Tolerance = 1e-4f;

    readonly float reach = HalfSize.Length() + Skin;

    public RoundedBox PlacedAt(Node node)
    {
        var scale = Vector3.Abs(node.Scale);
        return new RoundedBox(
            node.ToWorld(Center), node.Rotation * Rotation, HalfSize * Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(scale)),
            Skin * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    /// <summary>A quick test that is false only when the point is surely further away than the margin.</summary>
    public bool IsNear(Vector3 point, float margin) =>
        Vector3.DistanceSquared(point, Center) <= (reach + margin) * (reach + margin);

    /// <summary>Where a point that is fixed to this shape ends up when the shape moves to <paramref name="other"/>.</summary>
    public Vector3 Carry(Vector3 point, in RoundedBox other) => other.Center + other.Rotation.Rotate(ToLocal(point));

    /// <summary>Where the shape is at a share of its way to <paramref name="other"/>, by the shortest turn.</summary>
    public RoundedBox Toward(in RoundedBox other, float share) => this with
    {
        Center = Vector3.Lerp(Center, other.Center, share), Rotation = Quaternion.Slerp(Rotation, other.Rotation, share),
    };

    /// <summary>How far it turns on the way to <paramref name="other"/>, in radians.</summary>
    public float TurnTo(in RoundedBox other) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Rotation, other.Rotation))));

    /// <summary>
    /// A bound on how far any point of the shape goes on the way to <paramref name="other"/>: never short of the furthest,
    /// though longer than it may be once the shape turns or grows.
    /// </summary>
    public float FurthestMoveBound(in RoundedBox other) =>
        Vector3.Distance(Center, other.Center) + 2 * reach * MathF.Sin(MathF.Min(TurnTo(other), MathF.PI) / 2)
        + MathF.Abs(other.reach - reach);

    /// <summary>The distance from the surface, negative inside, and the way in which it grows.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = ToLocal(point);
        var beyond = Vector3.Abs(local) - HalfSize;
        var outside = Vector3.Max(beyond, default);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = outside / distance;
        }
        else
        {
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            normal = distance == beyond.Y ? Vector3.UnitY : distance == beyond.X ? Vector3.UnitX : Vector3.UnitZ;
        }

        normal = Rotation.Rotate(Vector3.CopySign(normal, local));
        return distance - Skin;
    }

    /// <summary>Finds the share of <paramref name="move"/> after which a sphere runs into the shape.</summary>
    public bool Sweep(Vector3 from, Vector3 move, float radius, out float share, out Vector3 normal)
    {
        // The distance to a convex shape is convex along a line, so Newton's method closes in without ever stepping past it.
        share = 0;
        for (var round = 0; ; round++)
        {
            var gap = Distance(from + move * share, out normal) - radius;
            var closing = -Vector3.Dot(normal, move);
            if (closing <= 1e-7f)
                return false;
            if (gap <= Tolerance || round == 24)
                return true;
            if ((share += gap / closing) > 1)
                return false;
        }
    }

    Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);
}
