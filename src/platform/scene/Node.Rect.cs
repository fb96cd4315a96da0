namespace FreeKick.Platform;

// The rectangle of a UI node, hung on anchors in its parent's. Outside the UI all sizes are zero and none of this counts.
public sealed partial class Node
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta, size;

    /// <summary>The lower anchor, from (0, 0) at the parent's bottom left to (1, 1) at its top right.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that its position places and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the span between its anchors; with both in one point, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Its position counted from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.XY();
        set => AnchoredPosition3 = new Vector3(value, offset.Z);
    }

    public Vector2 Size
    {
        get
        {
            Recompute();
            return size;
        }
        set => SizeDelta = value - (Parent?.Size ?? default) * (anchorMax - anchorMin);
    }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The upright box of screen points that holds its rectangle.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = WorldMatrix;
            var reach = (Vector2.Abs(matrix.X.AsVector2() * size.X) + Vector2.Abs(matrix.Y.AsVector2() * size.Y)) / 2;
            var center = Vector2.Transform(Rect.Center, matrix);
            return new Rect(center - reach, center + reach);
        }
    }

    Vector2 AnchorPoint => Parent == null ? default : Parent.Size * (Vector2.Lerp(anchorMin, anchorMax, pivot) - Parent.pivot);
}
