using System.Diagnostics;

namespace FreeKick.Playtest;

/// <summary>Reads the clock, and this process's memory and processor time.</summary>
static class Gauge
{
    const double Megabyte = 1 << 20;

    public static double PeakMb => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

    /// <summary>The memory in use once the garbage is gone.</summary>
    public static double SettledMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Math.Round(Environment.WorkingSet / Megabyte);
    }

    public static double LiveObjectsMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);

    /// <summary>The time between two readings of the stopwatch's clock, which all processes share.</summary>
    public static double Ms(long from, long to) => Math.Round(Stopwatch.GetElapsedTime(from, to).TotalMilliseconds, 2);

    /// <summary>The processor time, on all cores together, that passes meanwhile.</summary>
    public static double ProcessorMs(Action meanwhile)
    {
        var before = Environment.CpuUsage.TotalTime;
        meanwhile();
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds;
    }
}
