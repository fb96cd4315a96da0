namespace FreeKick.Art;

/// <summary>
/// A whole body's pose in a few numbers; <see cref="Puppet"/> works out the bones. Angles are pitch, yaw and roll.
/// </summary>
record struct Pose()
{
    /// <summary>
    /// Where the hips are, and how they are turned. A positive pitch leans forward and a positive roll to his left.
    /// </summary>
    public Vector3 Hips = new(0, 0.97f, 0), Turn;

    /// <summary>The chest against the hips, and the head against the chest.</summary>
    public Vector3 Bend, Look;

    /// <summary>Each wrist from its own shoulder, as the chest sees it, with x away from the body.</summary>
    public Vector3 RightHand = new(0.06f, -0.52f, 0.05f), LeftHand = new(0.06f, -0.52f, 0.05f);

    /// <summary>The way the palms face, reckoned as the hands are.</summary>
    public Vector3 Palms = -Vector3.UnitX;

    /// <summary>The way the elbows point, reckoned as the hands are.</summary>
    public Vector3 Elbows = new(0.8f, -0.4f, -0.5f);

    /// <summary>Each ankle on the pitch, with y counted from where it is when he stands flat.</summary>
    public Vector3 RightFoot = new(0.12f, 0, 0), LeftFoot = new(-0.12f, 0, 0);

    public Vector3 Hands
    {
        set => RightHand = LeftHand = value;
    }

    /// <summary>Sets the right foot, and the left one to match.</summary>
    public Vector3 Feet
    {
        set => (RightFoot, LeftFoot) = (value, value.Mirrored());
    }

    /// <summary>The same pose with the feet in the air, each placed as the hips see it.</summary>
    public readonly Pose Dangling(Vector3 right, Vector3 left)
    {
        var (turn, origin) = (Maths.Euler(Turn), Hips - Vector3.UnitY * Anatomy.AnkleHeight);
        return this with { RightFoot = origin + turn.Rotate(right), LeftFoot = origin + turn.Rotate(left) };
    }

    public readonly Pose Mirrored() => this with
    {
        Hips = Hips.Mirrored(), Turn = -Turn.Mirrored(), Bend = -Bend.Mirrored(), Look = -Look.Mirrored(),
        RightHand = LeftHand, LeftHand = RightHand, RightFoot = LeftFoot.Mirrored(), LeftFoot = RightFoot.Mirrored(),
    };
}
