namespace FreeKick.Playtest;

/// <summary>
/// Kills the game again and again on one save. Each restart must find just what the last finished deal left, or, if a deal was
/// under way, all that it would have left.
/// </summary>
/// <param name="seed">Decides the deals and the delays. The moments of death are never quite the same.</param>
sealed class KillSeries(int seed)
{
    public const string SaveName = "preferences.json";

    const int MostEntries = 12, LongestDelayMs = 300;

    readonly RandomSource chance = new(seed);

    /// <summary>For each kill, the deal that it cut short, or "none".</summary>
    public List<string> Interrupted { get; } = [];

    /// <summary>How many kills left a write of the store half done.</summary>
    public int MidWrite { get; private set; }

    public List<string> Faults { get; } = [];

    public KillSeries Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("freekick-kills-").FullName;
        try
        {
            Holdings[] allowed = [Shopper.Endow(folder)];
            while (true)
            {
                using var game = new ShopperProcess(folder, chance.Range(0, int.MaxValue));
                var found = game.Read().Holdings;
                if (!allowed.Contains(found))
                    Faults.Add($"Kill {Interrupted.Count} of seed {seed} left {found}, not {string.Join(" or ", allowed)}.");
                if (Faults.Count > 0 || Interrupted.Count == kills)
                    return this;

                allowed = Kill(game, folder);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    Holdings[] Kill(ShopperProcess game, string folder)
    {
        var started = DateTime.UtcNow;
        for (var entries = chance.Range(0, MostEntries); entries > 0; entries--)
            game.Read();

        // A write is over too soon to be hit often by chance, so every other kill lies in wait for one.
        if (Interrupted.Count % 2 == 0)
            AwaitWrite(folder);
        else
            Thread.Sleep(chance.Range(0, LongestDelayMs));
        game.Kill();

        var last = game.Journal[^1];
        Interrupted.Add(last.Deal ?? "none");
        MidWrite += File.GetLastWriteTimeUtc(Path.Combine(folder, SaveName + ".new")) > started ? 1 : 0;
        return last.Deal == null ? [last.Holdings] : [game.Journal[^2].Holdings, last.Holdings];
    }

    void AwaitWrite(string folder)
    {
        using var watcher = new FileSystemWatcher(folder, SaveName + "*");
        watcher.WaitForChanged(chance.Pick([WatcherChangeTypes.All, WatcherChangeTypes.Renamed]), TimeSpan.FromSeconds(10));
    }
}
