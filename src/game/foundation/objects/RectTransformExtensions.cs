/*
 * Copies local placement between nodes and TransformData snapshots, and sets UI rectangles' size,
 * pivot and position. The corner setters all go through Put, which turns a wanted corner position
 * into the pivot position that a node stores. Since Put reads the current size and pivot, set
 * those before placing a corner.
 */
namespace FreeKick.Game;

/// <summary>Applies and takes snapshots of nodes, and places and sizes the UI's rectangles by their corners.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Takes the rotation from LocalQuatern; the snapshot's Euler angles are not read.
    /// </summary>
    public static void SetTransData(this Node node, TransformData data) =>
        (node.LocalScale, node.LocalRotation, node.LocalPosition) = (data.LocalScale, data.LocalQuatern, data.LocalPos);

    /// <summary>
    /// Copies local values, so nodes under different parents can still end up apart in the world.
    /// </summary>
    public static void SetTransData(this Node node, Node source) =>
        (node.LocalScale, node.LocalRotation, node.LocalPosition) =
            (source.LocalScale, source.LocalRotation, source.LocalPosition);

    /// <summary>
    /// Runs the other way from SetTransData: the node is read and the snapshot overwritten.
    /// </summary>
    public static void GetTransData(this Node node, TransformData data) => data.SetTransformData(node);

    public static void SetLayerRecursive(this Node node, int layer)
    {
        foreach (var each in node.Subtree())
            each.Layer = layer;
    }

    public static void SetDefaultScale(this Node rect) => rect.LocalScale = Vector3.One;

    public static void SetPivotAndAnchors(this Node rect, Vector2 point) => rect.Pivot = rect.AnchorMin = rect.AnchorMax = point;

    public static Vector2 GetSize(this Node rect) => rect.Size;

    public static float GetWidth(this Node rect) => rect.Size.X;

    public static float GetHeight(this Node rect) => rect.Size.Y;

    public static void SetPositionOfPivot(this Node rect, Vector2 point) => rect.Put(rect.Pivot, point);

    public static void SetLeftBottomPosition(this Node rect, Vector2 point) => rect.Put(Vector2.Zero, point);

    public static void SetLeftTopPosition(this Node rect, Vector2 point) => rect.Put(Vector2.UnitY, point);

    public static void SetRightBottomPosition(this Node rect, Vector2 point) => rect.Put(Vector2.UnitX, point);

    public static void SetRightTopPosition(this Node rect, Vector2 point) => rect.Put(Vector2.One, point);

    /// <summary>Resizes it about its pivot.</summary>
    public static void SetSize(this Node rect, Vector2 size) => rect.Size = size;

    public static void SetSize(this Node rect, float width, float height) => rect.Size = new Vector2(width, height);

    public static void SetWidth(this Node rect, float width) => rect.SetSize(width, rect.Size.Y);

    public static void SetHeight(this Node rect, float height) => rect.SetSize(rect.Size.X, height);

    /// <summary>A number between the vector's x and y.</summary>
    public static float RandomRange(this Vector2 range) => Dice.Range(range.X, range.Y);

    /// <summary>
    /// The corner is a fraction of the size, (0, 0) at left bottom and (1, 1) at right top. With
    /// pivot (0.5, 0.5), size (100, 40) and left bottom wanted at (10, 10), the local position
    /// becomes (60, 30). Z is kept.
    /// </summary>
    static void Put(this Node rect, Vector2 corner, Vector2 point) =>
        rect.LocalPosition = new Vector3(point + (rect.Pivot - corner) * rect.Size, rect.LocalPosition.Z);
}
