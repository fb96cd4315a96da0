namespace FreeKick.Game;

/// <summary>
/// Makes and places the rectangles of a screen. Pivots stay in the middle, so that everything pops about its centre.
/// </summary>
public static class Placing
{
    /// <summary>A canvas that already has the screen's size.</summary>
    public static Node Canvas(this Node parent, string name, int order = 0)
    {
        var canvas = parent.Child(name).Add(new Canvas { Order = order });
        canvas.Fit(Screen);
        return canvas.Node;
    }

    /// <summary>A rectangle in the middle of its parent.</summary>
    public static Node Box(this Node parent, string name, float width = 0, float height = 0) =>
        parent.Child(name).Sized(width, height);

    /// <summary>A rectangle that covers its parent.</summary>
    public static Node Cover(this Node parent, string name, bool active = true) => parent.Child(name, active: active).Stretched();

    /// <summary>The parent's full height at the design width: what keeps a screen together in a wide window.</summary>
    public static Node Page(this Node parent, string name = "Page")
    {
        var page = parent.Box(name, Theme.Width);
        (page.AnchorMin, page.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return page;
    }

    /// <summary>Children one below the other; it is as large as they are.</summary>
    public static Node Column(this Node parent, float gap = Theme.Gap, string name = "Column") =>
        parent.Child(name).Add(new StackLayout { Gap = gap, FitsAcross = true }).Node;

    /// <summary>Children side by side; it is as large as they are.</summary>
    public static Node Row(this Node parent, float gap = Theme.Gap, string name = "Row") =>
        parent.Child(name).Add(new StackLayout { Gap = gap, FitsAcross = true, Horizontal = true }).Node;

    public static Node Grid(
        this Node parent, int columns, float cellWidth, float cellHeight, float gap = Theme.Gap, string name = "Grid") =>
        parent.Child(name).Add(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Gap = gap })
            .Node;

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts its middle at an offset (x to the right, y up) from a point of its parent.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Puts its middle at an offset from its parent's.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>Makes it cover its parent, less the given margins.</summary>
    public static Node Stretched(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        node.SizeDelta = new Vector2(-left - right, -top - bottom);
        node.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return node;
    }

    /// <summary>Makes it a band across its parent, against the edge at <paramref name="edge"/> (0 bottom, 1 top).</summary>
    public static Node Band(this Node node, float edge, float height, float sideMargin = 0, float inset = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
        node.AnchoredPosition = new Vector2(0, (height / 2 + inset) * (1 - 2 * edge));
        return node.Sized(-2 * sideMargin, height);
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Component =>
        widget.With(_ => widget.Node.Sized(width, height));

    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        widget.With(_ => widget.Node.At(anchor, x, y));

    public static T At<T>(this T widget, float x, float y) where T : Component => widget.At(Anchor.Center, x, y);

    public static T Stretched<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component =>
        widget.With(_ => widget.Node.Stretched(left, top, right, bottom));

    public static T Hidden<T>(this T widget) where T : Component => widget.With(_ => widget.Node.Hide());

    public static Node Hidden(this Node node)
    {
        node.Hide();
        return node;
    }

    public static T With<T>(this T widget, Action<T> set) where T : Component
    {
        set(widget);
        return widget;
    }
}
