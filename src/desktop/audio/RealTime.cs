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

    // The threads of the sound server's library, and SDL's watch over it, that take the lock that the feed takes.
    static readonly string[] SharingThreads = ["PulseMainloop", "PulseHotplug"];

    [ThreadStatic]
    static bool asked;

    /// <summary>
    /// Asks once for the calling thread, and only on Linux; elsewhere SDL's hint does it all. The threads that share a
    /// lock with it are asked for too: the sound server's library wakes it from one of its own, and SDL watches for new
    /// devices from another, at the lowest priority. Left as they are, either can be put aside while it holds the lock
    /// on a busy machine, and the feed waits for it for up to a second.
    /// </summary>
    public static void AskForThisThread()
    {
        if (asked || !OperatingSystem.IsLinux())
            return;

        asked = true;
        try
        {
            Ask(0);
            foreach (var thread in new DirectoryInfo("/proc/self/task").EnumerateDirectories())
                if (SharingThreads.Contains(File.ReadAllText(Path.Combine(thread.FullName, "comm")).Trim())
                    && int.TryParse(thread.Name, out var id))
                    Ask(id);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
        }
    }

    static void Ask(int thread)
    {
        if (GetScheduler(thread) is FirstInFirstOut or RoundRobin)
            return;

        var priority = GetLimit(RealTimeLimit, out var limit) == 0 && limit.Current is > 0 and < Priority
            ? (int)limit.Current : Priority;
        var wanted = new Parameters { Priority = priority };
        SetScheduler(thread, RoundRobin | ResetOnFork, in wanted);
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
