using System.IO.Compression;

namespace FreeKick.Platform;

/// <summary>
/// A skeleton with the meshes that are skinned to it and the clips that move it, by name: what a .rig file holds.
/// </summary>
public sealed record Rig(Skeleton Skeleton, IReadOnlyDictionary<string, Mesh> Meshes, IReadOnlyDictionary<string,
    AnimationClip> Clips)
{
    const string Signature = "rig 1";

    /// <exception cref="InvalidDataException">The file is not a rig, or not a whole one.</exception>
    public static Rig Load(string path)
    {
        try
        {
            using var reader = new BinaryReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
            if (reader.ReadString() != Signature)
                throw new InvalidDataException();

            var bones = new Bone[reader.ReadInt32()];
            for (var i = 0; i < bones.Length; i++)
                bones[i] = new Bone(reader.ReadString(), reader.ReadInt32(), reader.ReadArray<Vector3>()[0]);
            var meshes = reader.ReadNamed(() => Mesh.Read(reader));
            return new Rig(new Skeleton(bones), meshes, reader.ReadNamed(() => AnimationClip.Read(reader, bones.Length)));
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            throw new InvalidDataException($"{path} is not a whole rig file.", exception);
        }
    }

    public void Save(string path)
    {
        using var writer = new BinaryWriter(new GZipStream(File.Create(path), CompressionLevel.SmallestSize));
        writer.Write(Signature);
        writer.Write(Skeleton.Bones.Length);
        foreach (var bone in Skeleton.Bones)
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            writer.WriteArray([bone.Position]);
        }
        writer.WriteNamed(Meshes, mesh => mesh.Write(writer));
        writer.WriteNamed(Clips, clip => clip.Write(writer));
    }
}
