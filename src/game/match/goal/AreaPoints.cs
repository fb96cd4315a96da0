namespace FreeKick.Game;

/// <summary>The points written on a lit area of the goal. They give way to the ring, the badge and the scoring ball.</summary>
public sealed class AreaPoints : MeshView
{
    /// <summary>How far from a target's edge they are gone, and how far they are whole.</summary>
    const float Gone = 0.2f, Whole = 0.55f;

    public MeshView Highlight = null!;

    public override void PrepareToDraw(Camera camera)
    {
        var place = Node.Position;
        var room = Vector3.Distance(place, Shoot.share.Node.Position) - 0.6f;
        foreach (var target in Scenes.All<MouthPicture>())
        {
            if (target.IsRunning)
                room = MathF.Min(room, Vector2.Distance(place.XY(), target.Centre) - target.Radius);
        }

        var lit = Highlight.Enabled ? Highlight.Material.Color.A : 0;
        Material.Color = Material.Color.WithAlpha(lit * Maths.InverseLerp(Gone, Whole, room));
    }
}
