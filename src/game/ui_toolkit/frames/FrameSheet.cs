namespace FreeKick.Game;

/// <summary>Shows one cell of a grid of frames by sliding the texture of one of its node's views.</summary>
public abstract class FrameSheet : Component
{
    /// <summary>The cells in the order in which they are shown; when empty, all of them, row by row.</summary>
    public int[] UsedFrames = [];

    public int iCountX = 1, iCountY = 1;

    /// <summary>The texture offset of each cell. Left empty, it is made from the grid.</summary>
    public List<Vector2> OffsetVL = [];

    /// <summary>Which of the node's views is driven.</summary>
    public int UsedMatID;

    /// <summary>The position in the sequence.</summary>
    public int iCurrentFrame;

    /// <summary>How many positions the sequence has.</summary>
    protected int Length
    {
        get
        {
            if (OffsetVL.Count == 0)
                CreateListUV();
            return UsedFrames.Length > 0 && OffsetVL.Count > 0 ? UsedFrames.Length : OffsetVL.Count;
        }
    }

    /// <summary>The view's material, copied so that others who share it stay as they are.</summary>
    protected Material Driven => field ??= OwnMaterial(Node.Components.OfType<MeshView>().ElementAt(UsedMatID));

    public void CreateListUV() => OffsetVL = CellOffsets(iCountX, iCountY);

    /// <summary>The texture offsets of a grid's cells, row by row.</summary>
    public static List<Vector2> CellOffsets(int columns, int rows) =>
    [
        .. from row in Enumerable.Range(0, Math.Max(0, rows))
        from column in Enumerable.Range(0, Math.Max(0, columns))
        select new Vector2(column, row) / new Vector2(columns, rows),
    ];

    /// <summary>The position itself if the sequence has it, else the first.</summary>
    protected int Wrapped(int position) => position >= 0 && position < Length ? position : 0;

    protected void Show(int position)
    {
        if (Length > 0)
            Driven.TextureOffset = OffsetVL[UsedFrames.Length > 0 ? UsedFrames[position] : position];
    }

    static Material OwnMaterial(MeshView view) => view.Material = view.Material with { };
}
