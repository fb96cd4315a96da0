namespace FreeKick.Game;

/// <summary>The base of a list whose rows are copies of one template.</summary>
public class ScrollList_Vertical<TElement> : Component
{
    public readonly List<TElement> m_ContentList = [];

    public virtual void ClearContent() => m_ContentList.Clear();
}
