using FreeKick.Game;

namespace FreeKick.Desktop;

/// <summary>The whole game on a real machine: data folder, window and engine, set up and taken down in order.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Stack<IDisposable> parts = new();
    readonly Housekeeper housekeeper = new();
    readonly Task<Texture[]> rehearsal;

    /// <exception cref="StartupException">The game can't start.</exception>
    public DesktopGame(LaunchOptions options)
    {
        Housekeeper.ReturnLargeBlocksAtOnce();
        DataFolder? data = null;
        try
        {
            data = Own(new DataFolder(options.DataFolder));
            var settings = SettingsFile.Read(data.Settings);
            rehearsal = Rehearsal.Start();
            Window = Own(new DesktopWindow(options.Size));
            // The speakers are let go after the game and before the window.
            var host = Own(new DesktopHost(data));
            Engine = Own(new Engine(host, Window.Size.Width, Window.Size.Height, options.Seed));
            FreeKickGame.Start(Engine, settings, options.Development);
            Window.FrameShown += ReadyMainScene;
            Window.FrameShown += () => housekeeper.AfterFrame(Window.Renderer.SceneIsCovered);
        }
        catch (Exception exception) when (exception is StartupException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            var reason = exception as StartupException ?? new StartupException($"The game can't start: {exception.Message}");
            throw reason.Log == null && data != null ? new StartupException(reason.Message) { Log = data.Log } : reason;
        }
    }

    public DesktopWindow Window { get; }
    public Engine Engine { get; }

    /// <summary>Whether the main scene, still to come, has been rehearsed and its pictures are on the device.</summary>
    public bool IsMainSceneReady => Window.Renderer.Upcoming.Count > 0 && Window.Renderer.Upcoming.All(Window.Renderer.Holds);

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run() => Window.Run(Engine);

    /// <summary>Stores the game and closes the window.</summary>
    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    void ReadyMainScene()
    {
        var isOnItsWay = Engine.Scenes.Current == FirstScene.Name && rehearsal.IsCompletedSuccessfully;
        Window.Renderer.Upcoming = isOnItsWay ? rehearsal.Result : [];
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
