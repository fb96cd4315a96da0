namespace FreeKick.Desktop;

/// <summary>
/// Hears every event of the window as it comes and hands them to the game in order. Looking at the mouse once a frame
/// would miss the clicks between two frames. Touches arrive as the left mouse button.
/// </summary>
sealed class WindowEvents : IDisposable
{
    const int LeftButton = 1, KeypadEnter = 0x40000058;

    // Quicker than anyone takes in a screen and aims at it, slower than the events of one click.
    const uint ReturnMilliseconds = 300;

    readonly Queue<(SdlEvent Event, Vector2 Point)> heard = new();
    readonly Sdl.EventWatch watch;
    readonly nint window;
    Vector2 laidOutFor;

    // A window counts as focused until it loses the focus: without a window manager it never gets any.
    bool unfocused, minimised;

    uint? cameBackAt;
    bool pressOfTheReturn;

    public WindowEvents(nint window)
    {
        this.window = window;
        Sdl.AddEventWatch(watch = Hear, 0);
    }

    /// <summary>Whether, at the last delivery, the window had lost its picture.</summary>
    public bool NeedsRepaint { get; private set; }

    public void Deliver(Engine engine)
    {
        NeedsRepaint = false;

        // Input waits out the first frame and the one after a resize, since the UI has yet to be laid out for it.
        var inputWaits = laidOutFor != engine.Screen.Size && !engine.InBackground;
        if (inputWaits)
            laidOutFor = engine.Screen.Size;

        while (heard.TryPeek(out var next) && !(inputWaits && next.Event.Type != SdlEventType.Window))
        {
            heard.Dequeue();
            if (next.Event.Type == SdlEventType.Window)
            {
                var wasAway = engine.InBackground;
                Note(next.Event.WindowChange);
                engine.SetBackground(unfocused || minimised);
                if (wasAway && !engine.InBackground)
                    cameBackAt = next.Event.Milliseconds;
            }
            else if (!engine.InBackground && Translate(next.Event, next.Point) is { } input
                && !IsPartOfTheReturn(next.Event, input.Kind))
            {
                engine.Input.Post(input);
            }
        }
    }

    // The click that brings the window back comes together with its return, before the player has seen the picture that
    // it returns to, such as the pause panel that going away opened: it would press a button that the player never saw.
    // Its press and release come a moment after the focus, whether in the same frame or the next; both are let go.
    bool IsPartOfTheReturn(in SdlEvent sdl, InputKind kind)
    {
        switch (kind)
        {
            case InputKind.PointerDown:
                pressOfTheReturn = cameBackAt is { } back && unchecked(sdl.Milliseconds - back) < ReturnMilliseconds;
                return pressOfTheReturn;
            case InputKind.PointerUp when pressOfTheReturn:
                pressOfTheReturn = false;
                return true;
            default:
                return false;
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    static InputEvent? Translate(in SdlEvent sdl, Vector2 point)
    {
        Key? key = sdl.KeyCode switch { '\e' => Key.Escape, '\r' or KeypadEnter => Key.Enter, '\b' => Key.Backspace, _ => null };
        return sdl.Type switch
        {
            SdlEventType.MouseMove => new InputEvent(InputKind.PointerMove, point),
            SdlEventType.MouseDown when sdl.Button == LeftButton => new InputEvent(InputKind.PointerDown, point),
            SdlEventType.MouseUp when sdl.Button == LeftButton => new InputEvent(InputKind.PointerUp, point),
            SdlEventType.Wheel => new InputEvent(InputKind.Wheel, Wheel: sdl.WheelNotches, SidewaysWheel: sdl.SidewaysNotches),
            SdlEventType.KeyDown when key != null && (sdl.KeyRepeat == 0 || key == Key.Backspace) =>
                new InputEvent(InputKind.KeyDown, Key: key.Value),
            SdlEventType.KeyUp when key != null => new InputEvent(InputKind.KeyUp, Key: key.Value),
            SdlEventType.Text => new InputEvent(InputKind.Text, Text: sdl.ReadText()),
            _ => null,
        };
    }

    // Only the window's own events are kept: they come on the game's thread, while others may come on any. The mouse's
    // point is placed on the screen by the window as it is now, since it may change size before the event is delivered.
    int Hear(nint userData, in SdlEvent sdlEvent)
    {
        if (sdlEvent.Type is >= SdlEventType.Window and <= SdlEventType.Wheel)
        {
            var scale = PixelsPerPoint.Of(window, out _, out var pointsHigh);
            heard.Enqueue((sdlEvent, scale.ToScreen(sdlEvent.X, sdlEvent.Y, pointsHigh)));
        }
        return 0;
    }

    void Note(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.Focused or SdlWindowChange.Unfocused:
                unfocused = change == SdlWindowChange.Unfocused;
                minimised &= unfocused;
                break;
            case SdlWindowChange.Minimised or SdlWindowChange.Restored or SdlWindowChange.Maximised:
                minimised = change == SdlWindowChange.Minimised;
                break;
            case SdlWindowChange.Exposed or SdlWindowChange.Resized:
                NeedsRepaint = true;
                break;
        }
    }
}
