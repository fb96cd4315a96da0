namespace FreeKick.Game;

/// <summary>The lobby's stage list: sizes the recycling list to the mission table and answers its help and banner rows.</summary>
public sealed partial class ScrollPagePanelUI_Com : Component
{
    public const int RowCount = 4;

    public InfiniteScroll ChildInfiniteScroll = null!;
    public InGameScrollRowItem_Com ChildRowItemCom = null!;

    int? laidOutForRow;

    static int LastReachedStage => PlayerDataManager.GetI.PPlayerExtendData.LastMaxStageIndex;

    /// <summary>Makes room for the help row, the banner's slot and every stage, and scrolls to the last stage reached.</summary>
    public void InitSettingScroll()
    {
        ChildRowItemCom.InitSettingRowItemCom();
        var rowSize = ChildRowItemCom.RotItemComSize;
        var stageRows = (csStatic.instance.mis.misTable.NumRows() + RowCount - 1) / RowCount;
        ChildInfiniteScroll.SetRectSize(rowSize with { Y = (stageRows + 2) * rowSize.Y });

        // After a reset of the saved game, the player would else be left among locked stages.
        if (LastReachedStage / RowCount < laidOutForRow)
            ChildInfiniteScroll.Node.AnchoredPosition = default;

        laidOutForRow = LastReachedStage / RowCount;
        ChildInfiniteScroll.SetDirectPos(laidOutForRow.Value, rowSize);
    }

    public void UpdateScrollRowItem()
    {
        if (Node.ActiveSelf)
            ChildInfiniteScroll.UpdateDirectAllUpdate();
    }

    /// <summary>
    /// Refreshes the rows. The list stays where the player left it, unless play has moved on to another row since.
    /// </summary>
    public void SetVisibleScrollpagePanelUI()
    {
        if (laidOutForRow != LastReachedStage / RowCount)
            InitSettingScroll();
        UpdateScrollRowItem();
    }

    public void _On_TopHelperClick()
    {
        csStatic.instance.ui.IsClickScrollHelp = true;
        csStatic.instance.ui.OnDirectVisibleHelperPanel();
    }

    public void _On_TopBannerClick()
    {
        if (LarkmoorManager.GetI.ISBannerData)
            Host.OpenPage(LarkmoorManager.GetI.BannerClickURL);
    }

    protected override void OnFirstFrame() => InitSettingScroll();
}
