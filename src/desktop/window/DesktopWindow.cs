using SkiaSharp;

namespace FreeKick.Desktop;

/// <summary>The game's window and its loop: events in, a step, a picture out, and sleep until the next frame is due.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int BackgroundNapMilliseconds = 250;

    readonly GraphicsWindow window;
    readonly WindowEvents events;
    readonly FramePacer pacer = new();
    bool verticalSync;

    /// <param name="size">Its size in pixels; by default the 9:16 one that fits the monitor.</param>
    /// <exception cref="StartupException">There is no display, or it can't draw.</exception>
    public DesktopWindow(WindowSize? size = null)
    {
        window = GraphicsWindow.Open(size);
        Renderer = new Renderer(window.GraphicsDevice);
        events = new WindowEvents(window.Window.Handle);
        Sdl.SetWindowMinimumSize(window.Window.Handle, WindowSize.Least, WindowSize.Least);

        // It was opened with as many points as the size has pixels.
        FitBackBuffer();
        if (size is var (width, height) && Size != size)
            ResizeTo(width, height);
    }

    /// <summary>Raised after each frame has been stepped and shown.</summary>
    public event Action? FrameShown;

    /// <summary>The picture's size in pixels.</summary>
    public WindowSize Size => new(
        window.GraphicsDevice.PresentationParameters.BackBufferWidth,
        window.GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>For measuring: frames follow one another at once, and each counts as long as one at the game's cap.</summary>
    public bool Uncapped { get; set; }

    internal Renderer Renderer { get; }

    /// <summary>Shows the window and plays the game in it until either ends. A window runs only once.</summary>
    public void Run(Engine engine)
    {
        SetIcon(engine.Assets.PathOf("ui/window_icon.png"));
        window.Turn += () => Turn(engine);
        window.Run();
    }

    public void Dispose()
    {
        events.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }

    void Turn(Engine engine)
    {
        var seconds = Uncapped ? 1f / engine.FrameRateCap : pacer.BeginFrame();
        FitBackBuffer();
        if (engine.Screen.Wanted is var (width, height))
            ResizeTo(width, height);
        engine.Screen.Wanted = null;
        engine.Screen.Resize(Size.Width, Size.Height);
        events.Deliver(engine);

        if (engine.QuitRequested)
        {
            window.Exit();
        }
        else if (engine.InBackground)
        {
            if (events.NeedsRepaint)
                Show(engine);
            Sdl.WaitForEvent(0, BackgroundNapMilliseconds);
        }
        else
        {
            engine.Guard((engine, seconds), static frame => frame.engine.Step(frame.seconds));
            Show(engine);
            FrameShown?.Invoke();
            if (!Uncapped && engine.FrameRateCap > 0)
                pacer.SleepUntilDue(engine.FrameRateCap);
        }
    }

    void Show(Engine engine)
    {
        if (verticalSync != (engine.VerticalSync && !Uncapped))
            Sdl.SetSwapInterval((verticalSync = !verticalSync) ? 1 : 0);
        engine.Guard((Renderer, engine), static picture => picture.Renderer.Draw(picture.engine));
        window.GraphicsDevice.Present();
    }

    // MonoGame sizes the back buffer by the window's points, and the device's default viewport follows it. Where a point
    // is more than a pixel, the picture would fill a corner of the window, and the UI be laid out for the smaller size.
    void FitBackBuffer()
    {
        Sdl.GetDrawableSize(window.Window.Handle, out var width, out var height);
        var buffer = window.GraphicsDevice.PresentationParameters;
        if (width > 0 && height > 0 && (buffer.BackBufferWidth, buffer.BackBufferHeight) != (width, height))
            (buffer.BackBufferWidth, buffer.BackBufferHeight) = (width, height);
    }

    /// <summary>Asks for a picture of this many pixels. The window follows at once or a frame or two later.</summary>
    void ResizeTo(int width, int height)
    {
        var (pointsWide, pointsHigh) = PixelsPerPoint.Of(window.Window.Handle, out _, out _).ToPoints(width, height);
        Sdl.SetWindowSize(window.Window.Handle, pointsWide, pointsHigh);
        FitBackBuffer();
    }

    void SetIcon(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec == null)
            return;

        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(codec, format);
        var surface = Sdl.CreateSurface(
            icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        Sdl.SetWindowIcon(window.Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
