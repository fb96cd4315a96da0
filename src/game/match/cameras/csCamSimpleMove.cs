namespace FreeKick.Game;

/// <summary>A free camera for looking around: dragging pans it, or turns it, and the wheel moves it in and out.</summary>
public sealed class csCamSimpleMove : Component
{
    const float PixelsPerNotch = 10, SmallestView = 0.1f;

    public float turnSpeed = 0.5f, panSpeed = 0.04f, zoomSpeed = 0.1f;

    /// <summary>Whether a drag turns the camera instead of panning it.</summary>
    public bool isRotating;

    /// <summary>Whether the wheel sizes the view of a camera without perspective, instead of moving this one.</summary>
    public bool OrthoZoomMode = true;

    Vector2 origin;

    protected override void OnFrame()
    {
        var drag = Input is { PointerHeld: true, PointerPressed: false } ? Input.Pointer - origin : default;
        origin = Input.Pointer;
        if (isRotating)
            Node.Rotation = Maths.Euler(0, drag.X * turnSpeed, 0) * Node.Rotation * Maths.Euler(-drag.Y * turnSpeed, 0, 0);
        else
            Node.Position += Node.ToWorldDirection(new Vector3(-drag * panSpeed, 0));
        if (Input.Wheel != 0)
            ZoomIn(Input.Wheel * PixelsPerNotch * zoomSpeed);
    }

    void ZoomIn(float amount)
    {
        if (!OrthoZoomMode)
            Node.Position += Node.Forward * amount;
        else if (Camera.Showing is { } camera)
            camera.OrthographicSize = MathF.Max(SmallestView, camera.OrthographicSize - amount);
    }
}
