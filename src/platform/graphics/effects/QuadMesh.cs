namespace FreeKick.Platform;

/// <summary>Meshes of loose quads, four corners each, for the views that write theirs anew for every picture.</summary>
static class QuadMesh
{
    /// <summary>A mesh that draws so many quads, whose corners are yet to be written: the old one if it has the room.</summary>
    public static Mesh Holding(int quads, Mesh? old)
    {
        var mesh = old?.Vertices.Length >= quads * 4 ? old : Create(Math.Max(32, quads * 2));
        mesh.IndexCount = quads * 6;
        mesh.Changed();
        return mesh;
    }

    static Mesh Create(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        return new Mesh(new Vertex[quads * 4], indices);
    }
}
