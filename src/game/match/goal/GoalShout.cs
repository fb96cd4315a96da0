namespace FreeKick.Game;

/// <summary>
/// The word that springs up over a goal. It hangs just before the camera, above its node, so that nothing hides it,
/// it stays inside the window, and it is as large from the kick spot as from a cinematic viewpoint.
/// </summary>
public sealed class GoalShout : MeshView
{
    const float Distance = 1, SpringSeconds = 0.28f;

    /// <summary>Its size, its height above the node and the room that it leaves for the score, in framed heights.</summary>
    const float Width = 0.56f, Height = 0.28f, Rise = 0.17f, Headroom = 0.11f;

    float shownAt;

    public GoalShout() => (Mesh, InWorldSpace) = (Shapes.Quads(1), true);

    public override void PrepareToDraw(Camera camera)
    {
        var frame = CameraManager.FramedHeight;
        var spring = Ease.OutBack.At(Maths.Clamp01((Time.RealNow - shownAt) / SpringSeconds));
        var size = new Vector2(Width, Height) * frame * Node.LocalScale.X;
        var room = Vector2.Max(default, (Screen.Size - size) / 2 - new Vector2(0, Headroom * frame));
        var wanted = camera.ToScreen(Node.Position).XY() + new Vector2(0, Rise * frame * spring);
        var centre = Vector2.Clamp(wanted, Screen.Size / 2 - room, Screen.Size / 2 + room);

        foreach (ref var corner in Mesh!.Vertices.AsSpan())
        {
            var ray = camera.RayThrough(centre + new Vector2(corner.Uv.X - 0.5f, 0.5f - corner.Uv.Y) * size * spring);
            corner.Position = ray.Origin + ray.Direction * Distance / Vector3.Dot(ray.Direction, camera.Node.Forward);
        }
        Mesh.Changed();
    }

    protected override void OnShown() => shownAt = Time.RealNow;
}
