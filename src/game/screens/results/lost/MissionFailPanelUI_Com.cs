namespace FreeKick.Game;

/// <summary>Reports a lost stage that was not continued, and offers a retry or the way home.</summary>
public sealed class MissionFailPanelUI_Com : LostStagePanel
{
    /// <summary>The gold that a win would have paid, and the gold that the loss pays.</summary>
    public Label MPLabel = null!, MissionFailGoldLabel = null!;

    public Label ScoreLabel = null!, GoalLabel = null!, CurrentStageLabel = null!, UserGoldLabel = null!;
    public Label DF_MissionFailLabel = null!, DF_RetryBTNLabel = null!;
    public ImageNTextGroupCenterRepos_Com ImgTextCenterReposCom = null!;
    public MissionFailAniPanelUI_Com MissionFailAniPanelUICom = null!;

    /// <summary>What this panel's own continue adds.</summary>
    public int m_ExtraAddGoal = 2, m_ExtraAddSec = 20;

    /// <summary>Whether the pause panel has taken its place, and must bring it back.</summary>
    public bool isActive;

    protected override ResultEntrance Entrance => MissionFailAniPanelUICom;

    public void SetVisibleMissionFailPanelCom()
    {
        var result = Mission.curMissionResult;
        MPLabel.Text = $"+{Mission.curMission[eMisCSV.MP]}";
        ScoreLabel.Text = $"{result[eMisCSV.Score]}";
        GoalLabel.Text = $"{result[eMisCSV.GoalCount]}";
        CurrentStageLabel.Text = SmartString.Format("레벨 {0}", Hub.curLevelIndex + 1);
        MissionFailGoldLabel.Text = $"X{csStatic.MissionFailGoldVal}";
        ImgTextCenterReposCom.UpdateCenter();
        UserGoldLabel.Text = SmartString.Format("MP : {0}", Saved.PPlayerInfoData.Gold);
        MissionFailAniPanelUICom.SetFailAnimationAniRect();
    }

    /// <summary>A smaller continue than the offer's. The layout gives it no button.</summary>
    public void _On_ContinueClick()
    {
        if (TryBuyContinue(m_ExtraAddGoal, m_ExtraAddSec))
            Screens.SetExtraResultType(true);
    }

    public override void Leave()
    {
        base.Leave();
        isActive = false;
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_미션실패", DF_MissionFailLabel);
        LanguageM.SetTextLabel("U_Retry", DF_RetryBTNLabel);
    }
}
