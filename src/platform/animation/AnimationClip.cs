namespace FreeKick.Platform;

/// <summary>
/// A motion: evenly spaced frames, each with a pose for every bone. One that doesn't loop holds its last frame.
/// </summary>
public sealed class AnimationClip(int boneCount, BonePose[] poses)
{
    public const float FramesPerSecond = 30;

    public bool Loops { get; init; }

    /// <summary>When the wind-up ends.</summary>
    public float Launch { get; init; }

    /// <summary>When the motion is at its fullest: the moment that is meant to meet something.</summary>
    public float Peak { get; init; }

    public float Length => LastFrame / FramesPerSecond;

    int LastFrame => poses.Length / boneCount - 1;

    public void Sample(float time, Span<BonePose> pose)
    {
        var frame = Math.Clamp((Loops ? time % Length : time) * FramesPerSecond, 0, LastFrame);
        int before = (int)frame, after = Math.Min(before + 1, LastFrame);
        for (var bone = 0; bone < boneCount; bone++)
            pose[bone] = BonePose.Lerp(poses[before * boneCount + bone], poses[after * boneCount + bone], frame - before);
    }

    internal static AnimationClip Read(BinaryReader reader, int boneCount) => new(boneCount, reader.ReadArray<BonePose>())
    {
        Loops = reader.ReadBoolean(),
        Launch = reader.ReadSingle(),
        Peak = reader.ReadSingle(),
    };

    internal void Write(BinaryWriter writer)
    {
        writer.WriteArray(poses);
        writer.Write(Loops);
        writer.Write(Launch);
        writer.Write(Peak);
    }
}
