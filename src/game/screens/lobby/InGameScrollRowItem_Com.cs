namespace FreeKick.Game;

/// <summary>The settings of one stage button.</summary>
public readonly record struct BtnSettingData(int Mapindex, bool Unlock, bool Complete, int StarCount);

/// <summary>
/// A pooled row of the stage list. By its place in the list it shows the help row, four stages, or the banner,
/// whose slot lies just before the row of the last stage reached.
/// </summary>
public sealed class InGameScrollRowItem_Com : ScrollRowItem_Com
{
    public List<csLevel1Panel> ChildBTNList = [];
    public Button BannerBTN = null!, HelperBTN = null!;
    public Image BannerImage = null!;

    /// <summary>What the banner's slot shows while there is no banner.</summary>
    public Node BannerStandIn = null!;

    string m_BannerURL = "";
    int m_OriginalLowCount = -1;

    public void OnUpdateItem(int itemCount, Node obj)
    {
        m_OriginalLowCount = itemCount;
        DirectUpdateItem();
    }

    public void DirectUpdateItem()
    {
        int bannerRow = PlayerDataManager.GetI.LastStageADVRowCollum, row = m_OriginalLowCount - 1;
        var isBannerSlot = bannerRow >= 1 && row == bannerRow;

        HelperBTN.Node.SetActive(m_OriginalLowCount == 0);
        ShowBanner(isBannerSlot);
        if (row < 0 || isBannerSlot)
            HideAllChildBTNList();
        else
            ShowStages(bannerRow >= 1 && row > bannerRow ? row - 1 : row);
    }

    public void HideAllChildBTNList() => ChildBTNList.ForEach(button => button.Node.Hide());

    public void SetChildBTNDataList(BtnSettingData[] settings)
    {
        foreach (var (button, setting) in ChildBTNList.Zip(settings))
            button.InitSettingDatas(setting.Mapindex, setting.Unlock, setting.Complete, setting.StarCount);
    }

    public void OnPostSetupItems()
    {
        InitSettingRowItemCom();
        Node.GetInParents<InfiniteScroll>()?.onUpdateItem += OnUpdateItem;
    }

    void ShowBanner(bool isBannerSlot)
    {
        var backend = LarkmoorManager.GetI;
        var ready = isBannerSlot && backend.ISBannerData;
        BannerBTN.Node.SetActive(ready);
        BannerStandIn.SetActive(isBannerSlot && !ready);
        if (ready && m_BannerURL != backend.BannerImageURL)
            (BannerImage.Sprite, m_BannerURL) = (backend.BannerWWWSprite, backend.BannerImageURL);
    }

    void ShowStages(int stageRow)
    {
        var lastReached = PlayerDataManager.GetI.PPlayerExtendData.LastMaxStageIndex;
        foreach (var (column, button) in ChildBTNList.Index())
        {
            var stage = stageRow * ScrollPagePanelUI_Com.RowCount + column;
            var state = ScrollPagePanelUI_Com.GetMapIndexStat(stage);
            button.InitSettingDatas(stage, state == eLv1Stat.Open || stage < lastReached && state != eLv1Stat.Current, false, 0);
        }
    }
}
