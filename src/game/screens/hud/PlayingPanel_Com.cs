namespace FreeKick.Game;

/// <summary>
/// The heads-up display over the pitch. It reads the stage from the mission rules whenever it is told to refresh, runs the
/// clocks, and holds what the next shot needs: the armed skill and the streak's multiplier.
/// </summary>
public sealed partial class PlayingPanel_Com : CaptionedPanel
{
    public Node PlayerRect = null!, TimeAttackRect = null!, ArcadeNNotMiss = null!, BonusTrnas = null!;
    public Label m_CurStageTxt = null!, CurrentMissionlabel = null!, DistLabel = null!;
    public Label DF_ScoreTextLabel = null!, DF_PurposeTextLabel = null!, DF_RemineTextLabel = null!;
    public Label DF_RemineGoalTextlabel = null!, DF_BonusTextLabel = null!;

    /// <summary>The keeper's block, with his level and how near he is to the next.</summary>
    public Node KeeperRect = null!;

    public Label MultiGKX1Label = null!;
    public Image MultiGKEXPImg = null!;

    /// <summary>Holds the whole tutorial overlay.</summary>
    public Node Tutorial = null!;

    public Label TutorialText = null!;
    public TutorialPanelUI_Com _TutorialAni = null!;

    /// <summary>False while a tutorial page holds play up.</summary>
    public bool m_IsTutorialFinish = true;

    /// <summary>Whether the animation of a won stage is running.</summary>
    public bool CheckClearAni;

    /// <summary>Whether the stage counts shots, not seconds.</summary>
    bool m_ISArcadeMode;

    public bool GetIsMultiPlay { get; set; }

    static csStatic Hub => csStatic.instance;
    static csMission Mission => Hub.mis;
    static MissionValues Rules => Mission.curMission;
    static eModeInMission StageMode => Mission.GetCurrentMissionGameModeType();
    static bool IsCountingDownReward => Hub.ui._MissionSuccessCom.isTween;

    public bool ISPlayingPnaleCom() => Node.ActiveSelf;

    /// <summary>Sets up for the play of a stage.</summary>
    public void SetVisibleSettingPlayingPanelCom()
    {
        Mission.SetItemEXAddGoalNSec();
        BeginSetUp();
        SetTimeAttackRect();
        SetArcadeNNotMissRect();
        SetSkillBTN();
        SetCurrentMissionLabel();
        BonusTrnas.Hide();
        SetMissionCompareUI();
    }

    /// <summary>Sets up for a stage whose whistle is still to come: the clock waits.</summary>
    public void SetPrevVisibleSettingPlayingPanelCom()
    {
        _TutorialAni._On_ResetTutorial();
        SetVisibleSettingPlayingPanelCom();
        m_ISTimeAttackUpdate = false;
    }

    public void SetVisiblSettingBonusModePanelCom()
    {
        BeginSetUp();
        ShowOnly(BonusTrnas);
        SetSkillBonusMode();
        CurrentMissionlabel.Text = LanguageM.GetTextValue("U_BonusObjective");
        SetMissionCompareUI();
        SetBonusCounters();
    }

    public void SetPrevVisiblSettingBonusModePanelCom()
    {
        _TutorialAni._On_ResetTutorial();
        SetVisiblSettingBonusModePanelCom();
    }

    /// <summary>The HUD is the screen in play again, and takes the back key.</summary>
    public void SetPrevVisibleAllPalyingPanelComUI() => RegistBackEvent_PlayingPanelComUI();

    /// <summary>The stage has ended under the HUD.</summary>
    public void SetDirectUnRegistBackEventDisable()
    {
        UnRegistBackEvent_PlayingPanelComUI();
        StopAlertTimeTween();
    }

    // The refill of a skill lies over the HUD without taking its handler, and play resumes from it as from the pause.
    public void RegistBackEvent_PlayingPanelComUI()
    {
        var backKey = BackKeyEventManager.GetI;
        if (!backKey.ISSameCallBackFN(_On_CallBackEvent_PlayingPanelComUI))
            backKey.AddBackCallFN(_On_CallBackEvent_PlayingPanelComUI);
    }

    public void UnRegistBackEvent_PlayingPanelComUI()
    {
        if (BackKeyEventManager.Existing is not { } backKey)
            return;

        backKey.ISBackKeyEvent = true;
        backKey.RemoveBackCallFN(_On_CallBackEvent_PlayingPanelComUI);
    }

