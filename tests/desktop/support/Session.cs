using System.Diagnostics;
using System.Text.Json;

namespace FreeKick.Desktop.Tests;

/// <summary>The real game in a window, and beside it a headless twin that tells where things are.</summary>
sealed class Session : IDisposable
{
    readonly Driver twin = new(width: 270, height: 480);

    /// <param name="prepare">Fills the data folder before the game starts.</param>
    public Session(Action<ScratchFolder>? prepare = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        prepare?.Invoke(Data);
        Game = new GameProcess(Display, environment ?? new Dictionary<string, string>(), "--data-dir", Data.Path, "--size", "270x480");
        twin.Host.Locale = new DeviceLocale("de", "DE");
        FreeKickGame.Start(twin.Engine, new GameSettings());
        twin.Seconds(1);
    }

    public VirtualDisplay Display { get; } = new();
    public ScratchFolder Data { get; } = new();
    public GameProcess Game { get; }

    /// <summary>The display's root window, which takes the focus when the game's gives it up.</summary>
    string Root => Display.Do("search --maxdepth 0 \"\"");

    public nint Window
    {
        get
        {
            Game.Until(() => field != 0 || TryFindWindow(out field), "the window opened");
            return field;
        }
    }

    /// <summary>
    /// Waits until the window shows a control, then presses and lets go at once, far faster than a frame. The twin
    /// clicks too, and gets to the next screen.
    /// </summary>
    public void Click(string path, Color face)
    {
        twin.Until(() => twin.CanClick(path));
        AwaitFace(path, face);
        var (x, y) = PointOf(path);
        Display.Do($"mousemove --window {Window} {x} {y} mousedown 1 mouseup 1");
        twin.Click(path);
        twin.Seconds(6);
    }

    /// <summary>
    /// Waits until the window shows a control's face in about this colour, somewhere along its middle row: a button's
    /// face beside its caption, a check box's rim. The grass of the pitch is still too far from the green of a button.
    /// </summary>
    public void AwaitFace(string path, Color color) => Game.Until(() => Sees(path, color), $"{path} was seen");

    /// <summary>
    /// Moves the focus off the window and back until the window shows the pause panel that going away opens, and then
    /// off again. Without a window manager the window has the focus only once it is given it.
    /// </summary>
    public void GoAwayUntilPaused()
    {
        // The first time away only clears the advert mark.
        twin.LeaveAndReturn();
        twin.LeaveAndReturn();
        twin.Seconds(1);

        var root = Root;
        Game.Until(() =>
        {
            Display.Do($"windowfocus --sync {Window} sleep 0.2 windowfocus {root} sleep 0.5 windowfocus --sync {Window}");
            Thread.Sleep(300);
            return Sees("PausePanel/Resume", Theme.Go);
        }, "the pause panel was seen");
        Display.Do($"windowfocus {root} sleep 0.5");
    }

    /// <summary>Goes from the first start to the play of the first stage, past its page of help.</summary>
    public void IntoTheFirstStage()
    {
        Click("Consent/Decline", Theme.Blue);
        Click("Title/Start", Theme.Go);
        Click("DailyGift/OK", Theme.Go);
        Click("Stage1", Theme.Blue);
        Click("Tutorial/GoOn", Theme.Go);
    }

    /// <summary>Gives the focus to the window, takes it away for half a second and gives it back.</summary>
    public void GoAwayOnceAndComeBack()
    {
        twin.LeaveAndReturn();
        twin.Seconds(1);
        Display.Do($"windowfocus --sync {Window} sleep 0.5 windowfocus {Root} sleep 0.5 windowfocus --sync {Window}");
    }

    /// <summary>
    /// Gives the window the focus and clicks a control in the same breath, as a click into a window behind does, or
    /// that many seconds later, which leaves the game a frame or more between them.
    /// </summary>
    public void ComeBackByClicking(string path, double pause)
    {
        var (x, y) = PointOf(path);
        Display.Do(FormattableString.Invariant(
            $"windowfocus {Window} sleep {pause} mousemove --window {Window} {x} {y} mousedown 1 mouseup 1"));
    }

    /// <summary>
    /// Clicks the pause panel's music switch until the save says that the music is off, or on, as asked, while the
    /// panel must stay up. The game hears this click after every earlier one, so a panel that takes it has outlived
    /// them all, however slowly the game runs; a wait of some seconds would end too soon on a slow machine.
    /// </summary>
    public void SwitchMusicOnThePausePanel(bool muted, string otherwise)
    {
        var (x, y) = PointOf("PausePanel/Music");
        var clicked = default(Stopwatch);
        Game.Until(() =>
        {
            Assert.True(Sees("PausePanel/Resume", Theme.Go), otherwise);
            if (IsMusicStoredAs(muted))
                return true;

            // Half a second keeps the press apart from the return; a press that the game took for part of the return
            // all the same, being too slow to hear the two apart, is sent again.
            if (clicked == null || clicked.Elapsed > TimeSpan.FromSeconds(3))
            {
                Display.Do($"sleep 0.5 mousemove --window {Window} {x} {y} mousedown 1 mouseup 1");
                clicked = Stopwatch.StartNew();
            }
            return false;
        }, $"the pause panel's music switch was stored as {(muted ? "off" : "on")}");
    }

    bool IsMusicStoredAs(bool muted)
    {
        try
        {
            using var save = JsonDocument.Parse(Data.Read("preferences.json"));
            using var options = JsonDocument.Parse(save.RootElement.GetProperty("OptionD").GetString()!);
            return options.RootElement.GetProperty("Music").ToString() == (muted ? "false" : "true");
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    (int X, int Y) PointOf(string path)
    {
        var point = Place(path).Center;
        return ((int)point.X, twin.Engine.Screen.Height - (int)point.Y);
    }

    // The twin went the same way, and tells where a control is in the window.
    Rect Place(string path) =>
        twin.Showing(path)?.ScreenRect ?? throw new InvalidOperationException($"Not even the twin shows {path}.");

    /// <summary>Whether the window shows a control's face in about this colour now.</summary>
    public bool Sees(string path, Color color)
    {
        var face = Place(path);
        var (left, width) = ((int)face.Min.X, (int)MathF.Ceiling(face.Max.X) - (int)face.Min.X);
        var y = twin.Engine.Screen.Height - (int)face.Center.Y;
        return Display.Row(Window, left, y, width).Any(seen => Vector3.Distance(Rgb(seen), Rgb(color)) < 0.15f);
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public void Escape()
    {
        Display.Do($"windowfocus --sync {Window} key Escape");
        twin.Escape();
        twin.Seconds(1);
    }

    public void Resize(int width, int height)
    {
        Display.Do($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");
        twin.Resize(width, height);
    }

    public void FailTwinsSaves(Exception? failure) => twin.Host.Store.Failure = failure;

    public void AwaitConsent() => Game.Until(() => Data.Read("preferences.json").Contains("GDPRAGREE"), "consent was stored");

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[twin, Game, Display, Data])
            part.Dispose();
    }

    bool TryFindWindow(out nint window) => nint.TryParse(Display.Do("search --onlyvisible --name Kick"), out window);
}
