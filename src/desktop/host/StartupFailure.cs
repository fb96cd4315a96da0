using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FreeKick.Desktop;

/// <summary>
/// Tells why the game didn't start. A Windows program started from its icon has no console, nor has a macOS application
/// opened from Finder, and what they write to standard error goes nowhere: there the reason also comes in a box. It is
/// kept in game.log for later as well. Standard error that goes into a pipe, or on Windows into a file, is read by
/// whoever started the game, such as a script or a test, which a box would only keep waiting for a player.
/// </summary>
static class StartupFailure
{
    const uint ErrorBox = 0x10;
    const int StandardErrorHandle = -12;
    const uint DiskFile = 1, Pipe = 3;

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
            return GetConsoleWindow() == 0 && GetFileType(GetStdHandle(StandardErrorHandle)) is not (DiskFile or Pipe);

        // Started from a terminal, the program in the bundle writes to it. Finder gives it the null device, which can be
        // sought like a file, as a pipe can't.
        return OperatingSystem.IsMacOS() && Console.IsErrorRedirected && !ErrorGoesIntoAPipe()
            && AppContext.BaseDirectory.Contains(".app/Contents/MacOS");
    }

    static bool ErrorGoesIntoAPipe()
    {
        try
        {
            using var error = new FileStream(new SafeFileHandle(2, ownsHandle: false), FileAccess.Write, bufferSize: 0);
            return !error.CanSeek;
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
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

    [DllImport("kernel32")]
    static extern nint GetStdHandle(int which);

    [DllImport("kernel32")]
    static extern uint GetFileType(nint file);
}