    public void _On_PauseClick()
    {
        if (!BackKeyEventManager.GetI.ISBackKeyEvent || IsCountingDownReward || Shoot.share.IsShoot || GetIsMultiPlay)
            return;

        UnRegistBackEvent_PlayingPanelComUI();
        Hub.ui.selectBackFromPlaying();
    }

    /// <summary>Measures from the ball to the goal.</summary>
    public void UpdateDistlabel()
    {
        var metres = Vector3.Distance(Shoot.share.Node.Position, GoalDetermine.share.Node.Position);
        DistLabel.Text = FormattableString.Invariant($"{metres:#.0} m");
        DistLabel.Node.Show();
    }

    public void UpdateAllGoalKeeperDatas(bool withNotice)
    {
        UpdateGoalKeeperChangeLVNExp();
        if (withNotice)
            GoalKeeperNotiMessagePanelUICom.SetChangeGoalKepperLV();
    }

    public void UpdateGoalKeeperChangeLVNExp()
    {
        var keepers = GoalKeeperDataManager.GetI;
        KeeperRect.SetActive(keepers.IsKeeperInPlay);
        MultiGKX1Label.Text = SmartString.Format("Lv{0}", keepers.CurrentGoalKeeperInGameData.CurrentLV + 1);
        MultiGKEXPImg.Fill = keepers.CurrentGoalKeeperInGameData.CurrentLVExpFillVal();
    }

    public void SetOppentRect() => UpdateAllGoalKeeperDatas(false);

    public void SetRandomScrimeShotPlay() => NewSoundManager.share.PlayRandomInGameScrim();

    /// <summary>Opens a tutorial page; a <paramref name="direct"/> one skips its picture.</summary>
    public void SetTutorialRect(int stage, bool direct)
    {
        m_IsTutorialFinish = false;
        if (GuideTextKey(stage) is { } key)
            TutorialText.Text = LanguageM.GetTextValue(key);
        Tutorial.Show();
        DistLabel.Node.Hide();
        Shoot.share._isInTutorial = true;
        _TutorialAni.ShowImageTutorial(stage, direct);
    }

    public void ResetTutorialRect()
    {
        Tutorial.Hide();
        DistLabel.Node.Show();
        Shoot.share._isInTutorial = false;
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_점수", DF_ScoreTextLabel);
        LanguageM.SetTextLabel("U_목표", DF_PurposeTextLabel);
        LanguageM.SetTextLabel("U_남은시간", DF_RemineTextLabel);
        LanguageM.SetTextLabel("U_남은횟수", DF_RemineGoalTextlabel);
        LanguageM.SetTextLabel("U_BONUS", DF_BonusTextLabel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_InitTimeColor = RemineText.Color;
        Shoot.EventShoot += OnKick;
        SetShootEventAllSkillBTNsInteractable();
    }

    protected override void OnHidden() => SetDirectUnRegistBackEventDisable();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= OnKick;
    }

    static string? GuideTextKey(int stage) => stage switch
    {
        0 => "튜토리얼",
        3 => "튜토리얼2",
        4 => "튜토리얼4",
        9 or 30 => "튜토리얼3",
        11 => Skill.DoubleScore.InfoKey,
        41 => Skill.BigBall.InfoKey,
        _ => null,
    };

    void BeginSetUp()
    {
        GetIsMultiPlay = m_ISArcadeMode = false;
        ResetHideMessagePanelUICom();
        Hub.ui.SetShootEnable(true);
        SetPlayerRect();
        UpdateGoalKeeperChangeLVNExp();
        MultiRectBG.Hide();
    }

    void ShowOnly(params ReadOnlySpan<Node> shown)
    {
        foreach (var block in (ReadOnlySpan<Node>)[PlayerRect, TimeAttackRect, ArcadeNNotMiss, BonusTrnas, MultiRectBG])
            block.SetActive(shown.Contains(block));
    }

    void OnKick()
    {
        SetShootEventAllSkillBTNsInteractable();

        // It is written beside the ball, which the camera now leaves behind.
        DistLabel.Node.Hide();
    }

    void _On_CallBackEvent_PlayingPanelComUI(int count) => _On_PauseClick();

    void SetCurrentMissionLabel() => CurrentMissionlabel.Text = Hub.ui.GetCurrentMissionCommentString();
}
