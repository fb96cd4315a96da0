namespace FreeKick.Desktop.Tests;

public class WindowTests
{
    [LinuxFact]
    public void Short_clicks_lead_to_the_main_scene_where_the_game_shuts_out_a_second_copy_and_closes_cleanly()
    {
        using var session = new Session();

        session.Click("Consent/Term");
        session.AwaitConsent();
        session.Click("Consent/Decline");
        session.Game.Until(() => session.Data.Read("preferences.json").Contains("PlayerInfoData"), "the main scene was up");
        Assert.Contains("no audio device", session.Data.Read("game.log"));

        using (var second = new GameProcess(session.Display, "--data-dir", session.Data.Path))
            second.AssertRefusedWithOneLine("already running");

        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    [LinuxFact]
    public void After_a_resize_clicks_land_where_things_are_and_escape_leads_to_quitting()
    {
        using var session = new Session();

        session.Resize(900, 400);
        session.Click("Consent/Term");
        session.AwaitConsent();

        session.Escape();
        session.AwaitButton("Quit/OK", Theme.Red);
        session.Click("Quit/OK");
        Assert.Equal(0, session.Game.AwaitEnd().ExitCode);
    }

    // The stage list hides the scene, and the dressing room's pictures are sent to the device behind it.
    [LinuxFact]
    public void The_title_and_then_the_lobby_show_in_their_own_colours()
    {
        using var session = new Session();

        session.GoOn("Consent/Decline");
        session.AwaitButton("Title/Start", Theme.Go);
        session.GoOn("Title/Start");
        session.AwaitButton("DailyGift/OK", Theme.Go);
    }

    /// <summary>The real game in a window, and beside it a headless twin that tells where things are.</summary>
    sealed class Session : IDisposable
    {
        readonly Driver twin = new(width: 270, height: 480);

        public Session()
        {
            Game = new GameProcess(Display, "--data-dir", Data.Path, "--size", "270x480");
            twin.Host.Locale = new DeviceLocale("de", "DE");
            FreeKickGame.Start(twin.Engine, new GameSettings());
            twin.Seconds(1);
        }

        public VirtualDisplay Display { get; } = new();
        public ScratchFolder Data { get; } = new();
        public GameProcess Game { get; }

        public nint Window
        {
            get
            {
                Game.Until(() => field != 0 || TryFindWindow(out field), "the window opened");
                return field;
            }
        }

        /// <summary>Presses and lets go at once, far faster than a frame.</summary>
        public void Click(string path)
        {
            var point = twin.Showing(path)!.ScreenRect.Center;
            var (x, y) = ((int)point.X, twin.Engine.Screen.Height - (int)point.Y);
            Display.Do($"mousemove --window {Window} {x} {y} mousedown 1 mouseup 1");
        }

        /// <summary>Clicks in the twin too, and lets it get to the next screen.</summary>
        public void GoOn(string path)
        {
            Click(path);
            twin.Click(path);
            twin.Seconds(6);
        }

        /// <summary>Waits until the window shows a button's face, beside its caption, in about this colour.</summary>
        public void AwaitButton(string path, Color color)
        {
            var face = twin.Showing(path)!.ScreenRect;
            var (x, y) = ((int)float.Lerp(face.Min.X, face.Max.X, 0.1f), twin.Engine.Screen.Height - (int)face.Center.Y);
            Game.Until(() => Vector3.Distance(Rgb(Display.ColorAt(Window, x, y)), Rgb(color)) < 0.2f, $"{path} was seen");

            static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
        }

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

        public void AwaitConsent() => Game.Until(() => Data.Read("preferences.json").Contains("GDPRAGREE"), "consent was stored");

        public void Dispose()
        {
            foreach (var part in (IDisposable[])[twin, Game, Display, Data])
                part.Dispose();
        }

        bool TryFindWindow(out nint window) => nint.TryParse(Display.Do("search --onlyvisible --name Kick"), out window);
    }
}
