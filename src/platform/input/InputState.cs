namespace FreeKick.Platform;

/// <summary>
/// The pointer (a finger or the left mouse button) and the keys in this frame. Events that came faster than frames
/// are spread over several, so that even the shortest swipe is seen to begin, to move and to end.
/// </summary>
public sealed class InputState
{
    readonly Queue<InputEvent> waiting = new();
    int keysDown, keysUp, keysHeld;

    /// <summary>The pointer's screen point.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether it went down in this frame. It is then also held.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Whether this frame's release came from the game's leaving the screen, and so is no click.</summary>
    public bool PointerCancelled { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Notches to the right.</summary>
    public float SidewaysWheel { get; private set; }

    public string TypedText { get; private set; } = "";

    bool CancelDue { get; set; }

    public bool Pressed(Key key) => (keysDown & Bit(key)) != 0;

    /// <summary>Whether it is down, or was at some time in this frame.</summary>
    public bool Held(Key key) => ((keysHeld | keysDown) & Bit(key)) != 0;

    public bool Released(Key key) => (keysUp & Bit(key)) != 0;

    public void Post(InputEvent inputEvent) => waiting.Enqueue(inputEvent);

    internal void Cancel()
    {
        waiting.Clear();
        keysHeld = 0;
        CancelDue = PointerHeld;
    }

    internal void BeginFrame()
    {
        (keysDown, keysUp, Wheel, SidewaysWheel, TypedText, PointerPressed) = (0, 0, 0, 0, "", false);
        PointerReleased = PointerCancelled = CancelDue;
        if (CancelDue)
        {
            PointerHeld = CancelDue = false;
            return;
        }

        var start = Pointer;
        while (!PointerPressed && !PointerReleased && waiting.TryPeek(out var next) && Take(next, start))
            waiting.Dequeue();
    }

    static int Bit(Key key) => 1 << (int)key;

    /// <summary>Applies an event, or says that it belongs to the next frame.</summary>
    bool Take(InputEvent next, Vector2 start)
    {
        switch (next.Kind)
        {
            case InputKind.PointerDown:
                (Pointer, PointerPressed, PointerHeld) = (next.Point, true, true);
                break;
            case InputKind.PointerMove:
                Pointer = next.Point;
                break;
            case InputKind.PointerUp when PointerHeld:
                Pointer = next.Point;
                if (Pointer != start)
                    return false;
                (PointerReleased, PointerHeld) = (true, false);
                break;
            case InputKind.Wheel:
                Wheel += next.Wheel;
                SidewaysWheel += next.SidewaysWheel;
                break;
            case InputKind.KeyDown:
                if (Pressed(next.Key) || Released(next.Key) || TypedText.Length > 0)
                    return false;
                keysDown |= Bit(next.Key);
                keysHeld |= Bit(next.Key);
                break;
            case InputKind.KeyUp:
                keysUp |= keysHeld & Bit(next.Key);
                keysHeld &= ~Bit(next.Key);
                break;
            case InputKind.Text:
                TypedText += next.Text;
                break;
        }
        return true;
    }
}
