namespace FreeKick.Game;

/// <summary>Turns its node after a target.</summary>
public sealed class SmoothLookAt : Component
{
    public Node? target;

    /// <summary>How fast it turns: the share of the remaining angle in a second.</summary>
    public float damping = 6;

    /// <summary>Without it the node turns its back on the target, at once.</summary>
    public bool smooth = true;

    protected override void OnLateFrame()
    {
        if (target == null)
            return;

        var toTarget = target.Position - Node.Position;
        Node.Rotation = smooth
            ? Quaternion.Slerp(Node.Rotation, Maths.LookRotation(toTarget), Maths.Clamp01(Time.Delta * damping))
            : Maths.LookRotation(-toTarget);
    }
}
