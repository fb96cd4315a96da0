namespace FreeKick.Game;

/// <summary>The language list: one entry for each language, of which the current one is on.</summary>
public sealed class LangPanelUI_Com : Component
{
    public Template CloneLangCheckUICom = null!;
    public GridLayout GridGroupCom = null!;

    readonly List<LangCheckElementUI_Com> m_CloneLangCheckComList = [];

    public void SetVisibleLangPanelUICom()
    {
        InitSettingLangPanelUICom();
        DirectSelectMove((int)PlayerDataManager.GetI.PPlayerOptionData.LangueType);
    }

    public void InitSettingLangPanelUICom()
    {
        for (var index = m_CloneLangCheckComList.Count; index < (int)E_ContryType.Max; index++)
        {
            var entry = CoreFN.RTTIInstantiateComponent<LangCheckElementUI_Com>(CloneLangCheckUICom, GridGroupCom.Node)!;
            entry.SetLangCheckDatas(selected: false, index);
            entry.ThisToggle.Clicked += () => SwitchOnly(entry);
            m_CloneLangCheckComList.Add(entry);
        }
        GridGroupCom.Arrange();
    }

    /// <summary>Scrolls an entry's row to the top, as far as the list's end allows, and switches the entry on.</summary>
    public void DirectSelectMove(int index)
    {
        var y = MathF.Max(0, index / GridGroupCom.Columns * (GridGroupCom.CellSize.Y + GridGroupCom.Gap) - 10);
        GridGroupCom.Node.AnchoredPosition = GridGroupCom.Node.AnchoredPosition with { Y = y };
        GridGroupCom.Node.GetInParents<ScrollView>()?.Settle();
        SwitchOnly(m_CloneLangCheckComList.ElementAtOrDefault(index));
    }

    void SwitchOnly(LangCheckElementUI_Com? chosen) =>
        m_CloneLangCheckComList.ForEach(entry => entry.SetDirectCheck(entry == chosen));
}
