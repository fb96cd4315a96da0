using Microsoft.Xna.Framework.Graphics;

namespace FreeKick.Desktop;

/// <summary>A window with a graphics device, hidden until it is run. Its owner makes and paces the frames.</summary>
sealed class GraphicsWindow : Xna.Game
{
    GraphicsWindow(WindowSize size)
    {
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };

        // The renderer covers every pixel, so the window needn't be cleared each time that it becomes the target.
        graphics.PreparingDeviceSettings += (_, chosen) =>
            chosen.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.AllowUserResizing, Window.Title) = (true, "Free Kick");
    }

    /// <summary>Called after the window's events have been read, over and over while it runs.</summary>
    public event Action? Turn;

    /// <param name="size">Its size; by default the 9:16 one that fits the monitor.</param>
    /// <exception cref="StartupException">There is no display, or it can't draw.</exception>
    public static GraphicsWindow Open(WindowSize? size)
    {
        ConnectToDisplay();
        size ??= Sdl.GetDisplayUsableBounds(0, out var free) == 0 ? WindowSize.Fitting(free.Width, free.Height) : new(540, 960);
        try
        {
            var window = new GraphicsWindow(size.Value);
            window.RunOneFrame();
            return window;
        }
        catch (Exception exception)
        {
            throw new StartupException($"No window with OpenGL could be opened: {exception.GetBaseException().Message}");
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        Xna.FrameworkDispatcher.Update();
        Turn?.Invoke();
    }

    protected override bool BeginDraw() => false;

    static void ConnectToDisplay()
    {
        // Left to itself, SDL answers a missing display with a window that nobody can see.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "x11,wayland");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (Sdl.Init(Sdl.Video) != 0)
            throw new StartupException($"There is no display to open the window on ({Sdl.Error}).");
    }
}
