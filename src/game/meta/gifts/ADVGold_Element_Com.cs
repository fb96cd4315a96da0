/*
 * Fills one row of the free-gold panel from its table data and hands clicks back to that panel.
 * SetFreeGoldDataLabels must run first, as it stores the offer's type and the panel that a click
 * needs.
 */
namespace FreeKick.Game;

/// <summary>One offer of the free-gold panel.</summary>
public sealed class ADVGold_Element_Com : Component
{
    public Label GoldLabel = null!;
    public Label? DisCountLabel;
    public Image Thumbnail = null!;
    public Button Button = null!;

    E_FreeGoldItemType m_FreeADVitemtype = E_FreeGoldItemType.Max;
    FreeGoldPanelUI_Com? m_ParentFreeGoldPanelUICom;

    public void SetFreeGoldDataLabels(FreeGoldItemTableData row, FreeGoldPanelUI_Com panel)
    {
        (m_FreeADVitemtype, m_ParentFreeGoldPanelUICom) = (row.ItemType, panel);
        GoldLabel.Text = SmartString.Format(row.Descript, row.AddGoldCount);
        DisCountLabel?.Text = FormattableString.Invariant($"+{row.AddGoldCount}");
        Thumbnail.Sprite = SpriteManager.GetI.GetSpriteByNameDic(row.ThumString, true);
        Button.Label.Text = LanguageM.GetTextValue(row.BTNLabel);
        // An offer that doesn't pay stays in view, but faded to 0.55 and deaf to clicks.
        Button.Interactable = FreeGoldPanelUI_Com.Pays(row.ItemType);
        Node.Get<Tint>()?.Alpha = Button.Interactable ? 1 : 0.55f;
        Node.Show();
    }

    /// <summary>
    /// Does nothing until a panel has been set.
    /// </summary>
    public void _On_ItemBTNClickEvent() => m_ParentFreeGoldPanelUICom?.SetChildItemClickEvent(m_FreeADVitemtype);
}
