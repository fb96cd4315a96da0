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
        csStatic.instance.RewardItem();
        UpdateTopBarPanelUICom();
        SetActiveFreeAd(false);
    }

    /// <summary>Says that today's adverts are used up.</summary>
    public void ShowMsg() => csStatic.instance.ShowMsg();

    // An animation that switched the back key off may have been cut short on the way to the lobby.
    protected override void OnShown() => BackKeyEventManager.GetI.ISBackKeyEvent = true;
}
