namespace FreeKick.Playtest;

/// <summary>The real game on the headless host, for tests and bots. Its other files add the ways to each screen.</summary>
public sealed partial class TestGame : Driver
{
    readonly int seed;
    readonly GameSettings settings;
    string? missions;
    bool development;

    TestGame(int width, int height, int seed, GameSettings settings) : base(null, width, height, seed)
    {
        (this.seed, this.settings) = (seed, settings);
        Host.Errors.Allow(ForeseenErrors.InPlay);
    }

    /// <summary>Plays a game that runs elsewhere, such as in the real window. It can't be restarted.</summary>
    public TestGame(Engine engine, Action runFrame) : base(engine, runFrame) => settings = GameSettings.Current;

    /// <summary>A game that has just reached the main scene.</summary>
    /// <param name="prepare">Sets up the machine (its store, date and locale) before the game starts.</param>
    /// <param name="seed">The seed of the game's chance.</param>
    /// <param name="width">The window's width.</param>
    /// <param name="height">The window's height.</param>
    /// <param name="settings">What settings.json would hold.</param>
    /// <param name="missions">A mission table to play in place of the game's own; see <see cref="MissionSheet"/>.</param>
    public static TestGame NewPlayer(
        Action<HeadlessHost>? prepare = null, int seed = 1, int width = 540, int height = 960, GameSettings? settings = null,
        string? missions = null)
    {
        var game = new TestGame(width, height, seed, settings ?? new GameSettings()) { missions = missions };
        prepare?.Invoke(game.Host);
        return game.Launch();
    }

    /// <summary>Closes the game as its window's close button does, and starts it again on the same machine.</summary>
    /// <param name="skipFirstScene">Whether to go straight to the main scene, past the consent and the logo.</param>
    public TestGame Restart(bool skipFirstScene = true)
    {
        Engine.Dispose();
        return Launch(skipFirstScene);
    }

    // The store is read when the engine is made, so each start needs a new one.
    TestGame Launch(bool skipFirstScene = true)
    {
        Engine = new Engine(Host, Engine.Screen.Width, Engine.Screen.Height, seed);
        csMission.csvMission = missions;
        FreeKickGame.Start(Engine, settings, development);
        if (skipFirstScene && !development)
            Engine.Scenes.Load(MainScene.Name);
        Frames(2);
        return this;
    }
}
