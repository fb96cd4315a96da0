namespace FreeKick.Art;

/// <summary>
/// The athlete's bones. Each left one follows its right twin. <see cref="Reach"/> moves no skin: it marks a keeper's cover.
/// </summary>
enum Joint : ushort
{
    Hips, Spine, Chest, Neck, Head,
    ClavicleR, ClavicleL, UpperArmR, UpperArmL, ForearmR, ForearmL, HandR, HandL,
    ThighR, ThighL, ShinR, ShinL, FootR, FootL,
    Reach,
}
