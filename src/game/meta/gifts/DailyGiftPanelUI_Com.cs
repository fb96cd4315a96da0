namespace FreeKick.Game;

/// <summary>
/// The gift of the day, or one from the backend. Accepting either is the only way out, and uses up the day's gift.
/// </summary>
public sealed class DailyGiftPanelUI_Com : Component
{
#pragma warning disable CS8981 // An established name, though all in lower case.
    public enum cstype { gold, noad }
#pragma warning restore CS8981

    public Label TitleLabel = null!, GiftLabel = null!, GiftDescriptLabel = null!;

    /// <summary>The gold picture and the no-ads picture.</summary>
    public Node[] Icons = [];

    public int m_AddDailyGiftMPPoint = 1000;

    int m_AddGiftMPPoint;
    bool onOffer, paidOnArrival;

    static csUIControl Screens => csStatic.instance.ui;

    public void UpdateCheckDailyGiftUI()
    {
        if (PlayerDataManager.GetI.ISLastGiftData())
            SetVisibleDailyGiftPanelUICom();
    }

    public void SetVisibleDailyGiftPanelUICom()
    {
        Offer("오늘의보너스!", m_AddDailyGiftMPPoint, cstype.gold);
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.DayBonus);
    }

    /// <summary>
    /// Shows a gift from the backend. The server hands it out only once, so its gold is stored now, not at the OK.
    /// </summary>
    public void DirectDailyGiftPoint(int amount, cstype form)
    {
        NewSoundManager.share.SetStopCurrentBackGroundSound();
        Offer("보너스", amount, form);
        PlayerDataManager.GetI.AddNSubGold(amount, true);
        paidOnArrival = true;
    }

    public void _On_OKBTNClickEvent() => Accept(times: 1);

    /// <summary>Accepts the gift doubled, as for a watched advert.</summary>
    public void RewardItem() => Accept(times: 2);

    public void OnClickDailyGiftAD() => ShowMsg();

    public void ShowMsg() => csStatic.instance.ShowMsg();

    public void RegistBackEvent_DailyPanelUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_DailyPanelUI);

    public void UnRegistBackEvent_DailyPanelUI() => BackKeyEventManager.GetI.RemoveBackCallFN(_On_CallBackEvent_DailyPanelUI);

    void _On_CallBackEvent_DailyPanelUI(int count) => _On_OKBTNClickEvent();

    void Offer(string titleKey, int amount, cstype form)
    {
        RegistBackEvent_DailyPanelUI();
        Node.Show();
        (m_AddGiftMPPoint, onOffer, paidOnArrival) = (amount, true, false);

        var isGold = form == cstype.gold;
        Icons[0].SetActive(isGold);
        Icons[1].SetActive(!isGold);
        TitleLabel.Text = SmartString.Format(titleKey);
        GiftLabel.Text = isGold ? SmartString.Format("Daily Gift", amount) : "";
        GiftDescriptLabel.Text = isGold ? FormattableString.Invariant($"+{amount}") : "";
        Screens.Pop(Node, Screens.m_InitMinSize.X, 1, null);
    }

    void Accept(int times)
    {
        if (!onOffer)
            return;

        onOffer = false;
        UnRegistBackEvent_DailyPanelUI();
        NewSoundManager.share.playSoundBackGround(SOUND_NAME.MainUIBGM0);

        var saved = PlayerDataManager.GetI;
        for (var paid = paidOnArrival ? 1 : 0; paid < times; paid++)
            saved.AddNSubGold(m_AddGiftMPPoint, false);
        saved.PPlayerDailyGiftData.SetCurrentDay();
        saved.SaveDailyGiftData(true);

        Screens._TopBarUI.UpdateTopBarPanelUICom();
        Screens.Pop(Node, 1, Screens.m_InitMinSize.X, Node.Hide);
    }
}
