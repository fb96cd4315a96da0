namespace FreeKick.Game;

// From a chosen stage, a retry or a next stage, through the begin panel and the countdown, into play.
public sealed partial class csUIControl
{
    /// <summary>How long the screen takes to go black before a stage, and to clear again.</summary>
    public const float FadeSeconds = 1;

    const int RetryGoldNeeded = 1000;

    Tween? CallDelay;
    bool m_ISMultiGameStart;

    static eModeInMission RowMode => Hub.mis.GetCurrentMissionGameModeType();
    static bool IsBonusGame => Hub.Mode == eMode.Bonus || RowMode == eModeInMission.bonus;
    static bool IsPastLastRow => Hub.curLevelIndex >= Hub.mis.misTable.NumRows();

    /// <summary>Opens the stage that a stage button has loaded, once the screen is black.</summary>
    public void selectSingleRoomInMission()
    {
        Hub.TargetShoot.changeMode(eMode.Mission);
        selectPlay();
    }

    public void selectPlay()
    {
        Hub.curRoomCamera = eCam.Room;
        DirectSelectPlay();
    }

    public void selectNext_challenge()
    {
        if (Hub.SetCurrentMissionSetting(Hub.curLevelIndex + 1))
            DirectSelectPlay();
        else
            _On_HomeMainUI();
    }

    /// <summary>Starts the stage again after a fade. It never costs gold.</summary>
    public void _On_RetryMissionMode()
    {
        if (Saved.PPlayerExtendData.LastMaxStageIndex < Hub.curLevelIndex && Saved.PPlayerInfoData.Gold < RetryGoldNeeded)
        {
            Questions.NotEnoughGold(ResGoldMessageBoxResult);
            return;
        }

        stoptween();
        LeaveResults();
        StopPlay();
        Hub._UICam.gotoBlackFull(FadeSeconds);
        CallDelay = this.After(FadeSeconds, DelayStartMission).OnComplete(stoptween);
    }

    /// <summary>Opens the loaded stage. Every way into a stage ends here, so that it looks the same by each.</summary>
    public void DirectSelectPlay()
    {
        if (IsPastLastRow)
            return;

        Hub.selectStadium1ByRandom();
        SetCurrentMemberNBallSkinChange();
        if (RowMode == eModeInMission.bonus)
        {
            PrevSelectBonusMode();
            return;
        }

        if (Hub.Mode != eMode.Mission)
            Hub.TargetShoot.changeMode(eMode.Mission);
        SetUpPitch();
        selectMissioinMenu();
    }

    /// <summary>Shows the begin panel over the HUD.</summary>
    public void selectMissioinMenu()
    {
        if (Hub.Mode != eMode.Bonus && IsPastLastRow)
            return;

        Hub.ResetInGame();
        if (m_ISMultiGameStart)
        {
            Hub.selectStadium1ByRandom();
            _PlayingUI.m_CurStageTxt.Text = "MultiMode";
        }
        else
        {
            activeUIOnly(eUI._MissionBegin);
            _MissionBegin.SetVisibleBeginPanelUICom();
            SetStageTxt(SmartString.Format("스테이지 : {0}", Hub.mis.curMission[eMisCSV.ID] + 1));
        }
        PreviewHud();
    }

    /// <summary>Starts the countdown.</summary>
    public void selectPlayingMission_clickPlay()
    {
        activeUIOnly(eUI._3210);
        cs321.SetDelegate(selectPlayingMission_inGameUI);
        cs321.runCount();
        PreviewHud();
    }

    /// <summary>Hands over to the HUD: play begins.</summary>
    public void selectPlayingMission_inGameUI()
    {
        if (IsBonusGame)
            SelectPlayingBonusMode();
        else if (RowHasHud())
            selectPlayingArcade();
    }

    /// <summary>Sets up the bonus game and shows its intro. The stage stays, so that Next leads on from it afterwards.</summary>
    public void PrevSelectBonusMode()
    {
        if (Hub.Mode != eMode.Bonus)
            Hub.TargetShoot.changeMode(eMode.Bonus);
        SetUpPitch();
        GoalPathDataManager.GetI.SetUseGoalTargetPath(0, 0);
        Hub.Bonus.SetTargetTimeMode();

        activeUIOnly(eUI._MinigameUI);
        SetStageTxt(" ");
        _MinigameUI.SetVisibleBonusMissionPanelUI();
        LiftFade();
    }

    public void _On_DirectBonusMode() => PrevSelectBonusMode();

    public void SetCurrentMemberNBallSkinChange()
    {
        Saved.SetMemberSkinChange();
        Saved.SetBallSkinChange(Saved.GetCurrentBallTableData().BallItemType);
    }

    public void SetChangeInitGoalKepper() => GoalKeeperDataManager.GetI.GetRandomGoalKeeperData();

    static bool RowHasHud()
    {
        if (RowMode is eModeInMission.empty or eModeInMission.none)
            Debug.LogErrorFormat("Mission InGameUI : {0}", RowMode);
        return RowMode is eModeInMission.arcade or eModeInMission.timeattack or eModeInMission.notmiss;
    }

    /// <summary>Time attack and no-miss start in the same way: the HUD tells the modes apart.</summary>
    void selectPlayingArcade()
    {
        activeUIOnly(eUI._PlayingUI);
        _PlayingUI.SetVisibleSettingPlayingPanelCom();
        ReturnToPlay();
    }

    void SelectPlayingBonusMode()
    {
        activeUIOnly(eUI._PlayingUI);
        _PlayingUI.SetVisiblSettingBonusModePanelCom();
        ReturnToPlay();
    }

    void SetUpPitch()
    {
        StopPlay();
        ChangeToCameraMain();
        SetChangeInitGoalKepper();
        Hub.shootai.ForceStart();
        GoalKeeperDataManager.GetI.SetVisibleByMode();
    }

    void PreviewHud()
    {
        activeUIAdd(eUI._PlayingUI);
        if (IsBonusGame)
            _PlayingUI.SetPrevVisiblSettingBonusModePanelCom();
        else if (RowHasHud())
            _PlayingUI.SetPrevVisibleSettingPlayingPanelCom();

        // Setting up the HUD allows shooting, but the whistle is still to come.
        m_ISShootEnable = false;
    }

    void SetStageTxt(string caption)
    {
        _PlayingUI.m_CurStageTxt.Text = caption;
        _PlayingUI.UpdateDistlabel();
    }

    void ResGoldMessageBoxResult(DialogResult result)
    {
        if (result != DialogResult.OK)
            selectFirstUI();
    }

    void DelayStartMission()
    {
        Hub.SetCurrentMissionSetting(Hub.curLevelIndex);
        DirectSelectPlay();
    }

    void stoptween()
    {
        if (CallDelay == null)
            return;

        CallDelay.Kill();
        CallDelay = null;
        _MissionSuccessCom.ClearAnirectWindow();
    }
}
