namespace FreeKick.Platform;

/// <summary>Draws a mesh whose vertices follow bones. It is always lit.</summary>
public sealed class SkinnedMeshView : MeshView
{
    Matrix4x4[] skinMatrices = [];
    Mesh? posed;

    public Node[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's as the mesh was modelled.</summary>
    public Matrix4x4[] InverseBindPose { get; set; } = [];

    /// <summary>From the mesh's space into the world, for a vertex that follows this bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseBindPose[bone] * Bones[bone].WorldMatrix;

    /// <summary>
    /// The mesh as the bones now hold it, in world space: made once a picture for both the body and its shadow.
    /// </summary>
    public Mesh Posed()
    {
        if (Mesh is not { Skin: { } skin, Vertices: var rest })
            throw new InvalidOperationException($"{Node} has no skinned mesh.");

        if (posed?.Indices != Mesh.Indices || posed.Vertices.Length != rest.Length)
            posed = new Mesh(new Vertex[rest.Length], Mesh.Indices);
        Array.Resize(ref skinMatrices, Bones.Length);
        for (var bone = 0; bone < Bones.Length; bone++)
            skinMatrices[bone] = SkinMatrix(bone);

        for (var i = 0; i < rest.Length; i++)
        {
            var matrix = Matrix4x4.Lerp(skinMatrices[skin[i].Second], skinMatrices[skin[i].First], skin[i].Weight);
            posed.Vertices[i] = rest[i] with
            {
                Position = Vector3.Transform(rest[i].Position, matrix),
                Normal = Vector3.TransformNormal(rest[i].Normal, matrix),
            };
        }
        posed.IndexCount = Mesh.IndexCount;
        posed.Changed();
        return posed;
    }
}
