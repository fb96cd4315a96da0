/*
 * Opens over a running stage and sells one skill's refill for gold. Opening registers the back
 * key, stops the music, pauses the attack timer and raises IsBuyItem. Buying, the back key and the
 * close call all end in _On_ClosePanel, which resumes the game and the timer, redraws the skill
 * and brings the stage music back. OnHidden lowers the flag and removes the back handler however
 * the panel is hidden.
 */
namespace FreeKick.Game;

/// <summary>Sells a refill of a skill that has run out, in the middle of a stage. The clock waits meanwhile.</summary>
public sealed class BuyItemPanelUI_Com : Component
{
    public Label MemPlayerMoneyTxt = null!, SkillNameTxt = null!, SkillInfotext = null!, SkillPay = null!;
    public Button BuyButton = null!;

    /// <summary>Says why nothing can be bought.</summary>
    public Node ShortOfGold = null!;

    public Image SkillImg = null!;
    public Sprite[] SkillImgList = [];

    /// <summary>
    /// Replaced at each opening; the price test and the purchase both read it.
    /// </summary>
    Skill MemSkillType = Skill.FireShot;

    /// <summary>Whether it is open.</summary>
    public bool IsBuyItem { get; private set; }

    static PlayingPanel_Com Hud => csStatic.instance.ui._PlayingUI;
    static int Gold => PlayerDataManager.GetI.PPlayerInfoData.Gold;

    /// <summary>
    /// Gold equal to the price is enough: at a price of 300, 300 buys and 299 does not.
    /// </summary>
    bool CanAfford => Gold >= MemSkillType.Price;

    public void SetVisibleGoldPanelUICom(Skill skill)
    {
        RegistBackEvent_BuyItemPanelUI();
        NewSoundManager.share.SetStopCurrentBackGroundSound();
        Hud.PauseAttackTimer();
        IsBuyItem = true;
        SettingUI(skill);
        Node.Show();
    }

    /// <summary>
    /// The button and the notice follow the same test, so one is usable exactly when the other is
    /// hidden.
    /// </summary>
    public void RefreshGold()
    {
        MemPlayerMoneyTxt.Text = Gold.Digits();
        BuyButton.Interactable = CanAfford;
        ShortOfGold.SetActive(!CanAfford);
    }

    public void OnItemBuyBtnClick()
    {
        // Tests again at the press, as the gold may have changed since the button was last set.
        if (!CanAfford)
            return;

        MemSkillType.StoreUses(Skill.UsesOfRefill);
        // A negative amount takes gold away. The uses are stored before this, so the close that
        // follows can show the refilled skill.
        PlayerDataManager.GetI.AddNSubGold(-MemSkillType.Price, true);
        _On_ClosePanel();
    }

    public void _On_ClosePanel()
    {
        csStatic.instance.ui.selectResume();
        Hud.SetGoalNTimeAttackPlay();
        Hud.RefreshSkill();
        Node.Hide();
        NewSoundManager.share.SetPlayBackGround(E_BGMType.InGameBGM);
    }

    protected override void OnHidden()
    {
        UnRegistBackEvent_BuyItemPanelUI();
        IsBuyItem = false;
    }

    void SettingUI(Skill skill)
    {
        // Set first, because RefreshGold below works out CanAfford from this skill's price.
        MemSkillType = skill;
        LanguageM.SetTextLabel("구입", BuyButton.Label);
        LanguageM.SetTextLabel(skill.NameKey, SkillNameTxt);
        LanguageM.SetTextLabel(skill.InfoKey, SkillInfotext);
        SkillPay.Text = skill.Price.Digits();
        // The skill's type is the index, so the list needs a picture for each type on sale, in
        // that order.
        SkillImg.Sprite = SkillImgList[skill.Type];
        RefreshGold();
    }

    void RegistBackEvent_BuyItemPanelUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_BuyItemPanelUI);

    void UnRegistBackEvent_BuyItemPanelUI() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_BuyItemPanelUI);

    void _On_CallBackEvent_BuyItemPanelUI(int count) => _On_ClosePanel();
}
