using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// Tells why the game didn't start. A Windows program started from its icon has no console, nor has a macOS application
/// opened from Finder, and what they write to standard error goes nowhere: there the reason also comes in a box. It is
/// kept in game.log for later as well.
/// </summary>
static class StartupFailure
{
    const uint ErrorBox = 0x10;

    public static void Tell(StartupException problem)
    {
        Console.Error.WriteLine(problem.Message);
        if (problem.Log != null)
            GameLog.Append(problem.Log, problem.Message);
        if (NobodySeesStandardError())
            ShowBox(problem.Message);
    }

    static bool NobodySeesStandardError()
    {
        if (OperatingSystem.IsWindows())
            return GetConsoleWindow() == 0;

        // Started from a terminal, the program in the bundle writes to it.
        return OperatingSystem.IsMacOS() && Console.IsErrorRedirected && AppContext.BaseDirectory.Contains(".app/Contents/MacOS");
    }

    static void ShowBox(string message)
    {
        try
        {
            Sdl.ShowSimpleMessageBox(ErrorBox, "Free Kick", message, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without its window library the game has no box to show either; the line has been written all the same.
        }
    }

    [DllImport("kernel32")]
    static extern nint GetConsoleWindow();
}
