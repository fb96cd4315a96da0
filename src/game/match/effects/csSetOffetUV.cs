namespace FreeKick.Game;

/// <summary>Makes its node's mesh show one tile of an atlas.</summary>
public sealed class csSetOffetUV : Component
{
    public int TileCountXi = 1, TileCountYi = 1;
    public float OffsetXf, OffsetYf;

    public void SetUVTileinMesh(int x, int y) => ModUVinMesh(1f / x, 1f / y, OffsetXf, OffsetYf);

    /// <summary>Scales and shifts the coordinates that the mesh has now, so that calls add up.</summary>
    public void ModUVinMesh(float fX, float fY, float ox, float oy)
    {
        if (Node.Get<MeshView>() is not { Mesh: { } mesh } view)
            return;

        // Others may share the mesh, so the view gets a copy.
        var moved = mesh.Vertices.Select(vertex => vertex with { Uv = vertex.Uv * new Vector2(fX, fY) + new Vector2(ox, oy) });
        view.Mesh = new Mesh([.. moved], mesh.Indices, mesh.Skin);
    }

    protected override void OnFirstFrame() => SetUVTileinMesh(TileCountXi, TileCountYi);
}
