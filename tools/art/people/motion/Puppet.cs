/*
 * Solves a pose into a place and a turn for each joint in common space, kept in two arrays indexed
 * by Joint. The constructor works outward from the hips through the trunk to the limbs, since Set
 * reads the parent's entry to place a child. Arm and Leg choose a target and a bending direction,
 * and Hinge fits two bones to them. Solve converts the result to parent-relative bones for clips,
 * while SkinMatrices makes matrices for moving a mesh.
 */
using static FreeKick.Art.Joint;

namespace FreeKick.Art;

/// <summary>Turns a <see cref="Pose"/> into bones.</summary>
sealed class Puppet
{
    const float FootLength = 0.15f, LowestWrist = 0.06f;

    readonly Vector3[] places = new Vector3[Anatomy.Skeleton.Bones.Length];
    readonly Quaternion[] turns = new Quaternion[Anatomy.Skeleton.Bones.Length];

    Puppet(Pose pose)
    {
        (places[(int)Hips], turns[(int)Hips]) = (pose.Hips, Maths.Euler(pose.Turn));
        // The spine takes half the bend, and the chest the whole of it measured from the hips, not
        // on top of the spine's half. Neck and head share the look in the same way.
        Set(Spine, TurnOf(Hips) * Maths.Euler(pose.Bend / 2));
        Set(Chest, TurnOf(Hips) * Maths.Euler(pose.Bend));
        Set(Neck, TurnOf(Chest) * Maths.Euler(pose.Look * 0.4f));
        Set(Head, TurnOf(Chest) * Maths.Euler(pose.Look));
        Arm(0, pose.RightHand, pose);
        Arm(1, pose.LeftHand, pose);
        Leg(0, pose.RightFoot, pose);
        Leg(1, pose.LeftFoot, pose);

        // What he can get a hand to lies about his shoulders, drawn toward where his hands already are.
        var cover = Vector3.Lerp(PlaceOf(Chest), (PlaceOf(HandR) + PlaceOf(HandL)) / 2, 0.55f);
        (places[(int)Reach], turns[(int)Reach]) = (cover with { Z = float.Lerp(cover.Z, PlaceOf(Chest).Z, 0.8f) - 0.1f },
            Quaternion.Identity);
    }

    public static BonePose[] Solve(Pose pose)
    {
        var puppet = new Puppet(pose);
        // A bone with a parent takes the skeleton's fixed offset, and its turn has the parent's
        // taken out. A place worked out here thus survives only for a bone without a parent.
        return [.. Anatomy.Skeleton.Bones.Select((bone, i) => bone.Parent < 0
            ? new BonePose(puppet.places[i], puppet.turns[i])
            : new BonePose(Anatomy.Skeleton.Offset(i), Quaternion.Conjugate(puppet.turns[bone.Parent]) * puppet.turns[i]))];
    }

    /// <summary>From the mesh's space into the pose, for each bone.</summary>
    public static Matrix4x4[] SkinMatrices(Pose pose)
    {
        var puppet = new Puppet(pose);
        // Vectors are rows in System.Numerics, so the product reads left to right: out of the bind
        // pose, then turn, then move.
        return [.. Anatomy.Skeleton.InverseBindPose.Select((unbind, i) =>
            unbind * Matrix4x4.CreateFromQuaternion(puppet.turns[i]) * Matrix4x4.CreateTranslation(puppet.places[i]))];
    }

    Vector3 PlaceOf(Joint joint) => places[(int)joint];

    Quaternion TurnOf(Joint joint) => turns[(int)joint];

    void Set(Joint joint, Quaternion turn) => (places[(int)joint], turns[(int)joint]) = (Origin(joint), turn);

    Vector3 Origin(Joint joint)
    {
        var parent = (Joint)Anatomy.Skeleton.Bones[(int)joint].Parent;
        return PlaceOf(parent) + TurnOf(parent).Rotate(joint.Offset());
    }

