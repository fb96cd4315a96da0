using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace FreeKick.Desktop.Tests;

/// <summary>A photographer on a display of its own, and on one thread, as all of a process's drawing must be.</summary>
public sealed class Studio : IDisposable
{
    readonly BlockingCollection<Task> jobs = [];
    readonly Lazy<VirtualDisplay> display = new();
    Photographer? photographer;

    public Studio() => new Thread(() =>
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }) { IsBackground = true }.Start();

    public SKBitmap Take(Driver game)
    {
        game.Frames();
        SKBitmap picture = null!;
        OnDrawingThread(() => picture = (photographer ??= Hire()).Take(game.Engine));
        return picture;
    }

    /// <summary>Whether the device keeps large pictures packed into blocks.</summary>
    public bool PacksLargePictures =>
        photographer?.PacksLargePictures ?? throw new InvalidOperationException("No picture has been taken.");

    public void Dispose()
    {
        OnDrawingThread(() => photographer?.Dispose());
        jobs.CompleteAdding();
        if (display.IsValueCreated)
            display.Value.Dispose();
    }

    // .NET's own environment is a copy, which native code doesn't see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern void SetNativeVariable(string name, string value, bool overwrite);

    Photographer Hire()
    {
        SetNativeVariable("DISPLAY", display.Value.Name, overwrite: true);
        return new Photographer();
    }

    void OnDrawingThread(Action work)
    {
        var job = new Task(work);
        jobs.Add(job);
        job.GetAwaiter().GetResult();
    }
}
