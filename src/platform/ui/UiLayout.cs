namespace FreeKick.Platform;

/// <summary>Places its node's showing children, every frame. Their sizes are their own.</summary>
public abstract class UiLayout : Component
{
    public float Gap { get; set; }

    public abstract void Arrange();

    /// <summary>
    /// Puts a child's top left corner at a distance from the node's, keeping a child's stretch across the node.
    /// </summary>
    protected static void Put(Node child, float? right, float? down)
    {
        if (right is { } x)
        {
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { X = 0 }, child.AnchorMax with { X = 0 });
            child.AnchoredPosition = child.AnchoredPosition with { X = x + child.Size.X * child.Pivot.X };
        }
        if (down is { } y)
        {
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { Y = 1 }, child.AnchorMax with { Y = 1 });
            child.AnchoredPosition = child.AnchoredPosition with { Y = -y - child.Size.Y * (1 - child.Pivot.Y) };
        }
    }
}
