using System.Runtime.InteropServices;

namespace FreeKick.Platform;

/// <summary>A bone's place and rotation within its parent.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t));
}
