namespace FreeKick.Platform;

/// <summary>
/// One running game: its scene, its services and the order of a frame. A host feeds it input and calls <see cref="Step"/>.
/// All of a game's state hangs off its engine, so games can run one after another, or side by side on threads of their own.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? current;

    readonly Dictionary<Type, object> perGame = [];

    // The thread that made the game is the one that runs it: its scene, its store and its voices are no other's.
    readonly int gameThread = Environment.CurrentManagedThreadId;

    public Engine(IHost host, int width, int height, int seed)
    {
        Host = host;
        Screen = new ScreenInfo(width, height);
        Dice = new RandomSource(seed);
        Prefs = new PreferenceStore(host.PreferenceFile, host.Report);
        Assets = AssetLibrary.Of(host.AssetFolder);
        Texts = new TextCatalogue(Assets, host);
        Audio = new AudioSystem(Assets, host);
        Components = new ComponentRunner(this);
        Scenes = new SceneDirector(this);
        MakeCurrent();
    }

    /// <summary>The game that this thread is running.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The game that this thread is running, if there is one.</summary>
    public static Engine? CurrentOrNone => current;

    public IHost Host { get; }
    public GameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; }
    public RandomSource Dice { get; }
    public PreferenceStore Prefs { get; }
    public AssetLibrary Assets { get; }
    public TextCatalogue Texts { get; }
    public AudioSystem Audio { get; }
    public SceneDirector Scenes { get; }
    public UiSystem Ui { get; } = new();

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameRateCap { get; set; } = 45;

    public bool VerticalSync { get; set; }
    public bool QuitRequested { get; private set; }
    public bool InBackground { get; private set; }

    /// <summary>Raised after the components' own steps in each physics step, with its length: the bodies move here.</summary>
    public event Action<float>? Simulating;

    /// <summary>Raised once a frame after its physics steps, even if it had none.</summary>
    public event Action? Simulated;

    internal ComponentRunner Components { get; }
    internal Scheduler Scheduler { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>
    /// This game's one <typeparamref name="T"/>, made on first use: the home of what would else be a static field.
    /// </summary>
    public T PerGame<T>() where T : class, new()
    {
        if (!perGame.TryGetValue(typeof(T), out var value))
            perGame[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>. Does nothing in the background.</summary>
    public void Step(float realSeconds)
    {
        AssertGameThread(nameof(Step));
        MakeCurrent();
        if (InBackground)
            return;

        Scenes.SwitchIfDue();
        Time.BeginFrame(realSeconds);
        Audio.Advance(Time.RealDelta);
        Input.BeginFrame();
        Components.RunFirstFrames();
        Ui.HandleInput(this);

        while (Time.TakePhysicsStep())
        {
            Components.Run(StepKind.Physics);
            Guard(Simulating, static simulate => simulate?.Invoke(GameClock.PhysicsStep));
        }

        Simulated?.Invoke();
        Components.Run(StepKind.Frame);
        Scheduler.Advance(this);
        Components.Run(StepKind.Animate);
        Components.Run(StepKind.Late);
        Scheduler.EndFrame(this);
        Components.RunFirstFrames();
        Ui.Layout(Screen);
        Components.Sweep();
        Prefs.WriteIfFlushed();
    }

    /// <summary>Tells the game that it left the screen or came back. Leaving stores everything that was written.</summary>
    public void SetBackground(bool inBackground)
    {
        AssertGameThread(nameof(SetBackground));
        if (inBackground == InBackground)
            return;

        MakeCurrent();
        InBackground = inBackground;
        Input.Cancel();
        Audio.Suspend(inBackground);
        Components.NotifyBackground(inBackground);
        if (inBackground)
            Prefs.WriteNow();
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs a step of game code; an exception in it goes to the host and the frame goes on.</summary>
    public void Guard<T>(T state, Action<T> step)
    {
        try
        {
            step(state);
        }
        catch (Exception exception) when (Host.SurvivesFaults)
        {
            Host.Report(exception.ToString());
        }
    }

    // A test fails on it; a player's game goes on, as with any other broken assertion.
    void AssertGameThread(string entry)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            Host.NoteError("{0} was called off the game's thread.", $"{entry} was called off the game's thread.");
    }

    public void Dispose()
    {
        MakeCurrent();
        Components.NotifyQuit();
        Scenes.DestroyAll();
        Audio.StopAll();
        Prefs.WriteAtQuit();
        foreach (var service in perGame.Values.OfType<IDisposable>().ToArray())
            service.Dispose();
        perGame.Clear();
        current = null;
    }
}
