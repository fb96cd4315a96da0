using System.Diagnostics;

namespace FreeKick.Playtest;

/// <summary>A <see cref="Shopper"/> in a process of its own, with the real window and the real store.</summary>
sealed class ShopperProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;

    public ShopperProcess(string folder, int seed)
    {
        string[] arguments = [typeof(Shopper).Assembly.Location, "shopper", "--data-dir", folder, $"--seed={seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public List<JournalEntry> Journal { get; } = [];

    /// <summary>Waits for the next entry of the journal.</summary>
    public JournalEntry Read()
    {
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        Journal.Add(JournalEntry.Parse(line ?? throw EndedByItself()));
        return Journal[^1];
    }

    /// <summary>Ends the process without warning, and reads the rest of its journal.</summary>
    public void Kill()
    {
        if (process.HasExited)
            throw EndedByItself();

        process.Kill();
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } line)
            Journal.Add(JournalEntry.Parse(line));
        if (errors.Result.Contains("Exception") || errors.Result.Contains("damaged"))
            throw new InvalidOperationException($"The game has reported: {errors.Result}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    InvalidOperationException EndedByItself() => new($"The game ended by itself: {errors.Result}");
}
