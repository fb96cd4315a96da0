namespace FreeKick.Game;

/// <summary>A free camera for looking around: dragging pans it, or turns it, and the wheel moves it in and out.</summary>
public sealed class csCamSimpleMove : Component
{
    const float PixelsPerNotch = 10;

    public float turnSpeed = 0.5f, panSpeed = 0.04f, zoomSpeed = 0.1f;

    /// <summary>Whether a drag turns the camera instead of panning it.</summary>
    public bool isRotating;

    Vector2 origin;

    protected override void OnFrame()
    {
        var drag = Input is { PointerHeld: true, PointerPressed: false } ? Input.Pointer - origin : default;
        origin = Input.Pointer;
        if (isRotating)
            Node.Rotation = Maths.Euler(0, drag.X * turnSpeed, 0) * Node.Rotation * Maths.Euler(-drag.Y * turnSpeed, 0, 0);
        else
            Node.Position += Node.ToWorldDirection(new Vector3(-drag * panSpeed, 0));
        Node.Position += Node.Forward * Input.Wheel * PixelsPerNotch * zoomSpeed;
    }
}
