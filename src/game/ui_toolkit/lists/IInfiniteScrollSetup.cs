namespace FreeKick.Game;

/// <summary>A component beside an <see cref="InfiniteScroll"/> that learns of each pooled row once, at the start.</summary>
public interface IInfiniteScrollSetup
{
    void OnPostSetupItems();

    void OnUpdateItem(int itemCount, Node obj);
}
