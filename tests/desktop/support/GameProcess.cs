using System.Diagnostics;

namespace FreeKick.Desktop.Tests;

/// <summary>The real program, started as a player in Germany with no audio device would start it.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, params string[] flags) : this(display, new Dictionary<string, string>(), flags) { }

    /// <param name="environment">Set over the player's own, to change what the game finds on the machine.</param>
    public GameProcess(VirtualDisplay? display, IReadOnlyDictionary<string, string> environment, params string[] flags)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. flags]);
        start.RedirectStandardError = true;
        foreach (var variable in (string[])["WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "LC_ALL", "LC_MESSAGES"])
            start.Environment.Remove(variable);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["LANG"] = "de_DE.UTF-8";
        start.Environment["SDL_AUDIODRIVER"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for as long as a slow machine may need.</summary>
    public void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public (int ExitCode, string Errors) AwaitEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>A line that a player can read, also in the box that shows it where there is no console.</summary>
    public void AssertRefusedWithOneLine(string mentioning)
    {
        const int LongestLine = 1000;
        var (exitCode, text) = AwaitEnd();
        var line = Assert.Single(text.Trim().Split('\n'));
        if (line.Length > LongestLine)
            Assert.Fail($"The line has {line.Length} characters: {line[..LongestLine]}…");
        Assert.Contains(mentioning, line);
        Assert.Equal(1, exitCode);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
