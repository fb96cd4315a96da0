namespace FreeKick.Game;

/// <summary>Writes the phase of the touch into the debug overlay. The digits before the keys keep the lines in order.</summary>
public sealed class csLog_touchinfo : Component
{
    Vector2 lastPoint;

    protected override void OnFrame()
    {
        var moved = Input.Pointer != lastPoint;
        lastPoint = Input.Pointer;
        if (csLog.instance is not { } log || !Input.PointerHeld && !Input.PointerReleased)
            return;

        var goesOn = Input.PointerHeld && !Input.PointerPressed;
        log.AddLog("0count", "1", true);
        Phase("1Began", Input.PointerPressed);
        Phase("2Stationary", goesOn && !moved);
        Phase("3Moved", goesOn && moved);
        Phase("4Canceled", Input.PointerCancelled);
        Phase("5Ended", Input.PointerReleased && !Input.PointerCancelled);
        log.PrintLog();

        void Phase(string key, bool holds) => log.AddLog(key, holds ? "1" : "0", true);
    }
}
