using System.Runtime.InteropServices;

namespace FreeKick.Platform;

/// <summary>A corner of a triangle. Uv (0, 0) is a texture's top left; the colour is <see cref="Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue);

/// <summary>The up to two bones that move a vertex: <paramref name="Weight"/> of the first and the rest of the second.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneBlend(ushort First, ushort Second, float Weight);

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along Cross(b - a, c - a), so seen from the front it runs clockwise.
/// A mesh that is rewritten while the game runs says so with <see cref="Changed"/>.
/// </summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices, BoneBlend[]? skin = null)
{
    public Vertex[] Vertices { get; } = vertices;
    public ushort[] Indices { get; } = indices;

    /// <summary>One entry for each vertex of a skinned mesh.</summary>
    public BoneBlend[]? Skin { get; } = skin;

    /// <summary>How many of the indices are drawn.</summary>
    public int IndexCount { get; set; } = indices.Length;

    public int Version { get; private set; }

    public void Changed() => Version++;

    public static Mesh Read(BinaryReader reader)
    {
        var (vertices, indices, skin) = (reader.ReadArray<Vertex>(), reader.ReadArray<ushort>(), reader.ReadArray<BoneBlend>());
        return new Mesh(vertices, indices, skin.Length > 0 ? skin : null);
    }

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Vertices);
        writer.WriteArray(Indices);
        writer.WriteArray(Skin ?? []);
    }
}