    /// <summary>
    /// Twin is 0 for the right and 1 for the left, and is added to the right-hand joint. That
    /// relies on Joint listing right and left side by side.
    /// </summary>
    void Arm(ushort twin, Vector3 hand, Pose pose)
    {
        var side = 1 - 2 * twin;
        // The shoulder rises with a raised hand and comes forward with one held in front or across
        // the body: a hand at x -0.22 and z 0.19 gives 4.9 + 6.6 = 11.5 degrees. The clavicle must
        // be set before the wrist is reckoned, as it moves the shoulder.
        float shrug = 24 * Shading.Ramp(-0.25f, 0.55f, hand.Y) - 3, hunch = 26 * hand.Z - 30 * MathF.Min(0, hand.X);
        Set(ClavicleR + twin, TurnOf(Chest) * Maths.Euler(0, -side * hunch, side * shrug));

        var wrist = Origin(UpperArmR + twin) + Seen(hand);
        Hinge(UpperArmR + twin, wrist with { Y = MathF.Max(wrist.Y, LowestWrist) }, Seen(pose.Elbows), -1);

        // A palm that should face along the forearm bends the wrist back.
        Vector3 forearm = TurnOf(ForearmR + twin).Rotate(-Vector3.UnitY), palm = Seen(pose.Palms).Normalized();
        var fingers = (forearm - palm * Vector3.Dot(forearm, palm) * 0.8f).Normalized();
        // The palm's direction is first squared up against the fingers, because Basis needs
        // perpendicular axes.
        Set(HandR + twin, Basis(-side * (palm - fingers * Vector3.Dot(palm, fingers)).Normalized(), -fingers));

        Vector3 Seen(Vector3 vector) => TurnOf(Chest).Rotate(vector with { X = vector.X * side });
    }

    void Leg(ushort twin, Vector3 foot, Pose pose)
    {
        var side = 1 - 2 * twin;
        var ankle = foot with { Y = MathF.Max(foot.Y, -0.02f) + Anatomy.AnkleHeight };
        Hinge(ThighR + twin, ankle, TurnOf(Hips).Rotate(new Vector3(side * 0.22f, 0.1f, 1)), 1);

        // Near the ground he stands on his toes; further off, or lying down, the foot hangs from the shin.
        var (lift, shin) = (MathF.Max(0, Origin(FootR + twin).Y - Anatomy.AnkleHeight), TurnOf(ShinR + twin));
        // Tilts the foot so the toes stay down under a raised ankle: a lift of 0.08 gives about 32
        // degrees, and the cap of 0.75 stops it near 49.
        var planted = Maths.Euler(MathF.Asin(MathF.Min(lift / FootLength, 0.75f)) * Maths.RadToDeg, pose.Turn.Y + side * 12, 0);
        var loose = MathF.Max(Shading.Ramp(0.1f, 0.25f, lift), Shading.Ramp(0.55f, 0.2f, shin.Rotate(Vector3.UnitY).Y));
        Set(FootR + twin, Quaternion.Slerp(planted, shin * Maths.Euler(38, 0, 0), loose));
    }

    /// <summary>
    /// Poses a limb. <paramref name="facing"/> is 1 for a knee, which is modelled pointing forward, and -1 for an elbow.
    /// </summary>
    void Hinge(Joint upper, Vector3 target, Vector3 bend, int facing)
    {
        // The next joint down the same limb is two further on, because right and left alternate in
        // Joint.
        var (root, lower) = (Origin(upper), upper + 2);
        var (joint, tip) = Limb.Solve(root, lower.Offset().Length(), (lower + 2).Offset().Length(), target, bend);
        // Both bones share this axis, so the limb bends in one plane. The bend must not run along
        // the line from root to tip, or the cross product vanishes.
        var axis = Vector3.Cross(root - tip, bend * facing).Normalized();
        Set(upper, Basis(axis, (root - joint).Normalized()));
        Set(lower, Basis(axis, (joint - tip).Normalized()));
    }

    static Quaternion Basis(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0,
            0, 0, 0, 1)));
    }
}
