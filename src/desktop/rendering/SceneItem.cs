namespace FreeKick.Desktop;

/// <summary>The runs in which a scene is drawn, first to last. The first two are solid: unlit, and then lit.</summary>
enum SceneRun { Scenery, Figures, GroundMarks, Shadows, SeeThrough }

/// <summary>One draw call of the scene. Sorting puts the calls in the order in which they must be made.</summary>
readonly record struct SceneItem(
    SceneRun Run, float Distance, int Sequence, GpuMesh Mesh, Material Material, Matrix4x4 World, bool Lit)
    : IComparable<SceneItem>
{
    public int CompareTo(SceneItem other) =>
        (Run - other.Run, Material.Order.CompareTo(other.Material.Order), other.Distance.CompareTo(Distance)) switch
        {
            (not 0 and var byRun, _, _) => byRun,
            (_, not 0 and var byOrder, _) => byOrder,
            (_, _, not 0 and var farthestFirst) => farthestFirst,
            _ => Sequence - other.Sequence,
        };
}
