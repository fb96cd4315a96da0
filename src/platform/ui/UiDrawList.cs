using System.Runtime.InteropServices;

namespace FreeKick.Platform;

/// <summary>
/// A corner of a UI quad: a screen point, a uv from the texture's top left, and a <see cref="Color.Packed"/> colour.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads with one texture, cut to a rectangle of the screen.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>
/// One frame of UI, back to front, for the renderer: quads of four corners each (triangles 0-1-2 and 0-2-3, either way round).
/// </summary>
public sealed class UiDrawList
{
    /// <summary>
    /// The most quads of a frame: many times what the busiest screen draws, and within what a vertex buffer holds. What
    /// comes after them is not drawn.
    /// </summary>
    public const int MostQuads = 1 << 18;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether something solid covers the whole screen, so that the 3D scene need not be drawn.</summary>
    public bool HidesScene { get; internal set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        HidesScene = false;
    }

    internal void Add(Texture texture, Rect clip, ReadOnlySpan<UiVertex> quad)
    {
        if (vertices.Count >= MostQuads * 4)
            return;
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new UiBatch(texture, clip, vertices.Count / 4, 1));
        vertices.AddRange(quad);
    }
}
