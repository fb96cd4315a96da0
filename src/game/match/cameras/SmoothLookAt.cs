namespace FreeKick.Game;

/// <summary>Turns its node after a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Node? target;

    /// <summary>How fast it turns: the share of the remaining angle in a second.</summary>
    public float damping = 6;

    /// <summary>Without it the node turns its back on the target, at once.</summary>
    public bool smooth = true;

    /// <summary>
    /// If set, the way that the node keeps to within <see cref="reach"/> degrees, wherever the target goes. A camera that
    /// stands still would else turn round after a ball that passes it, and stare at whatever stands behind it.
    /// </summary>
    public Vector3? anchor;

    /// <summary>Less than half the width that an upright window sees, so that what the anchor faced stays in the picture.</summary>
    public float reach = 15;

    protected override void OnLateFrame()
    {
        if (target == null)
            return;

        var toTarget = target.Position - Node.Position;
        if (toTarget.LengthSquared() < 1e-6f)
            return;

        Node.Rotation = smooth
            ? Quaternion.Slerp(Node.Rotation, Maths.LookRotation(Tethered(toTarget)), Maths.Clamp01(Time.Delta * damping))
            : Maths.LookRotation(-toTarget);
    }

    Vector3 Tethered(Vector3 toTarget)
    {
        if (anchor is not { } way)
            return toTarget;

        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(toTarget.Normalized(), way.Normalized()), -1, 1)) * Maths.RadToDeg;
        if (angle <= reach)
            return toTarget;

        var held = Quaternion.Slerp(Maths.LookRotation(way), Maths.LookRotation(toTarget), reach / angle);
        return held.Rotate(Vector3.UnitZ);
    }
}
