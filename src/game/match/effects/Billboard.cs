namespace FreeKick.Game;

/// <summary>Keeps its node turned to or from the camera that is showing.</summary>
public abstract class Billboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Showing is { } camera)
            Node.Rotation = Facing(camera.Node.Position - Node.Position, camera);
    }

    protected abstract Quaternion Facing(Vector3 toCamera, Camera camera);
}

/// <summary>Points at the camera.</summary>
public sealed class csBillboard : Billboard
{
    protected override Quaternion Facing(Vector3 toCamera, Camera camera) => Maths.LookRotation(toCamera);
}

/// <summary>Turns toward the camera and stays upright.</summary>
public sealed class csBillboardY : Billboard
{
    protected override Quaternion Facing(Vector3 toCamera, Camera camera) => Maths.LookRotation(toCamera with { Y = 0 });
}

/// <summary>Points away from the camera, which shows it the front of a quad.</summary>
public sealed class csBillboardQuard : Billboard
{
    protected override Quaternion Facing(Vector3 toCamera, Camera camera) => Maths.LookRotation(-toCamera);
}

/// <summary>Turns away from the camera and stays upright.</summary>
public sealed class csBillboardQuardY : Billboard
{
    protected override Quaternion Facing(Vector3 toCamera, Camera camera) => Maths.LookRotation(-toCamera with { Y = 0 });
}

/// <summary>Points away from the camera within its own plane of depth, with its top toward the camera's.</summary>
public sealed class csBillboardQuardZ : Billboard
{
    protected override Quaternion Facing(Vector3 toCamera, Camera camera)
    {
        var level = Maths.LookRotation(-toCamera with { Z = 0 });
        var up = Quaternion.Conjugate(level).Rotate(camera.Node.Up);
        return level * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-up.X, up.Y));
    }
}
