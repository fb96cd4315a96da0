using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// Real-time scheduling for the thread that feeds the speakers, as the sound server's own threads have it, so that a
/// machine busy with a build or an update still gives it its turn in time. SDL asks the desktop's real-time kit for it;
/// where there is no such kit but the system allows it (a real-time limit, or the rights to it), the thread asks the
/// kernel itself. Where both refuse, it runs as it was.
/// </summary>
static class RealTime
{
    const int FirstInFirstOut = 1, RoundRobin = 2, ResetOnFork = 0x40000000, RealTimeLimit = 14;

    // Under a sound server's own threads, which run at 5 or more, and over every thread that is not real-time.
    const int Priority = 3;

    [ThreadStatic]
    static bool asked;

    /// <summary>Asks once for the calling thread, and only on Linux; elsewhere SDL's hint does it all.</summary>
    public static void AskForThisThread()
    {
        if (asked || !OperatingSystem.IsLinux())
            return;

        asked = true;
        try
        {
            if (GetScheduler(0) is FirstInFirstOut or RoundRobin)
                return;

            var priority = GetLimit(RealTimeLimit, out var limit) == 0 && limit.Current is > 0 and < Priority
                ? (int)limit.Current : Priority;
            var wanted = new Parameters { Priority = priority };
            SetScheduler(0, RoundRobin | ResetOnFork, in wanted);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Parameters
    {
        public int Priority;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Current, Most;
    }

    [DllImport("libc", EntryPoint = "sched_getscheduler")]
    static extern int GetScheduler(int thread);

    [DllImport("libc", EntryPoint = "sched_setscheduler")]
    static extern int SetScheduler(int thread, int policy, in Parameters parameters);

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out Limit limit);
}
