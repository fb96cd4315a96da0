using System.Diagnostics;
using FreeKick.Desktop;

namespace FreeKick.Playtest;

/// <summary>
/// The real game in its real window, played by a script. The script has a thread of its own and takes turns with the
/// window's loop, so the loop runs as it does for a player and the script's own work is in no frame's cost.
/// </summary>
sealed class WindowPlay
{
    public static readonly WindowSize Size = new(540, 960);

    readonly SemaphoreSlim scriptsTurn = new(0), windowsTurn = new(0);
    readonly List<FrameCost> costs = new(1 << 12);
    bool recording;
    (long Time, long Bytes) frameStart;

    WindowPlay(DesktopGame desktop)
    {
        Desktop = desktop;
        Game = new TestGame(desktop.Engine, RunFrame);
    }

    public DesktopGame Desktop { get; }
    public TestGame Game { get; }

    /// <summary>When the last frame was shown, on the stopwatch's clock.</summary>
    public long ShownAt { get; private set; }

    /// <summary>How many frames pass undrawn before each that is shown, for getting through hours of play.</summary>
    public int Skipping { get; set; }

    /// <summary>Starts the game on a data folder, and the script once the first frame is shown.</summary>
    public static T Run<T>(string dataFolder, Func<WindowPlay, T> script)
    {
        using var desktop = new DesktopGame(new LaunchOptions { DataFolder = dataFolder, Seed = 1, Size = Size });
        var play = new WindowPlay(desktop);
        desktop.Window.FrameShown += play.HandOver;
        var playing = Task.Factory.StartNew(() => play.Follow(script), TaskCreationOptions.LongRunning);
        desktop.Run();
        return playing.WaitAsync(TimeSpan.FromSeconds(5)).GetAwaiter().GetResult();
    }

    /// <summary>The costs of the frames that a part of the script takes.</summary>
    public FrameCost[] Record(Action part)
    {
        costs.Clear();
        recording = true;
        try
        {
            part();
        }
        finally
        {
            recording = false;
        }
        return [.. costs];
    }

    /// <summary>Sends the game to the background and leaves it to itself. A script can only end with this.</summary>
    public void LeaveInBackground(TimeSpan time)
    {
        Game.Engine.SetBackground(true);
        windowsTurn.Release();
        Thread.Sleep(time);
    }

    T Follow<T>(Func<WindowPlay, T> script)
    {
        scriptsTurn.Wait();
        Game.Engine.MakeCurrent();
        try
        {
            return script(this);
        }
        finally
        {
            Game.Engine.Quit();
            windowsTurn.Release();
        }
    }

    void RunFrame()
    {
        if (Game.Engine.Time.Frame % (Skipping + 1) != 0)
        {
            Game.Engine.Step(Driver.FrameSeconds);
            return;
        }

        windowsTurn.Release();
        scriptsTurn.Wait();
    }

    void HandOver()
    {
        ShownAt = Stopwatch.GetTimestamp();
        // Only the frames of a recording are kept: those of hours of play would be memory that the bench itself holds.
        if (recording)
        {
            var bytes = GC.GetTotalAllocatedBytes(precise: true) - frameStart.Bytes;
            costs.Add(new FrameCost(Gauge.Ms(frameStart.Time, ShownAt), bytes));
        }
        scriptsTurn.Release();
        windowsTurn.Wait();
        frameStart.Bytes = GC.GetTotalAllocatedBytes(precise: true);
        frameStart.Time = Stopwatch.GetTimestamp();
    }
}
