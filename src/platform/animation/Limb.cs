namespace FreeKick.Platform;

/// <summary>Inverse kinematics for an arm or a leg.</summary>
public static class Limb
{
    /// <summary>
    /// Where the middle joint and the tip go when a limb reaches for a target, bending toward <paramref name="bend"/>.
    /// A target out of reach is pointed at.
    /// </summary>
    public static (Vector3 Joint, Vector3 Tip) Solve(Vector3 root, float upper, float lower, Vector3 target, Vector3 bend)
    {
        var along = (target - root).Normalized();
        var distance = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 0.02f, (upper + lower) * 0.9995f);
        var ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized();
        return (root + along * ahead + aside * MathF.Sqrt(MathF.Max(0, upper * upper - ahead * ahead)), root + along * distance);
    }

    /// <summary>
    /// Turns the two nodes above <paramref name="tip"/> so that it comes to a world point, or as near as it can.
    /// </summary>
    public static void Reach(Node tip, Vector3 target, Vector3 bend)
    {
        Node middle = tip.Parent!, root = middle.Parent!;
        float upper = Vector3.Distance(root.Position, middle.Position), lower = Vector3.Distance(middle.Position, tip.Position);
        var (joint, end) = Solve(root.Position, upper, lower, target, bend);
        root.Rotation = Swing(middle.Position - root.Position, joint - root.Position) * root.Rotation;
        middle.Rotation = Swing(tip.Position - joint, end - joint) * middle.Rotation;
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() > 1e-10f ? Quaternion.Normalize(turn) : new Quaternion(0, 0, 1, 0);
    }
}
