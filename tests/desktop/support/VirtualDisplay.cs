using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FreeKick.Desktop.Tests;

/// <summary>An X server of a test's own, with no window manager, and a hand to work its mouse and keys.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";
    const string ServerFlags = "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset";

    // Xlib's own handler ends the whole test run at the first error, and a window goes at once when its game ends, so a
    // test that looked at it then would end the run with no word of which test or why. A failed call says so itself.
    static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", ServerFlags) { RedirectStandardOutput = true })!;

    static VirtualDisplay() => XSetErrorHandler(IgnoreErrors);

    public VirtualDisplay() => Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        using var hand = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        var output = hand.StandardOutput.ReadToEnd();
        hand.WaitForExit();
        return output.Trim();
    }

    /// <summary>Sends the message that a window manager sends for the close button.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, LongWords = 32;
        var connection = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(connection, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (LongWords, XInternAtom(connection, "WM_DELETE_WINDOW", false));
        XSendEvent(connection, window, false, 0, message);
        XCloseDisplay(connection);
    }

    /// <summary>
    /// The colours that a window shows along a row of pixels, from a point counted from its top left. None when the
    /// window is gone or the row leaves it.
    /// </summary>
    public Color[] Row(nint window, int x, int y, int width)
    {
        const int AllPlanes = -1, WholePixels = 2;
        var connection = XOpenDisplay(Name);
        var image = XGetImage(connection, window, x, y, width, 1, AllPlanes, WholePixels);
        var row = image == 0 ? [] : Enumerable.Range(0, width).Select(at => Color.Hex((uint)XGetPixel(image, at, 0))).ToArray();
        if (image != 0)
            XDestroyImage(image);
        XCloseDisplay(connection);
        return row;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        const int Terminate = 15;
        SendSignal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern void SendSignal(int process, int signal);

    delegate int ErrorHandler(nint connection, nint error);

    [DllImport(Xlib)]
    static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern void XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern nint XGetImage(nint connection, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    static extern void XDestroyImage(nint image);

    [DllImport(Xlib)]
    static extern void XCloseDisplay(nint connection);
}
