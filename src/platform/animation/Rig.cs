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
                bones[i] = new Bone(reader.ReadString(), reader.ReadInt32(), Mesh.ReadArray<Vector3>(reader)[0]);
            var meshes = ReadNamed(reader, () => Mesh.Read(reader));
            return new Rig(new Skeleton(bones), meshes, ReadNamed(reader, () => AnimationClip.Read(reader, bones.Length)));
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
            Mesh.WriteArray(writer, [bone.Position]);
        }
        WriteNamed(writer, Meshes, mesh => mesh.Write(writer));
        WriteNamed(writer, Clips, clip => clip.Write(writer));
    }

    static Dictionary<string, T> ReadNamed<T>(BinaryReader reader, Func<T> read) =>
        Enumerable.Range(0, reader.ReadInt32()).ToDictionary(_ => reader.ReadString(), _ => read());

    static void WriteNamed<T>(BinaryWriter writer, IReadOnlyDictionary<string, T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var (name, item) in items)
        {
            writer.Write(name);
            write(item);
        }
    }
}
