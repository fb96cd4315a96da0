namespace FreeKick.Art;

/// <summary>One smooth piece of an athlete.</summary>
/// <param name="Patch">Where it is painted.</param>
/// <param name="Surface">Its point at (u, v).</param>
/// <param name="Sides">How many faces it has round about, at a detail of 1.</param>
/// <param name="Spans">How many it has from top to bottom.</param>
/// <param name="Skin">The bones that move a point of it.</param>
/// <param name="Paired">Whether it is the right one of two.</param>
sealed record BodyPart(
    Patch Patch, Func<float, float, Vector3> Surface, int Sides, int Spans, Func<Vector3, BoneBlend> Skin, bool Paired = false)
{
    public BodyPart(Patch patch, Loft loft, int sides, Func<Vector3, BoneBlend> skin, bool paired = false)
        : this(patch, loft.At, sides, loft.Spans, skin, paired)
    {
    }

    public Vector3 Normal(float u, float v)
    {
        const float Near = 0.004f;
        v = Math.Clamp(v, 0.02f, 0.98f);
        var (across, down) = (Surface(u + Near, v) - Surface(u - Near, v), Surface(u, v + Near) - Surface(u, v - Near));
        return Vector3.Cross(across / Near, down / Near).Normalized();
    }

    /// <summary>Makes one mesh of some parts.</summary>
    public static Mesh Join(IEnumerable<BodyPart> parts, float detail, Func<Patch, Vector2, Vector2> mapUv)
    {
        var (vertices, indices, skin) = (new List<Vertex>(), new List<ushort>(), new List<BoneBlend>());
        foreach (var part in parts)
        {
            int sides = Math.Max(4, (int)(part.Sides * detail)), spans = Math.Max(1, (int)MathF.Ceiling(part.Spans * detail));
            var grid = Shapes.Grid(sides, spans, (u, v) => (part.Surface(u, v), part.Normal(u, v)));
            var triangles = grid.Indices.Chunk(3).Where(triangle => HasArea(grid, triangle)).ToArray();
            foreach (var left in part.Paired ? new[] { false, true } : [false])
            {
                var first = vertices.Count;
                indices.AddRange(
                    triangles.SelectMany(corners => left ? corners.Reverse() : corners).Select(i => (ushort)(first + i)));
                foreach (var vertex in grid.Vertices)
                {
                    var (uv, blend) = (mapUv(part.Patch, vertex.Uv), part.Skin(vertex.Position));
                    vertices.Add(left ? new Vertex(vertex.Position.Mirrored(), vertex.Normal.Mirrored(),
                        uv) : vertex with { Uv = uv });
                    skin.Add(left ? new BoneBlend(Twin(blend.First), Twin(blend.Second), blend.Weight) : blend);
                }
            }
        }
        return new Mesh([.. vertices], [.. indices], [.. skin]);

        static ushort Twin(ushort bone) => (ushort)((Joint)bone).Twin();
    }

    static bool HasArea(Mesh mesh, ushort[] corners)
    {
        var points = Array.ConvertAll(corners, corner => mesh.Vertices[corner].Position);
        return Vector3.Cross(points[1] - points[0], points[2] - points[0]).Length() > 1e-7f;
    }
}
