namespace FreeKick.Game;

/// <summary>Zooms the showing camera with the wheel, which is also what a pinch on a touchpad arrives as.</summary>
public sealed class csCamPinchZoom : Component
{
    const float ZoomPerNotch = 1.1f;

    protected override void OnFrame()
    {
        if (Input.Wheel == 0 || Camera.Showing is not { } camera)
            return;

        var zoom = MathF.Pow(ZoomPerNotch, Input.Wheel);
        camera.OrthographicSize /= zoom;
        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / zoom;
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadToDeg;
    }
}
