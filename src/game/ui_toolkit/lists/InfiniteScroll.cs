namespace FreeKick.Game;

/// <summary>
/// A long list made of a few rows: on the content of a scroll view, it moves the rows that leave at one end to the other
/// and has them show their new entries.
/// </summary>
public sealed class InfiniteScroll : Component
{
    public enum Direction { Vertical, Horizontal }

    /// <summary>Gives the size of a row.</summary>
    public Node? itemPrototype;

    public List<Node> ScrollListTest = [];
    public int instantateItemCount = 7;
    public Direction direction;
    public Action<int, Node>? onUpdateItem;

    readonly LinkedList<Node> itemList = new();
    int currentItemNo;

    public float itemScale => itemPrototype == null ? -1 : IsVertical ? itemPrototype.Size.Y : itemPrototype.Size.X;

    /// <summary>The scroll position, which falls toward later entries.</summary>
    float anchoredPosition => IsVertical ? -Node.AnchoredPosition.Y : Node.AnchoredPosition.X;

    /// <summary>The scroll position at which the first row last moved.</summary>
    float diffPreFramePosition => -currentItemNo * itemScale;

    bool IsVertical => direction == Direction.Vertical;

    public void SetRectSize(Vector2 size) => Node.Size = Node.Size with { Y = size.Y };

    /// <summary>
    /// Jumps so that a row stands at the top, or as near as the list's end allows. The first two rows leave it be.
    /// </summary>
    public void SetDirectPos(int rowCount, Vector2 rowSize)
    {
        if (rowCount <= 1)
            return;

        Node.AnchoredPosition = Node.AnchoredPosition with { Y = rowCount * rowSize.Y };
        Node.GetInParents<ScrollView>()?.Settle();
    }

    /// <summary>Has every row show its entry anew.</summary>
    public void UpdateDirectAllUpdate()
    {
        foreach (var row in itemList)
            row.Get<InGameScrollRowItem_Com>()?.DirectUpdateItem();
    }

    public void valueChange()
    {
        if (itemScale <= 0 || itemList.Count == 0)
            return;

        // Going forward waits for two rows of travel, so that a spare row stays above the view.
        while (anchoredPosition - diffPreFramePosition < -2 * itemScale)
        {
            var row = itemList.First!;
            itemList.Remove(row);
            itemList.AddLast(row);
            Refill(row.Value, instantateItemCount + currentItemNo++);
        }
        while (anchoredPosition - diffPreFramePosition > 0)
        {
            var row = itemList.Last!;
            itemList.Remove(row);
            itemList.AddFirst(row);
            Refill(row.Value, --currentItemNo);
        }
    }

    protected override void OnFirstFrame()
    {
        var setups = Node.Components.OfType<IInfiniteScrollSetup>().ToList();
        var view = Node.GetInParents<ScrollView>()!;
        (view.Vertical, view.Horizontal, view.Content) = (IsVertical, !IsVertical, Node);
        view.Scrolled += valueChange;

        foreach (var (index, row) in ScrollListTest.Take(instantateItemCount).Index())
        {
            row.Name = index.Digits();
            Place(row, index);
            itemList.AddLast(row);
            row.Show();
            setups.ForEach(setup => setup.OnUpdateItem(index, row));
        }
        setups.ForEach(setup => setup.OnPostSetupItems());

        // The list may have been sent to a later row before it was ever shown.
        valueChange();
    }

    void Place(Node row, int index) => row.AnchoredPosition = index * itemScale * (IsVertical ? -Vector2.UnitY : Vector2.UnitX);

    void Refill(Node row, int index)
    {
        Place(row, index);
        row.Get<InGameScrollRowItem_Com>()?.OnUpdateItem(index, row);
    }
}
