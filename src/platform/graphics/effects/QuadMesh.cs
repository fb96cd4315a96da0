namespace FreeKick.Platform;

/// <summary>Meshes of loose quads, four corners each, for the views that write theirs anew for every picture.</summary>
static class QuadMesh
{
    /// <summary>A mesh that draws so many quads, whose corners are yet to be written: the old one if it has the room.</summary>
    public static Mesh Holding(int quads, Mesh? old)
    {
        var mesh = old?.Vertices.Length >= quads * 4 ? old : Shapes.Quads(Math.Max(32, quads * 2));
        mesh.IndexCount = quads * 6;
        mesh.Changed();
        return mesh;
    }
}
