namespace FreeKick.Game;

// Between the screen, the UI and the world. Every canvas lies in the screen's plane, so none of this needs a camera for the UI.
public partial class csUtil
{
    internal static Camera MainCamera => Camera.Showing ?? throw new InvalidOperationException("No camera is showing.");

    /// <summary>Where the line of sight through a screen point crosses the plane z = 0; the eye if it never does.</summary>
    public static Vector3 GetWorldPosFromScreenZ(Vector2 screenPoint)
    {
        var ray = MainCamera.RayThrough(screenPoint);
        return MathF.Abs(ray.Direction.Z) < 1e-6f ? ray.Origin : ray.At(-ray.Origin.Z / ray.Direction.Z) with { Z = 0 };
    }

    /// <summary>The position that puts a node of a canvas under a screen point.</summary>
    public static Vector3 GetPosWoldFromLocalUI(Vector2 screenPoint, Canvas canvas) => new(screenPoint, canvas.Node.Position.Z);

    public Vector2 GetPosAnchoredLocal(Vector2 screenPoint, Node rectangle) =>
        rectangle.ToLocal(new Vector3(screenPoint, 0)).XY();

    public Vector2 GetPosAnchoredLocalx(float screenX, Node rectangle) => GetPosAnchoredLocal(new Vector2(screenX, 0), rectangle);

    /// <summary>The design size of the canvas above a node; zero when there is none.</summary>
    public Vector2 GetRefResolutionByParent(Node node)
    {
        if (node.Parent?.GetInParents<Canvas>() is { } canvas)
            return canvas.DesignSize;

        LogColor("CanvasScaler null!!", "c");
        return Vector2.Zero;
    }

    public static Camera? GetCurrentCarmeraActive() => Camera.Showing;

    public static Camera? GetCurrentCarmeraActiveMain() => Scenes.All<Camera>()
        .Where(camera => camera is { IsRunning: true, Node.Tag: Tags.MainCamera })
        .OrderBy(camera => camera.Priority)
        .LastOrDefault();

    /// <summary>On Windows, gives the window a phone's shape.</summary>
    public static void SetPortraitWithPC()
    {
        if (OperatingSystem.IsWindows())
            Screen.Wanted = (507, 900);
    }
}
