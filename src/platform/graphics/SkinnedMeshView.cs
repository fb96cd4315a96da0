namespace FreeKick.Platform;

/// <summary>Draws a mesh whose vertices follow bones. It is always lit.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public Node[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's as the mesh was modelled.</summary>
    public Matrix4x4[] InverseBindPose { get; set; } = [];

    /// <summary>From the mesh's space into the world, for a vertex that follows this bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseBindPose[bone] * Bones[bone].WorldMatrix;
}
