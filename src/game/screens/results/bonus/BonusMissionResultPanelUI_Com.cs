namespace FreeKick.Game;

/// <summary>Shows the gold that a bonus game has won. The screen controller pays it.</summary>
public sealed class BonusMissionResultPanelUI_Com : ResultPanel
{
    public Label ScoreLabel = null!, DF_TitleLabel = null!, DF_PlayBTNLabel = null!, DF_BonusResultLabel = null!;
    public ImageNTextGroupCenterRepos_Com ImgTextCenterReposCom = null!;
    public BonusMissionResultAniPanelUI_Com BonusMissionResultAniPanelUICom = null!;

    protected override ResultEntrance Entrance => BonusMissionResultAniPanelUICom;

    public void SetVisibleBonusMissionResultPanelCom(int gold)
    {
        // Centred on the final sum, so that the coin stands still during the count.
        ScoreLabel.Text = $"+{gold}";
        ImgTextCenterReposCom.UpdateCenter();
        BonusMissionResultAniPanelUICom.SetBonusResultAnimationAniRect(gold);
    }

    /// <summary>On to the next stage, free of charge, or home after the last.</summary>
    public void _On_NextStageClick()
    {
        Leave();
        Screens.selectNext_challenge();
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_BonusTitle", DF_TitleLabel);
        LanguageM.SetTextLabel("U_BONUSPlayBTN", DF_PlayBTNLabel);
        LanguageM.SetTextLabel("U_보너스를획득하였습니다", DF_BonusResultLabel);
    }
}
