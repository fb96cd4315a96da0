using static FreeKick.Art.Joint;

namespace FreeKick.Art;

/// <summary>
/// The athlete's skeleton. He is modelled facing +z with his right side at +x and his arms hanging straight down.
/// </summary>
static class Anatomy
{
    public const float Shoulder = 0.198f, Hip = 0.094f, AnkleHeight = 0.085f;

    public static Skeleton Skeleton { get; } = new(
    [
        new(nameof(Hips), -1, new(0, 0.98f, 0)),
        One(Spine, Hips, 1.1f), One(Chest, Spine, 1.27f), One(Neck, Chest, 1.51f), One(Head, Neck, 1.62f),
        .. Pair(ClavicleR, Chest, 0.03f, 1.44f), .. Pair(UpperArmR, ClavicleR, Shoulder, 1.44f),
        .. Pair(ForearmR, UpperArmR, Shoulder, 1.155f), .. Pair(HandR, ForearmR, Shoulder, 0.9f),
        .. Pair(ThighR, Hips, Hip, 0.94f), .. Pair(ShinR, ThighR, Hip, 0.52f), .. Pair(FootR, ShinR, Hip, AnkleHeight),
        new(nameof(Reach), -1, default),
    ]);

    /// <summary>The left twin of a right bone; a bone of the middle is its own.</summary>
    public static Joint Twin(this Joint joint) => joint is >= ClavicleR and <= FootR ? joint + 1 : joint;

    public static Vector3 Offset(this Joint joint) => Skeleton.Offset((int)joint);

    public static Vector3 Mirrored(this Vector3 vector) => vector with { X = -vector.X };

    static Bone One(Joint joint, Joint parent, float y) => new(joint.ToString(), (int)parent, new(0, y, 0));

    static Bone[] Pair(Joint right, Joint parent, float x, float y) =>
        [new(right.ToString(), (int)parent, new(x, y, 0)), new(right.Twin().ToString(), (int)parent.Twin(), new(-x, y, 0))];
}
