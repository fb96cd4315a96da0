namespace FreeKick.Platform;

/// <summary>A joint of a skeleton, at its place in the mesh's space as modelled. The top one has the parent -1.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Position);

/// <summary>A tree of bones, parents first. As modelled, no bone is rotated.</summary>
public sealed class Skeleton(Bone[] bones)
{
    public Bone[] Bones { get; } = bones;

    public Matrix4x4[] InverseBindPose { get; } = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];

    /// <summary>A bone's place within its parent, as modelled.</summary>
    public Vector3 Offset(int bone) =>
        Bones[bone].Position - (Bones[bone].Parent < 0 ? default : Bones[Bones[bone].Parent].Position);

    /// <summary>Makes a node for each bone under <paramref name="root"/>.</summary>
    public Node[] Instantiate(Node root)
    {
        var nodes = new Node[Bones.Length];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = (Bones[i].Parent < 0 ? root : nodes[Bones[i].Parent]).Child(Bones[i].Name, Offset(i));
        return nodes;
    }
}
