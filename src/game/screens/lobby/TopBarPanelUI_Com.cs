namespace FreeKick.Game;

/// <summary>The lobby's top bar, with the player's name and gold.</summary>
public sealed class TopBarPanelUI_Com : Component
{
    public Label PlayerNameLabel = null!, PlayerGoldLabel = null!;

    /// <summary>The button of the advert offer, in a scene that has one.</summary>
    public Button? MemFreeAdBtn;

    public void SetVisibleTopBarPanelUICom()
    {
        var player = PlayerDataManager.GetI.PPlayerInfoData;
        PlayerNameLabel.Text = player.PlayerName;
        PlayerGoldLabel.Text = player.Gold.Digits();
    }

    public void UpdateTopBarPanelUICom()
    {
        if (Node.ActiveSelf)
            SetVisibleTopBarPanelUICom();
    }

    public void SetActiveFreeAd(bool active) => MemFreeAdBtn?.Node.SetActive(active);

    /// <summary>Pays the gold for a watched advert.</summary>
    public void RewardItem()
    {
        var row = KelvaroGooglaBillingManager.GetI.GetFreeItemTableData(E_FreeGoldItemType.ADColony);
        PlayerDataManager.GetI.AddNSubGold(row?.AddGoldCount ?? PlayerDataManager.AddColonyADVViewGold, true);
        UpdateTopBarPanelUICom();
        SetActiveFreeAd(false);
    }

    /// <summary>Says that today's adverts are used up.</summary>
    public void ShowMsg() =>
        ModalTopCanvas.OKBGMessageBoxShow("현재오늘 모든광고가 소진되었습니다.", LanguageM.GetTextValue("Error"), null, "OK");

    // An animation that switched the back key off may have been cut short on the way to the lobby.
    protected override void OnShown() => BackKeyEventManager.GetI.ISBackKeyEvent = true;
}
