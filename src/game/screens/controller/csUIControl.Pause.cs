namespace FreeKick.Game;

// Interrupting play: the pause panel, the question whether to leave a bonus game, and going to the background.
public sealed partial class csUIControl
{
    /// <summary>
    /// The advert mark, set by stage starts and home returns and cleared by a return from the background. No advert is
    /// shown; while the mark is set, going to the background only mutes the game, and coming back plays on.
    /// </summary>
    public bool CheckIsShowAd;

    bool isAskingToLeave;

    /// <summary>Whether the pause panel or the question whether to leave holds the game.</summary>
    public bool IsPaused => isAskingToLeave || _Pause.IsOpen;

    bool CanPause => IsShowing(eUI._PlayingUI) && !IsShowing(eUI._MissionBegin) && !cs321.ing && !IsFading && !IsPaused;

    /// <summary>Restarts the count of stages towards the next advert mark.</summary>
    public void SetShowStageShowFullADV() => Hub.mis.ResetInGameCount();

    /// <summary>The player wants out of play. The caller has taken the back key from the HUD.</summary>
    public void selectBackFromPlaying()
    {
        if (!CanPause)
        {
            if (IsPlayOn && !IsPaused)
                _PlayingUI.SetPrevVisibleAllPalyingPanelComUI();
            return;
        }

        ChangeToCameraMain();
        if (Hub.Mode == eMode.Bonus)
            AskToLeave();
        else
            selectPause();
    }

    public void selectPause()
    {
        _Pause.SetVisiblePausePanelUICom();
        m_ISShootEnable = false;
        activeUIOnly(eUI._Pause);
    }

    /// <summary>Brings the HUD back, and with it the shooting unless the stage has ended.</summary>
    public void selectResume()
    {
        activeUIOnly(eUI._PlayingUI);
        if (IsPlayOn)
            ReturnToPlay();
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            Leave();
        else
            ComeBack();
    }

    void Leave()
    {
        if (CheckIsShowAd)
        {
            NewSoundManager.share.turnOffSoundTemporary();
        }
        else if (CanPause && !IsRefilling && !_MissionSuccessCom.MissionAniPanelUICom.IsReview)
        {
            _MissionSuccessCom.isActive |= IsShowing(eUI._MissionSuccess);
            _MissionFail.isActive |= IsShowing(eUI._MissionFail);
            Time.Scale = 0;
            _PlayingUI.UnRegistBackEvent_PlayingPanelComUI();
            selectBackFromPlaying();
        }
    }

    void ComeBack()
    {
        var result = _MissionSuccessCom.MissionAniPanelUICom;
        if (CheckIsShowAd)
        {
            NewSoundManager.share.recoverSoundState();
            CheckIsShowAd = false;
        }
        else if (result.IsReview)
        {
            result.IsReview = false;
        }
        else
        {
            return;
        }

        // A pause that the player opened before going away holds the game until it is answered.
        if (!IsPaused)
            Time.Scale = 1;
    }

    void AskToLeave()
    {
        (isAskingToLeave, m_ISShootEnable, Time.Scale) = (true, false, 0);
        Questions.LeaveBonusGame(ResMessageBoxResult);
    }

    void ResMessageBoxResult(DialogResult result)
    {
        (isAskingToLeave, Time.Scale) = (false, 1);
        if (result == DialogResult.OK)
            selectFirstUI();
        else
            ReturnToPlay();
    }
}
