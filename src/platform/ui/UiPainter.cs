namespace FreeKick.Platform;

/// <summary>Turns a graphic's rectangles, given in its node's space, into quads on the screen.</summary>
sealed class UiPainter(UiDrawList list, Atlas atlas)
{
    Matrix4x4 matrix;

    public Atlas Atlas => atlas;
    public UiDrawList List => list;
    public Rect Clip { get; private set; }
    public Color Tint { get; private set; }

    /// <summary>The pixels for each unit with which to paint. It ignores the small scalings of an animation.</summary>
    public float Resolution { get; private set; }

    /// <summary>Whether the node is neither turned nor scaled, so that its edges can lie on whole pixels.</summary>
    public bool IsSettled { get; private set; }

    public void Begin(Node node, float canvasScale, Rect clip, Color tint)
    {
        (matrix, Clip, Tint) = (node.WorldMatrix, clip, tint);
        var zoom = matrix.X.AsVector2().Length() / canvasScale;
        Resolution = canvasScale * (zoom > 1.4f ? 2 : 1);
        IsSettled = MathF.Abs(matrix.M11 - canvasScale) + MathF.Abs(matrix.M22 - canvasScale) < 1e-4f;
    }

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, matrix);

    /// <summary>The nearest point that lies on whole pixels, while the node is settled.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsSettled ? point + (Vector2.Round(ToScreen(point)) - ToScreen(point)) / matrix.M11 : point;

    /// <summary>The uvs of a slot's bottom left and top right.</summary>
    public Rect UvOf(Atlas.Slot slot, float inset = 0) => new(
        new Vector2(slot.X + inset, slot.Y + slot.Height - inset) / atlas.Texture.Width,
        new Vector2(slot.X + slot.Width - inset, slot.Y + inset) / atlas.Texture.Width);

    public UiVertex Vertex(Vector2 point, Vector2 uv, Color color) => new(ToScreen(point), (color * Tint).Packed(), uv);

    public void Quad(Texture texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        if (rect.IsEmpty)
            return;

        list.Add(texture, Clip,
        [
            Vertex(rect.Min, uv.Min, bottom),
            Vertex(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top),
            Vertex(rect.Max, uv.Max, top),
            Vertex(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom),
        ]);
    }
}
