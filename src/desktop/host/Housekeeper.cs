using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>Sees to it that memory which the game is done with goes back to the system.</summary>
sealed class Housekeeper
{
    const long SlackBytes = 6 << 20;

    long tidyBytes;
    bool wasCovered;

    /// <summary>
    /// Unless it is told a limit, the GNU allocator keeps freed blocks as large as whole pictures, and gives each thread
    /// that paints or decodes a picture a heap of its own, which keeps what it freed for that thread alone.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var call))
            return;

        var tune = Marshal.GetDelegateForFunctionPointer<Tune>(call);
        tune(MapThreshold, 256 << 10);
        tune(TrimThreshold, 2 << 20);
        tune(MostHeaps, 2);
    }

    /// <summary>Packs the heap if it has grown, just as the scene gets covered: that is when the pause goes unseen.</summary>
    public void AfterFrame(bool sceneIsCovered)
    {
        if (sceneIsCovered && !wasCovered && GC.GetGCMemoryInfo().TotalCommittedBytes > tidyBytes + SlackBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            tidyBytes = GC.GetGCMemoryInfo().TotalCommittedBytes;
        }
        wasCovered = sceneIsCovered;
    }

    delegate int Tune(int setting, int value);
}
