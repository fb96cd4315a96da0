using System.Diagnostics;

namespace FreeKick.Desktop;

/// <summary>Times the frames and holds them to a rate by sleeping. What one sleep overshoots, the next makes up.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart, nextDue;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Starts a frame, and tells the seconds since the start of the last.</summary>
    public float BeginFrame()
    {
        var lastStart = frameStart;
        frameStart = Now;
        return (float)(frameStart - lastStart);
    }

    public void SleepUntilDue(int framesPerSecond)
    {
        // After a stall the lost time is given up, not raced after.
        var period = 1.0 / framesPerSecond;
        nextDue = Math.Max(nextDue + period, Now - period / 2);
        if (nextDue - Now is > 0 and var seconds)
            Thread.Sleep((int)Math.Round(seconds * 1000));
    }
}
