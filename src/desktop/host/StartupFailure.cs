using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// Tells why the game didn't start. A Windows program started from its icon has no console, and what it writes to
/// standard error goes nowhere, so there the reason also comes in a box; and it is kept in game.log for later.
/// </summary>
static class StartupFailure
{
    const uint ErrorBox = 0x10;

    public static void Tell(StartupException problem)
    {
        Console.Error.WriteLine(problem.Message);
        if (problem.Log != null)
            GameLog.Append(problem.Log, problem.Message);
        if (OperatingSystem.IsWindows() && GetConsoleWindow() == 0)
            Sdl.ShowSimpleMessageBox(ErrorBox, "Free Kick", problem.Message, 0);
    }

    [DllImport("kernel32")]
    static extern nint GetConsoleWindow();
}
