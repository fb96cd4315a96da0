/*
 * Draws a frame's UI quads into whatever target the device has at the time. Draw first copies the
 * corners of all batches into one vertex buffer, then goes through the batches in their order,
 * setting a texture and a scissor rectangle for each. The index buffer is filled once and serves
 * every call, because the base vertex moves it along to the quads that are due.
 */
using Microsoft.Xna.Framework.Graphics;

namespace FreeKick.Desktop;

/// <summary>Draws the UI's quads over the scene.</summary>
sealed class UiPass(GraphicsDevice device, TextureCache textures) : IDisposable
{
    /// <summary>As many as 16-bit indices can tell apart.</summary>
    const int QuadsPerCall = 16384;

    /// <summary>
    /// The offsets give eight bytes of position, four of colour and eight of texture coordinates,
    /// and UiVertex must be laid out in memory just so.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    readonly BasicEffect effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly SamplerState sampler = new()
    {
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
    };

    readonly IndexBuffer indices = QuadIndices(device);
    UiVertex[] staged = [];
    DynamicVertexBuffer? vertices;

    public void Draw(UiDrawList quads, ScreenInfo screen)
    {
        if (quads.Vertices.IsEmpty)
            return;

        Upload(quads.Vertices);
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0], device.Indices) = (clipping, sampler, indices);
        // Zero is the bottom edge, so the UI's y grows upwards, while scissor rectangles count
        // from the top.
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);

        foreach (var batch in quads.Batches)
        {
            var clip = batch.Clip.Intersect(new Rect(Vector2.Zero, screen.Size));
            if (clip.IsEmpty)
                continue;

            effect.Texture = textures.GetFlat(batch.Texture);
            device.ScissorRectangle = FromTopLeft(clip, screen);
            effect.CurrentTechnique.Passes[0].Apply();
            for (var done = 0; done < batch.QuadCount; done += QuadsPerCall)
            {
                var count = Math.Min(QuadsPerCall, batch.QuadCount - done);
                // A batch of 20000 quads takes two calls, of 16384 and 3616. The second starts
                // 65536 vertices further on and reads the same indices from 0.
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + done) * 4, 0, count * 2);
            }
        }

        // Clearing heeds the scissor too.
        device.ScissorRectangle = new Xna.Rectangle(0, 0, screen.Width, screen.Height);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable?[])[effect, clipping, sampler, indices, vertices])
            resource?.Dispose();
    }

    static Xna.Rectangle FromTopLeft(Rect clip, ScreenInfo screen)
    {
        // On a screen 720 high, a clip from y 100 to 300 becomes a rectangle at 420 with height
        // 200. Rounding the edges and not the size lets neighbouring clips meet without a gap.
        Vector2 min = Vector2.Round(clip.Min), max = Vector2.Round(clip.Max);
        return new Xna.Rectangle((int)min.X, screen.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    static IndexBuffer QuadIndices(GraphicsDevice device)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new ushort[QuadsPerCall * 6];
        // Each quad is two triangles over four corners: the second quad gets 4, 5, 6 and 4, 5 + 1,
        // 7.
        for (var i = 0; i < all.Length; i++)
            all[i] = (ushort)(i / 6 * 4 + corners[i % 6]);

        var buffer = new IndexBuffer(device, IndexElementSize.SixteenBits, all.Length, BufferUsage.WriteOnly);
        buffer.SetData(all);
        return buffer;
    }

    void Upload(ReadOnlySpan<UiVertex> corners)
    {
        // The array and the buffer grow together, so the array's length is also the buffer's
        // capacity. Twice the need is taken: 5000 corners make room for 10000.
        if (vertices == null || staged.Length < corners.Length)
        {
            staged = new UiVertex[Math.Max(4096, corners.Length * 2)];
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(device, Layout, staged.Length, BufferUsage.WriteOnly);
        }
        corners.CopyTo(staged);
        // Discard lets the driver supply fresh storage, so it needn't wait for draws that still
        // read the old contents.
        vertices.SetData(staged, 0, corners.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
    }
}
