namespace FreeKick.Game;

/// <summary>The offer to continue a lost stage for gold: its balls or seconds again, or one more ball after a miss.</summary>
public sealed class ExtraPanelUI_Com : LostStagePanel
{
    public Label TopLabel = null!, ExtraAddLabel = null!, ExtraStageLabel = null!, ExtraGoldLabel = null!, UserGoldLabel = null!;
    public Label DF_ContinueBTNLabel = null!, DF_ExitBTNLabel = null!, DF_GoldTitle = null!;
    public ExtraAniUI_Com ExtraAniUICom = null!;

    /// <summary>The balls or seconds that come with taking a goal back.</summary>
    public Label AlsoAddLabel = null!;

    /// <summary>The picture of what is on offer, and the three that it can be.</summary>
    public Image Emblem = null!;

    public Sprite BallsEmblem = null!, SecondsEmblem = null!, ScoreEmblem = null!;

    protected override ResultEntrance Entrance => ExtraAniUICom;

    static int Balls => Mission.curMission[eMisCSV.ShootCount];
    static int Seconds => Mission.curMission[eMisCSV.TimeAttackSec];

    public void SetVisibleExtraPanelUICom()
    {
        NewSoundManager.share.SetStopCurrentBackGroundSound();
        Mission.SetExtraUse();
        Node.Show();

        UserGoldLabel.Text = $"{Saved.PPlayerInfoData.Gold}";
        ExtraGoldLabel.Text = $"{Mission.GetContinueMissionGold()}";
        ExtraStageLabel.Text = SmartString.Format("Stage : {0}", Mission.curMission[eMisCSV.ID] + 1);
        DescribeOffer();
        ExtraAniUICom.SetExtraAnimationAniRect(true);
    }

    public void _On_ContinueClick()
    {
        if (!TryBuyContinue(Balls, Seconds))
            return;

        Screens.SetPlayBGMSound(E_BGMType.InGameBGM);

        // This holds only until he is dressed for the next turn, which gives him back the level that the HUD shows.
        GoalKeeperDataManager.GetI.GoalKepperGenelicAICom.SetGoalKepperLV(Mission.curMission[eMisCSV.GoalKeeperVisible] - 1);
        Screens.SetExtraResultType(true);
    }

    public void _On_NoClick()
    {
        Leave();
        Node.Hide();
        Screens.SetExtraResultType(false);
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_이어하기", DF_ContinueBTNLabel);
        LanguageM.SetTextLabel("U_Retry", DF_ExitBTNLabel);
        DF_GoldTitle.Text = SmartString.Format("MP{0}", "");
    }

    static string DescribeAddition()
    {
        var mode = Mission.GetCurrentMissionGameModeType();
        if (mode == eModeInMission.timeattack)
            return SmartString.Format("+ {0}Sec", Seconds);
        if (mode is eModeInMission.arcade or eModeInMission.notmiss)
            return SmartString.Format("+ {0}Ball", mode == eModeInMission.arcade ? Balls : 1);

        Debug.LogErrorFormat("Mission NullType : {0}", mode);
        return "";
    }

    void DescribeOffer()
    {
        var isTimed = Mission.GetCurrentMissionGameModeType() == eModeInMission.timeattack;
        LanguageM.SetTextLabel(WantsExactScore ? "EXTRA SCORE" : "EXTRA GOAL", TopLabel);
        Emblem.Sprite = WantsExactScore ? ScoreEmblem : isTimed ? SecondsEmblem : BallsEmblem;
        ExtraAddLabel.Text = AlsoAddLabel.Text = DescribeAddition();
        AlsoAddLabel.Node.SetActive(WantsExactScore);
        if (WantsExactScore)
            ExtraAddLabel.Text = SmartString.Format("- {0} Score", Mission.GetCurrentMissionLastAddScore());
    }
}
