namespace FreeKick.Playtest;

/// <summary>
/// Lets a monkey loose for so many frames: on a fresh save, then on one late save after another. A fault ends the life of its
/// save, and the next one begins.
/// </summary>
public sealed class MonkeyRun(int seed, GameSettings? settings = null, string? missions = null)
{
    const int MostLives = 8, ShortestLife = 5000, FramesBetweenWalks = 4000;

    readonly RandomSource chance = new(~seed);
    bool wasPlayOn;
    int seenErrors;

    public int Frames { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public SortedSet<string> Screens { get; } = [];

    /// <summary>What went wrong, each with what the monkey had done before.</summary>
    public List<(Exception Fault, string Story)> Findings { get; } = [];

    /// <summary>The errors that the game noted in itself, which end no life.</summary>
    public ErrorTally Errors { get; } = new();

    /// <summary>What the monkey had done before each error that nobody foresaw came the first time.</summary>
    public Dictionary<string, string> ErrorStories { get; } = [];

    public MonkeyRun Play(int frames)
    {
        var lifeSpan = Math.Max(ShortestLife, frames / MostLives);
        for (var life = 0; Frames < frames && Findings.Count < MostLives; life++)
            Live(isFresh: life == 0, until: Math.Min(frames, Frames + lifeSpan));
        return this;
    }

    void Live(bool isFresh, int until)
    {
        using var game = NewGame(isFresh);
        seenErrors = 0;
        var (monkey, watchdog) = (new Monkey(game, chance), new Watchdog());
        Errors.Watch(game);
        game.Stepped += Count;
        game.Stepped += watchdog.Look;
        game.Stepped += () => RememberErrors(game.Host.Errors, monkey);
        if (chance.Value < 0.5f)
            game.Stepped += () => game.FrameLength = UnevenFrame();
        try
        {
            while (Frames < until)
            {
                var nextWalk = Math.Min(until, Frames + chance.Range(1, 2 * FramesBetweenWalks));
                while (Frames < nextWalk)
                    monkey.Act();
                WayHome.Walk(game, monkey.Note);
                game.Host.Sounds.Played.RemoveAll(sound => !sound.Playback.Loops);
            }
        }
        catch (Exception fault)
        {
            monkey.Note("stops");
            Findings.Add((fault, Story(monkey)));
        }
    }

    void RememberErrors(ErrorLog log, Monkey monkey)
    {
        if (log.All.Count == seenErrors)
            return;

        foreach (var error in log.All.Skip(seenErrors).Intersect(log.Unforeseen))
            ErrorStories.TryAdd(error.Message, Story(monkey));
        seenErrors = log.All.Count;
    }

    string Story(Monkey monkey) => $"Seed {seed}, frame {Frames}:\n  {string.Join("\n  ", monkey.Diary)}";

    TestGame NewGame(bool isFresh)
    {
        // A German player is also asked for consent.
        var locale = chance.Pick<DeviceLocale>([new("en", "US"), new("de", "DE"), new("ko", "KR")]);
        var game = TestGame.NewPlayer(
            host => host.Locale = locale, chance.Range(0, int.MaxValue), settings: settings, missions: missions);
        if (isFresh)
            return game;

        // The stages before a bonus game, and the last one, end in ways of their own.
        var stages = csStatic.instance.mis.misTable.NumRows();
        var reached = chance.Pick([chance.Range(1, stages), chance.Range(1, stages), 10, 20, stages]);
        return game.WithProgress(Math.Min(reached, stages), gold: chance.Pick([0, 900, 5000, 50_000]));
    }

    // Mostly near the usual length; now and then a frame too short for a physics step, or a stall.
    float UnevenFrame() =>
        chance.Value < 0.1f ? chance.Pick([0, 0.001f, 0.005f, 0.1f, 3]) : Driver.FrameSeconds * chance.Range(0.6f, 1.5f);

    void Count()
    {
        Frames++;
        Screens.UnionWith(Sights.Now());
        if (!Sights.IsMainSceneUp)
        {
            wasPlayOn = false;
            return;
        }

        var hub = csStatic.instance;
        if (wasPlayOn && !hub.ui.IsPlayOn && hub.Mode != eMode.Bonus)
        {
            Losses += hub.ui.IsShowing(eUI.ExtraPanelUI) ? 1 : 0;
            Wins += hub.mis.ISCompareMissionResult() ? 1 : 0;
        }
        wasPlayOn = hub.ui.IsPlayOn;
    }
}
