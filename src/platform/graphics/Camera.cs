namespace FreeKick.Platform;

/// <summary>A view along its node's +z. Of the cameras that are showing, the one with the highest priority is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Whether it sees without perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of what it sees without perspective.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;
    public int Priority { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="Node.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The camera whose view is on the screen.</summary>
    public static Camera? Showing
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Scenes.All<Camera>())
            {
                if (camera.IsRunning && camera.Priority >= (best?.Priority ?? int.MinValue))
                    best = camera;
            }
            return best;
        }
    }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Screen.Aspect, Near, Far);

    // At a depth of one, where perspective counts.
    float PixelsPerUnit => Screen.Height / 2f / (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var aside = (screenPoint - Screen.Size / 2) / PixelsPerUnit;
        return Orthographic
            ? new Ray(Node.Position + Node.Rotation.Rotate(new Vector3(aside, 0)), Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Rotation.Rotate(new Vector3(aside, 1))));
    }

    /// <summary>The screen point of a world point, with its depth in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var depth = Orthographic ? 1 : MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new Vector3(Screen.Size / 2 + seen.XY() / depth * PixelsPerUnit, seen.Z);
    }
}
