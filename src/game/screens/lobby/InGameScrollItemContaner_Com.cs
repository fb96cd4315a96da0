namespace FreeKick.Game;

/// <summary>Hands the first fill of each pooled row of the stage list to the row.</summary>
public sealed class InGameScrollItemContaner_Com : Component, IInfiniteScrollSetup
{
    public void OnPostSetupItems() => Node.GetInParents<InfiniteScroll>()?.onUpdateItem += OnUpdateItem;

    public void OnUpdateItem(int itemCount, Node obj)
    {
        if (obj.GetInChildren<InGameScrollRowItem_Com>() is { } row)
            row.OnUpdateItem(itemCount, obj);
        else
            Debug.LogErrorFormat("OnUpdate Null : {0}", itemCount);
    }
}
