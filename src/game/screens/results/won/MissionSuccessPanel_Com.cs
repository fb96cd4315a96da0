namespace FreeKick.Game;

/// <summary>The screen of a won stage: what it earned, and the ways on from it.</summary>
public sealed partial class MissionSuccessPanel_Com : ResultPanel
{
    const float NextStageDelay = 0.5f;

    public Label CurrentStageLabel = null!, DF_ScoreTextLabel = null!, DF_NextBTNLabel = null!, DF_BonusBTNLabel = null!;

    /// <summary>What Next will charge, on a tag that shows only if it charges.</summary>
    public Label NextMoney = null!;

    public Node PriceTag = null!;
    public MissionSuccessAniPanelUI_Com MissionAniPanelUICom = null!;

    /// <summary>Whether the pause panel has taken its place, and must bring it back.</summary>
    public bool isActive;

    StageReward reward;

    protected override ResultEntrance Entrance => MissionAniPanelUICom;

    static int NextStage => Hub.curLevelIndex + 1;

    // Only the furthest stage costs gold to enter.
    static int NextPrice =>
        Saved.PPlayerExtendData.LastMaxStageIndex > NextStage ? 0 : Mission.misTable.StageAt(NextStage)?.Pay ?? 0;

    public void _On_NextStageClick()
    {
        if (!TryPay(NextPrice))
            return;

        if (NextStage >= Mission.misTable.NumRows())
        {
            _On_HomeBackClick();
            return;
        }

        UnRegistBackEvent_PlayResultUI();
        Hub._UICam.gotoBlackFull(csUIControl.FadeSeconds);
        this.After(NextStageDelay, Screens.selectNext_challenge).OnComplete(ClearAnirectWindow);
    }

    public void _On_BonusClick()
    {
        UnRegistBackEvent_PlayResultUI();
        Screens._On_DirectBonusMode();
        ClearAnirectWindow();
    }

    public void _On_RetryClick()
    {
        UnRegistBackEvent_PlayResultUI();
        Screens._On_RetryMissionMode();
    }

    public override void _On_HomeBackClick()
    {
        UnRegistBackEvent_PlayResultUI();
        Screens._On_HomeMainUI();
    }

    public override void Leave()
    {
        base.Leave();
        StopGagetween();
        isActive = false;
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_점수", DF_ScoreTextLabel);
        LanguageM.SetTextLabel("U_다음으로", DF_NextBTNLabel);
        LanguageM.SetTextLabel("U_BONUS", DF_BonusBTNLabel);
    }

    void SetVisiblePanelCom()
    {
        isTween = false;
        Screens.activeUIAdd(eUI._MissionSuccess);
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.slidePopup);
        CurrentStageLabel.Text = SmartString.Format("레벨 {0}", Hub.curLevelIndex + 1);
        NextMoney.Text = $"{NextPrice}";

        // Marked only now, so that a player who never saw the offer still gets it with the next win.
        var bonus = Saved.ISBonusOpenCheck(NextStage);
        if (bonus)
            Saved.SetBonusCheck(NextStage, true);

        PriceTag.SetActive(NextPrice > 0 && !bonus);
        MissionAniPanelUICom.SetSuccessAnimationAniRect(reward, bonus);
    }

    // Leaving also needs a new turn, since the winning shot's ball is still in the net.
    void UnRegistBackEvent_PlayResultUI()
    {
        Leave();
        ShootAI.shareAI.resetTest();
    }
}
