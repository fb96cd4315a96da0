/*
 * Opens and closes the pause state around the HUD. SetVisiblePausePanelUICom marks it open, hooks
 * the back key, stops the alert tween and the music, and sets the toggles from the player's
 * options. Resume, retry and home each call UnRegistBackEvent_PausePanelUI, which removes the hook
 * and sets the time scale to 1; the back key takes the resume path.
 */
namespace FreeKick.Game;

/// <summary>Stands in for the HUD while play is paused: the sound switches, and the ways back, to a restart and home.</summary>
public sealed class PausePanelUI_Com : CaptionedPanel
{
    /// <summary>Each is on while its sound is off.</summary>
    public Toggle BGMSoundTlg = null!, EffectSoundTlg = null!;

    public Label DF_QuitBTNLabel = null!, DF_RestartBTNLabel = null!, DF_ContinueBTNLabel = null!;

    /// <summary>Whether it is waiting for an answer. It stays in sight a little longer.</summary>
    public bool IsOpen { get; private set; }

    static csUIControl Screens => csStatic.instance.ui;

    public void SetVisiblePausePanelUICom()
    {
        IsOpen = true;
        RegistBackEvent_PausePanelUI();
        Screens._PlayingUI.StopAlertTimeTween();
        NewSoundManager.share.SetStopCurrentBackGroundSound();
        SetOptionSoundUICom();
    }

    public void SetOptionSoundUICom()
    {
        var options = PlayerDataManager.GetI.PPlayerOptionData;
        BGMSoundTlg.SetSilently(!options.ISBGM);
        EffectSoundTlg.SetSilently(!options.ISEffectSound);
    }

    public void _On_SelectResume()
    {
        Screens.selectResume();
        NewSoundManager.share.ResumeBgm(E_BGMType.InGameBGM);
        // A result screen that is still active is added again, once selectResume has run.
        if (Screens._MissionSuccessCom.isActive)
            Screens.activeUIAdd(eUI._MissionSuccess);
        if (Screens._MissionFail.isActive)
            Screens.activeUIAdd(eUI._MissionFail);
        UnRegistBackEvent_PausePanelUI();
    }

    public void _On_RetryMissionClick()
    {
        // Comes before the call to the screens, so that the retry begins with time at 1 and the
        // back key released.
        UnRegistBackEvent_PausePanelUI();
        Screens._On_RetryMissionMode();
    }

    public void _On_BackMainClick()
    {
        UnRegistBackEvent_PausePanelUI();
        Screens._MissionSuccessCom._On_HomeBackClick();
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_나가기", DF_QuitBTNLabel);
        LanguageM.SetTextLabel("U_다시시작", DF_RestartBTNLabel);
        LanguageM.SetTextLabel("U_계속하기", DF_ContinueBTNLabel);
    }

    void _On_CallBackEvent_PausePanelUI(int count) => _On_SelectResume();

    void RegistBackEvent_PausePanelUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_PausePanelUI);

    /// <summary>
    /// Each way out must pass here, or IsOpen stays true and the back key goes on calling resume.
    /// Time.Scale gets a fixed 1, not the value it had before the pause.
    /// </summary>
    void UnRegistBackEvent_PausePanelUI()
    {
        IsOpen = false;
        BackKeyEventManager.GetI.RemoveBackCallFN(_On_CallBackEvent_PausePanelUI);
        Screens._PlayingUI.SetMissionCompareUI();
        Time.Scale = 1;
    }
}
