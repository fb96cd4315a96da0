namespace FreeKick.Playtest;

/// <summary>What one frame cost. The bytes are those of all threads.</summary>
public readonly record struct FrameCost(double Ms, long Bytes);

/// <summary>What a run of frames cost.</summary>
public sealed record FrameFigures(int Frames, double MedianMs, double P99Ms, double WorstMs, long BytesPerFrame)
{
    public static FrameFigures Of(IReadOnlyCollection<FrameCost> frames)
    {
        double[] times = [.. frames.Select(frame => Math.Round(frame.Ms, 2)).Order()];
        return new FrameFigures(times.Length, Within(0.5), Within(0.99), times[^1], (long)frames.Average(frame => frame.Bytes));

        double Within(double share) => times[(int)Math.Ceiling(share * times.Length) - 1];
    }
}
