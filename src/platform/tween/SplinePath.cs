/*
 * Samples a Catmull-Rom curve and records the distance walked up to each sample. At looks up a
 * share of the total in those distances, so equal shares cover nearly equal distances however the
 * points are spaced.
 */
namespace FreeKick.Platform;

/// <summary>A smooth curve through points, walked by the share of its length.</summary>
public sealed class SplinePath
{
    const int SamplesPerSpan = 24;

    readonly Vector3[] samples;
    readonly float[] lengths;

    public SplinePath(IReadOnlyList<Vector3> points)
    {
        // Clamping repeats the end points as the missing neighbours of the outer spans.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        // Three points give 2 × 24 + 1 = 49 samples, the extra one being the last point. At least
        // one point is needed.
        samples = new Vector3[(points.Count - 1) * SamplesPerSpan + 1];
        lengths = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            samples[i] = Maths.CatmullRom(
                Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / SamplesPerSpan);
            lengths[i] = i == 0 ? 0 : lengths[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public Vector3 At(float share)
    {
        var length = Maths.Clamp01(share) * lengths[^1];
        var found = Array.BinarySearch(lengths, length);
        if (found >= 0)
            return samples[found];

        // The complement is the first longer entry. With lengths 0, 2 and 5, a share of 0.7 is
        // 3.5, halfway between the last two samples.
        var next = ~found;
        return Vector3.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(lengths[next - 1], lengths[next], length));
    }
}
