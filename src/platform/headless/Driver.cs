namespace FreeKick.Platform;

/// <summary>
/// Runs a game on a manual clock and does to it only what a player can: point, press keys, resize, leave and return.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 45;

    readonly bool ownsHost;
    readonly Action? runFrame;
    bool ended;

    public Driver(HeadlessHost? host = null, int width = 540, int height = 960, int seed = 1)
    {
        ownsHost = host == null;
        Engine = new Engine(host ?? new HeadlessHost(), width, height, seed);
    }

    /// <summary>Drives a game of another host, which runs one frame each time that it is asked to.</summary>
    protected Driver(Engine engine, Action runFrame) => (Engine, this.runFrame) = (engine, runFrame);

    public HeadlessHost Host => (HeadlessHost)Engine.Host;
    public Engine Engine { get; protected set; }
    public Node Root => Engine.Scenes.Root;

    /// <summary>How long the next frames take. Waits are counted in frames of the usual length all the same.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    /// <summary>
    /// Whether the end of the game fails on an error that the game noted and nobody foresaw (see <see cref="ErrorLog"/>).
    /// A bot that tells of the errors itself turns this off.
    /// </summary>
    public bool ChecksErrors { get; set; } = true;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (runFrame != null)
            {
                runFrame();
            }
            else
            {
                Engine.Step(FrameLength);
                Host.Now = Host.Now.AddSeconds(FrameLength);
            }
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Runs frames until the condition holds, and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds = 20)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come to hold.</exception>
    public void Until(
        Func<bool> condition, float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"After {seconds} s still not: {what}");
    }

    public void Press(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public void MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    public void Release() => Send(new InputEvent(InputKind.PointerUp, Engine.Input.Pointer));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses at the first point, visits one more point each frame and lets go at the last.</summary>
    public void Swipe(IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 8) => Swipe(Straight(from, to, frames));

    /// <summary>The points of an even, straight swipe.</summary>
    public static Vector2[] Straight(Vector2 from, Vector2 to, int frames = 8) =>
        [.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))];

    public void Wheel(Vector2 point, float notches)
    {
        Engine.Input.Post(new InputEvent(InputKind.PointerMove, point));
        Send(new InputEvent(InputKind.Wheel, Wheel: notches));
    }

    public void Tap(Key key)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    public void Escape() => Tap(Key.Escape);

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public void Resize(int width, int height)
    {
        Engine.Screen.Resize(width, height);
        Frames();
    }

    public void LeaveAndReturn()
    {
        Engine.SetBackground(true);
        Engine.SetBackground(false);
        Frames();
    }

    public virtual void Dispose()
    {
        if (ended)
            return;

        ended = true;
        Engine.Dispose();
        var complaint = ChecksErrors && Engine.Host is HeadlessHost host ? host.Errors.Complaint() : null;
        if (ownsHost)
            Host.Dispose();
        GC.SuppressFinalize(this);
        if (complaint != null)
            throw new UnforeseenErrorException(complaint);
    }

    void Send(InputEvent inputEvent)
    {
        Engine.Input.Post(inputEvent);
        Frames();
    }
}
