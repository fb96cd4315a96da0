namespace FreeKick.Game;

/// <summary>The way in: tells an engine the game's scenes and starts the first.</summary>
public static class FreeKickGame
{
    static readonly PerGame<bool> Developing = new();

    /// <summary>Whether the game was started with the developer tools.</summary>
    public static bool IsDevelopment => Developing.Value;

    public static void Start(Engine engine, GameSettings settings, bool development = false)
    {
        engine.MakeCurrent();
        GameSettings.Current = settings;
        Developing.Value = development;
        DamagedRecords.SetAsideOddValues();

        if (development)
            DevScenes.AddTo(engine.Scenes);
        engine.Scenes.Add(FirstScene.Name, FirstScene.Build);
        engine.Scenes.Add(MainScene.Name, root => MainScene.Build(root), StadiumScene.Preload);
        engine.Scenes.Load(engine.Scenes.Names[0]);
    }
}
