using Microsoft.Xna.Framework.Graphics;

namespace FreeKick.Desktop;

/// <summary>A mesh's buffers on the device, and the box that holds it.</summary>
sealed class GpuMesh(GraphicsDevice device, Mesh mesh) : IDisposable
{
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(32, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    readonly DynamicVertexBuffer vertices = new(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
    readonly DynamicIndexBuffer indices = new(device, IndexElementSize.SixteenBits, mesh.Indices.Length, BufferUsage.WriteOnly);
    (int Version, int IndexCount, Vector2 UvOffset) uploaded = (-1, 0, default);
    Vertex[]? shifted;
    int used;

    public Vector3 Center { get; private set; }

    /// <summary>Half the size of its box.</summary>
    public Vector3 Reach { get; private set; }

    /// <summary>Catches up with the mesh. Of one that is only partly in use, only that part is sent.</summary>
    public void Refresh()
    {
        if ((uploaded.Version, uploaded.IndexCount) == (mesh.Version, mesh.IndexCount))
            return;

        uploaded = (mesh.Version, mesh.IndexCount, default);
        used = 0;
        foreach (var index in mesh.Indices.AsSpan(0, mesh.IndexCount))
            used = Math.Max(used, index + 1);

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan(0, used))
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        (Center, Reach) = ((min + max) / 2, (max - min) / 2);

        vertices.SetData(mesh.Vertices, 0, used, SetDataOptions.Discard);
        indices.SetData(mesh.Indices, 0, mesh.IndexCount, SetDataOptions.Discard);

        // Filling a buffer also binds it, behind the back of the device, which would skip binding the one it last drew with.
        device.Indices = null;
    }

    public void Draw(Vector2 uvOffset)
    {
        if (uvOffset != uploaded.UvOffset)
            ShiftUvs(uvOffset);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, uploaded.IndexCount / 3);
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
    }

    // The stock effects can't move a texture, so the vertices do.
    void ShiftUvs(Vector2 offset)
    {
        shifted ??= new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < used; i++)
            shifted[i] = mesh.Vertices[i] with { Uv = mesh.Vertices[i].Uv + offset };
        vertices.SetData(shifted, 0, used, SetDataOptions.Discard);
        uploaded.UvOffset = offset;
    }
}
