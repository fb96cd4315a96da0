namespace FreeKick.Game;

/// <summary>
/// A round picture in the goal mouth, at the depth of its node. It is cut off at the posts, the bar and the ground,
/// where nothing scores.
/// </summary>
public sealed class MouthPicture : MeshView
{
    /// <summary>The share of a texture's half-width that its disc takes up; the rest is left for a glow.</summary>
    public const float DiscShare = 0.8f;

    public MouthPicture() => (Mesh, InWorldSpace) = (new Mesh([.. Shapes.Quad.Vertices], Shapes.Quad.Indices), true);

    /// <summary>Where its centre is, from (0, 0) at the foot of the left post to (1, 1) at the top of the right one.</summary>
    public Vector2 Place { get; set; }

    /// <summary>The radius of its disc in metres.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>Its centre in the plane of the goal.</summary>
    public Vector2 Centre => Low + (High - Low) * Place;

    static Vector2 Low => new(GoalDetermine.share.getLeft().X, 0);
    static Vector2 High => new(GoalDetermine.share.getRight().X, GoalDetermine.share.getTop().Y);

    public override void PrepareToDraw(Camera camera)
    {
        var (low, high, centre) = (Low, High, Centre);
        var width = 2 * Radius / DiscShare;

        for (var i = 0; i < Mesh!.Vertices.Length; i++)
        {
            var corner = Vector2.Clamp(centre + Shapes.Quad.Vertices[i].Position.XY() * width, low, high);
            var share = (corner - centre) / width;
            Mesh.Vertices[i].Position = new Vector3(corner, Node.Position.Z);
            Mesh.Vertices[i].Uv = new Vector2(0.5f + share.X, 0.5f - share.Y);
        }
        Mesh.Changed();
    }
}
