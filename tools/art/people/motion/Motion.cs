/*
 * Holds timed key poses and turns them into a clip with one solved skeleton per frame. Motions are
 * filled through Add, With or Cycle; Bake then samples At for each frame and passes the pose to
 * Puppet. At blends poses as flat runs of floats, with Slope choosing tangents that cannot
 * overshoot a key.
 */
using System.Runtime.InteropServices;

namespace FreeKick.Art;

/// <summary>
/// Poses at their times. It passes through them smoothly and overshoots none, so that a planted foot stays put.
/// </summary>
sealed class Motion
{
    /// <summary>
    /// Needs at least two keys in rising time order, none sharing a time, the first at 0: At looks
    /// keys up by time and divides by the gap between them.
    /// </summary>
    readonly List<(float Time, Pose Pose)> keys = [];

    public bool Loops { get; init; }
    public float Launch { get; init; }
    public float Peak { get; init; }

    public void Add(float time, Pose pose) => keys.Add((time, pose));

    /// <summary>
    /// Appends to this motion and returns it for chaining; it makes no copy, unlike Mirrored.
    /// </summary>
    public Motion With(params (float Time, Pose Pose)[] more)
    {
        keys.AddRange(more);
        return this;
    }

    public Motion Mirrored() =>
        new Motion { Loops = Loops, Launch = Launch, Peak = Peak }.With([.. keys.Select(key => (key.Time, key.Pose.Mirrored()))]);

    /// <summary>A loop from a pose for each phase from 0 to 1.</summary>
    public static Motion Cycle(float seconds, Func<float, Pose> pose)
    {
        var (cycle, frames) = (new Motion { Loops = true }, (int)MathF.Round(seconds * AnimationClip.FramesPerSecond));
        // The last frame is included, so the pose function is asked for both phase 0 and phase 1
        // and must give the same pose for each.
        for (var frame = 0; frame <= frames; frame++)
            cycle.Add(frame / AnimationClip.FramesPerSecond, pose((float)frame / frames));
        return cycle;
    }

    public AnimationClip Bake()
    {
        var frames = Enumerable.Range(0, (int)MathF.Round(keys[^1].Time * AnimationClip.FramesPerSecond) + 1);
        var poses = frames.SelectMany(frame => Puppet.Solve(At(frame / AnimationClip.FramesPerSecond)));
        return new AnimationClip(Anatomy.Skeleton.Bones.Length, [.. poses]) { Loops = Loops, Launch = Launch, Peak = Peak };
    }

    Pose At(float time)
    {
        // Stops at the last key but one, so that the final time is reached as t = 1 of the last
        // stretch.
        var key = Math.Min(keys.FindLastIndex(key => key.Time <= time), keys.Count - 2);
        float length = keys[key + 1].Time - keys[key].Time, t = Maths.Clamp01((time - keys[key].Time) / length);
        var pose = new Pose();
        var numbers = NumbersOf(ref pose);
        for (var i = 0; i < numbers.Length; i++)
        {
            var eased = float.Lerp(Number(key, i), Number(key + 1, i), Maths.SmoothStep(t));
            // The slope term is zero at t = 0 and t = 1, so the keys themselves are met exactly.
            numbers[i] = eased + length * t * (1 - t) * ((1 - t) * Slope(key, i) - t * Slope(key + 1, i));
        }
        return pose;
    }

    float Slope(int key, int number)
    {
        if (key == 0 || key == keys.Count - 1)
            return 0;

        var before = (Number(key, number) - Number(key - 1, number)) / (keys[key].Time - keys[key - 1].Time);
        var after = (Number(key + 1, number) - Number(key, number)) / (keys[key + 1].Time - keys[key].Time);
        // The harmonic mean leans to the gentler side: slopes of 1 and 3 give 1.5. Where the
        // direction turns or one side is flat the slope is 0, which is what holds a planted foot
        // still.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Number(int key, int number)
    {
        var pose = keys[key].Pose;
        return NumbersOf(ref pose)[number];
    }

    /// <summary>
    /// Views the pose's own memory, so writing to the span fills the pose. Pose must therefore hold
    /// nothing but floats: a field of another type would be blended as raw bits, and a reference
    /// would make the cast throw.
    /// </summary>
    static Span<float> NumbersOf(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
