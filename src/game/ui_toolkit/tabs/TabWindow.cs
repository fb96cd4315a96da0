namespace FreeKick.Game;

/// <summary>A row of buttons with a page for each. One page shows, and its button can't be pressed.</summary>
public sealed class TabWindow : Component
{
    public List<TabItemData> m_TabItem = [];

    /// <summary>The selected tab. What the scene sets is selected at the first frame.</summary>
    public int TabIndex;

    /// <summary>What <see cref="Editor_AddTab"/> copies.</summary>
    public Template GuideTabButton = null!, GuideTabWindow = null!;

    /// <summary>Where it puts the copies.</summary>
    public Node ParentTabButton = null!, ParentTabWindow = null!;

    public TabItemData? m_CurrentItem { get; private set; }

    /// <summary>An index outside the list hides every page. The direct flag applies even the present selection anew.</summary>
    public void SelectTabIndexAt(int p_index, bool p_directFlag)
    {
        if (!p_directFlag && p_index == TabIndex)
            return;

        TabIndex = p_index;
        m_CurrentItem = m_TabItem.ElementAtOrDefault(p_index) ?? m_CurrentItem;
        foreach (var (index, tab) in m_TabItem.Index())
        {
            tab.TabWindowPanel.SetActive(index == p_index);
            tab.TabBTN.Interactable = index != p_index;
        }
    }

    public void OnClickTabIndex(TabItemData p_data)
    {
        if (m_TabItem.IndexOf(p_data) is >= 0 and var index)
            SelectTabIndexAt(index, true);
    }

    /// <summary>Adds a tab while the game runs.</summary>
    public void AddTab(TabItemData p_data)
    {
        m_TabItem.Add(p_data);
        p_data.UpdateLabel();
        AddButtonListener(p_data);
    }

    public void AddButtonListener(TabItemData p_data) => p_data.TabBTN.Clicked += () => OnClickTabIndex(p_data);

    public void InitSettings()
    {
        m_CurrentItem = null;
        m_TabItem.ForEach(AddButtonListener);
        SelectTabIndexAt(TabIndex, true);
    }

    public void OnCloseEvent() => Node.Destroy();

    /// <summary>Adds a tab, made from the templates, while the scene is being built.</summary>
    public TabItemData Editor_AddTab()
    {
        var tab = new TabItemData(m_TabItem.Count)
        {
            TabBTN = GuideTabButton.Copy(ParentTabButton).GetInChildren<Button>()!,
            TabWindowPanel = GuideTabWindow.Copy(ParentTabWindow),
        };
        ParentTabButton.Children[^1].Name = $"{tab.TabButtonLabel}_BT_{tab.TabIndex}";
        tab.TabWindowPanel.Name = $"{tab.TabButtonLabel}_Win_{tab.TabIndex}";
        m_TabItem.Add(tab);
        tab.UpdateLabel();
        SelectTabIndexAt(0, true);
        return tab;
    }

    public void Editor_RemoveTab(int p_index)
    {
        var tab = m_TabItem[p_index];
        m_TabItem.RemoveAt(p_index);
        (ParentTabButton?.Children.FirstOrDefault(tab.TabBTN.Node.IsWithin) ?? tab.TabBTN.Node).Destroy();
        tab.TabWindowPanel.Destroy();
        if (m_TabItem.Count > 0)
            SelectTabIndexAt(0, true);
    }

    public void Editor_UpdateTabLabel() => m_TabItem.ForEach(tab => tab.UpdateLabel());

    /// <summary>Selects the tab nearest to <see cref="TabIndex"/>.</summary>
    public void Update_EditorTabSelect() => SelectTabIndexAt(Math.Min(Math.Max(TabIndex, 0), m_TabItem.Count - 1), true);

    protected override void OnFirstFrame() => InitSettings();
}
