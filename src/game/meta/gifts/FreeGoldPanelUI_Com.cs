/*
 * Lists the free-gold offers as rows and pays for those whose kind Pays accepts. Opening registers
 * the back key, refreshes the gold label and builds a row for each catalogue entry. OnFrame goes
 * on building, so an offer that arrives late still gets its row. Each row is handed this panel,
 * and SetChildItemClickEvent turns an offer's kind into a page to open and gold to add.
 */
namespace FreeKick.Game;

/// <summary>
/// The free-gold panel. A download row pays at every press; the advert rows pay nothing, since the game plays none.
/// </summary>
public sealed class FreeGoldPanelUI_Com : Component
{
    public Label GoldLabel = null!;
    public Template CloneADVElementCom = null!;
    public Node ParentCloneRect = null!;
    public SpawnPool UISpawnPool = null!;

    /// <summary>
    /// Row i shows Catalogue[i], so the count of rows is also the index of the next offer to build.
    /// </summary>
    readonly List<ADVGold_Element_Com> m_ADVElementComList = [];

    /// <summary>
    /// Empty while the table is null, so the loops over it do nothing until it arrives.
    /// </summary>
    static FreeGoldItemTableData[] Catalogue => KelvaroGooglaBillingManager.GetI.FreeGoldItemTableDataArr ?? [];

    public static bool Pays(E_FreeGoldItemType kind) =>
        kind is E_FreeGoldItemType.DownLoad_Type01 or E_FreeGoldItemType.DownLoad_Type02;

    public void SetVisibleFreePanelUICom()
    {
        RegistBackEvent_FreeGoldPanelUI();
        UpdateFreeGoldPanelUICom();
        InitSettingADVElementCom();
        UpdateADVElementCom();
    }

    public void UpdateFreeGoldPanelUICom() =>
        GoldLabel.Text = PlayerDataManager.GetI.PPlayerInfoData.Gold.Digits();

    /// <summary>Builds the rows once the catalogue is there.</summary>
    public void InitSettingADVElementCom()
    {
        // Resumes at the rows already built, which makes a call at each frame cheap: with 0 rows
        // and 5 offers it adds 5, and the next call adds none.
        for (var i = m_ADVElementComList.Count; i < Catalogue.Length; i++)
        {
            var row = UISpawnPool.CloneSpawnPoolCom<ADVGold_Element_Com>(
                CloneADVElementCom, i.Digits(), "CloneFree_", ParentCloneRect)!;
            row.SetFreeGoldDataLabels(Catalogue[i], this);
            m_ADVElementComList.Add(row);
        }
    }

    public void UpdateADVElementCom()
    {
        // Zip ends at the shorter list, so a row and an offer are read only in pairs.
        foreach (var (row, offer) in m_ADVElementComList.Zip(Catalogue))
            row.SetFreeGoldDataLabels(offer, this);
    }

    public void SetChildItemClickEvent(E_FreeGoldItemType kind)
    {
        // The lookup gives null for a table not yet filled or a kind not in it, and then nothing
        // is opened or paid.
        if (!Pays(kind) || KelvaroGooglaBillingManager.GetI.GetFreeItemTableData(kind) is not { } offer)
            return;

        // An empty address skips only the page; the gold is paid all the same.
        if (offer.DownURL != "")
            Host.OpenPage(offer.DownURL);
        PlayerDataManager.GetI.AddNSubGold(offer.AddGoldCount, true);
        UpdateFreeGoldPanelUICom();
        csStatic.instance.ui._TopBarUI.UpdateTopBarPanelUICom();
    }

    public void _On_ClosePanel()
    {
        UnRegistBackEvent_FreeGoldPanelUI();
        csStatic.instance.ui.GoHome();
    }

    public void RegistBackEvent_FreeGoldPanelUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_FreeGoldPanelUI);

    public void UnRegistBackEvent_FreeGoldPanelUI() =>
        BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_FreeGoldPanelUI);

    // A slow backend may bring the catalogue only while the panel is up.
    protected override void OnFrame() => InitSettingADVElementCom();

    /// <summary>
    /// Covers a hide that did not come through _On_ClosePanel.
    /// </summary>
    protected override void OnHidden() => UnRegistBackEvent_FreeGoldPanelUI();

    void _On_CallBackEvent_FreeGoldPanelUI(int count) => _On_ClosePanel();
}
