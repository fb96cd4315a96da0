namespace FreeKick.Game;

// How a stage or a bonus game ends: won, lost, continued or run out.
public sealed partial class csUIControl
{
    /// <summary>Whether a stage or a bonus game is on: from the whistle to its result. A pause doesn't end it.</summary>
    public bool IsPlayOn { get; private set; }

    public void selectMissionResult()
    {
        IsPlayOn = m_ISShootEnable = false;
        if (m_ISAddtiveUI)
            _PlayingUI.SetDirectUnRegistBackEventDisable();
        _MissionSuccessCom.SetStartClearAni();
    }

    /// <param name="p_isdirectfail">Whether to skip the offer to continue.</param>
    public void selectMissionFail(bool p_isdirectfail)
    {
        if (!p_isdirectfail)
        {
            SetVisbleExtraPanelUI();
            return;
        }

        IsPlayOn = m_ISShootEnable = false;
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.slidePopup);
        if (m_ISAddtiveUI)
            _PlayingUI.SetDirectUnRegistBackEventDisable();
        ShowOverOrAlone(eUI._MissionFail);
        _MissionFail.SetVisibleMissionFailPanelCom();
        Saved.AddNSubGold(csStatic.MissionFailGoldVal, false);
    }

    public void SetVisbleExtraPanelUI()
    {
        IsPlayOn = m_ISShootEnable = false;
        activeUIOnly(eUI.ExtraPanelUI);
        ExtraPanelUICom.SetVisibleExtraPanelUICom();
    }

    /// <summary>Takes the answer to the offer to continue. What a continue buys has been added by then.</summary>
    public void SetExtraResultType(bool continues)
    {
        if (continues)
        {
            SetExtraContinue();
            return;
        }

        _PlayingUI.ResetAttackTimer();
        selectMissionFail(true);
    }

    public void selectPlayMinigameResult(int gold)
    {
        StopPlay();
        activeUIOnly(eUI._PlayingMinigameResult);
        _PlayingMinigameResult.SetVisibleBonusMissionResultPanelCom(gold);
        Saved.AddNSubGold(gold, true);
        if (RowMode == eModeInMission.bonus)
            OpenStageAfterBonusRow();
    }

    // A bonus row can't be won, so having played it is what lets the player past.
    static void OpenStageAfterBonusRow()
    {
        ScrollPagePanelUI_Com.setAttributeNextLevelInCurrentPage(eLv1Stat.Open);
        Saved.PPlayerExtendData.SetSelectLastStageIndex(Hub.curLevelIndex + 1);
        Saved.SavePlayerExtendData(true);
    }

    void SetExtraContinue()
    {
        Hub.mis.SetCurrentMissionType(E_MissionStateType.Playing);
        activeUIOnly(eUI._PlayingUI);
        ReturnToPlay();
        _PlayingUI.SetGoalNTimeAttackPlay();
        _PlayingUI.UpdateScoreLabel();
        ShootAI.shareAI.reset();
        SetChangeInitGoalKepper();
    }

    // The pause panel can lead away from a result at any step of it, and nothing of it may follow to the next screen.
    void LeaveResults()
    {
        _MissionSuccessCom.Leave();
        _MissionFail.Leave();
    }

    void ReturnToPlay()
    {
        _PlayingUI.SetPrevVisibleAllPalyingPanelComUI();
        IsPlayOn = m_ISShootEnable = true;
    }

    // A ball left in flight would keep the back key dead, and its verdict would arrive over another screen.
    void StopPlay()
    {
        IsPlayOn = m_ISShootEnable = false;
        if (ShootAI.shareAI.IsShoot)
            ShootAI.shareAI.resetTest();
    }
}
