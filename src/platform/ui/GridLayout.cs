namespace FreeKick.Platform;

/// <summary>Puts the children in cells of one size, row by row, and makes its node just large enough for them.</summary>
public sealed class GridLayout : UiLayout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }

    public override void Arrange()
    {
        var step = CellSize + new Vector2(Gap);
        var placed = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;

            child.SizeDelta = CellSize;
            Put(child, placed % Columns * step.X, placed / Columns * step.Y);
            placed++;
        }
        Node.SizeDelta = Vector2.Max(default, new Vector2(Columns, (placed + Columns - 1) / Columns) * step - new Vector2(Gap));
    }
}
