namespace FreeKick.Game;

// The title, and the ways to the stage list.
public sealed partial class csUIControl
{
    bool isstratbtnClick;

    /// <summary>Whether the stage list is up and no stage has been chosen on it.</summary>
    public bool IsAtHome => IsShowing(eUI._ScrollPage) && !IsFading;

    public bool isActiveStartPanel() => Start_Panel.ActiveSelf;

    public void OnClickStartBtn()
    {
        if (isstratbtnClick)
            return;

        isstratbtnClick = true;
        Start_Panel.Hide();
        StartFunc();
    }

    /// <summary>The back key, when no panel wants it. Only the stage list, once it is there, gives way to the title.</summary>
    public void OnClickBackTitle()
    {
        if (!IsAtHome || isstratbtnClick)
            return;

        inactiveUI(eUI._TopBarUI);
        inactiveUI(eUI.BottomPanelUI);
        inactiveUI(eUI._ScrollPage);
        PresentTitle();
    }

    public void _On_HomeMainUI() => selectFirstUI();

    /// <summary>Goes home from a stage or a bonus game.</summary>
    public void selectFirstUI()
    {
        CheckIsShowAd = true;
        SetShowBackMainUIShowFullADV();
    }

    public void SetShowBackMainUIShowFullADV()
    {
        SetShowStageShowFullADV();
        GoHome();
    }

    public void GoHome()
    {
        stoptween();
        LeaveResults();
        _MissionSuccessCom.ClearAnirectWindow();
        _PlayingUI.ResetTutorialRect();
        _PlayingUI.m_IsTutorialFinish = true;
        _PlayingUI.GetIsMultiPlay = m_ISMultiGameStart = false;
        Hub.Bonus.timeEnd = true;
        Hub.curRoomCamera = eCam.Begin;
        Hub.Mode = eMode.Mission;
        StopPlay();

        selectSingleUI();
        SetPlayBGMSound(E_BGMType.MainMenuBGM);
        OffMainCamera();
        LiftFade();
    }

    public void init() => selectFirstUIAbout();

    public void selectFirstUIAbout()
    {
        activeUIOnly(eUI._FirstUI);
        activeUIAdd(eUI._ScrollPage);
        _ScrollPage.SetVisibleScrollpagePanelUI();
    }

    void StartFunc()
    {
        selectFirstUIAbout();
        this.After(0.2f, deselectFirstUIAbout);
        this.After(0.5f, Gift);
        this.After(1, () =>
        {
            isstratbtnClick = false;
            _PlayingUI.ResetNotice();
        });
    }

    void deselectFirstUIAbout()
    {
        inactiveUI(eUI._FirstUI);
        activeUIAdd(eUI._TopBarUI);
        activeUIAdd(eUI.BottomPanelUI);
        OffMainCamera();
    }

    void Gift()
    {
        // A quick player may have chosen a stage already; the gift then waits for the next visit to the title.
        if (IsFading)
            return;

        if (Saved.ISLastGiftData())
            InitOpenGiftPanelUICom();
        else
            SetPlayBGMSound(E_BGMType.MainMenuBGM);
    }

    void PresentTitle()
    {
        Startbtnlabel.Text = LanguageM.GetTextValue("게임시작");
        Trytry.Text = LanguageM.GetTextValue("subtitle2");
        ChangeToCameraMain();
        LayTitlePitch();
        Start_Panel.Show();
        NewSoundManager.share.SetStopCurrentBackGroundSound();
    }

    /// <summary>
    /// The title is the park as a new player first sees it, whatever stage was played last: the keeper in goal, nothing
    /// in the mouth, no wall, and the player's own ball straight in front, seen from behind. Every stage lays its pitch
    /// afresh.
    /// </summary>
    static void LayTitlePitch()
    {
        Hub.stadium?.activeStadium1(0);
        Shoot.share.LayAtRest();
        Hub.TargetShoot.EndTarget();
        Hub.TargetShootBonus.SetActiveSelf(false);
        Hub.Bonus.Node.Hide();
        GoalPathDataManager.GetI.HideAllGoalPathDrawLine();
        Wall.share.IsWall = false;

        var keeper = GoalKepperGenelicAI_Com.share;
        keeper.Node.Show();
        keeper.ResetPosNRotNAnimationGoalKepperAni();
        Saved.SetBallSkinChange(Saved.PPlayerBallNMemberData.SelectBallType);
    }

    void selectSingleUI()
    {
        activeUIOnly(eUI._ScrollPage);
        activeUIAdd(eUI._TopBarUI);
        activeUIAdd(eUI.BottomPanelUI);
        _ScrollPage.SetVisibleScrollpagePanelUI();
    }

    // A fade to black holds the screen and its input until something fades back. The begin panel does so by itself.
    static void LiftFade()
    {
        if (IsFading)
            Hub._UICam.gotoBlackEmpty(FadeSeconds);
    }
}
