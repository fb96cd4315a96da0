namespace FreeKick.Platform;

/// <summary>
/// Draws loose quads that it writes anew for every picture. Effects come and go with every bounce of the ball, so their
/// meshes are borrowed from a stock.
/// </summary>
public abstract class QuadView : MeshView
{
    const int FewestQuads = 64;

    List<Mesh> Spares => Node.Engine.PerGame<SpareMeshes>();

    protected internal override void OnHidden() => GiveBack();

    /// <summary>Has so many quads drawn, and gives their corners, four each, to be written.</summary>
    protected Span<Vertex> Corners(int quads)
    {
        if (quads == 0 || Mesh?.Vertices.Length < 4 * quads)
            GiveBack();
        if (quads == 0)
            return [];

        Mesh ??= Borrow(Math.Max(FewestQuads, (int)BitOperations.RoundUpToPowerOf2((uint)quads)));
        Mesh.IndexCount = 6 * quads;
        Mesh.Changed();
        return Mesh.Vertices;
    }

    Mesh Borrow(int quads)
    {
        foreach (var spare in Spares)
        {
            if (spare.Vertices.Length == 4 * quads && Spares.Remove(spare))
                return spare;
        }
        return Shapes.Quads(quads);
    }

    void GiveBack()
    {
        if (Mesh != null)
            Spares.Add(Mesh);
        Mesh = null;
    }

    sealed class SpareMeshes : List<Mesh>;
}
