/*
 * Fills in the stage's texts and picture, then arms a back-key callback and a timer, which both
 * lead to the same start as a click. Starting, going home and hiding each disarm the two, so a
 * leftover trigger can't start the stage again.
 */
namespace FreeKick.Game;

/// <summary>Names the stage and its objective, then starts the countdown: by itself, at a click, or at the back key.</summary>
public sealed class MissionBeginPanelUI_Com : CaptionedPanel
{
    const float AutoStartSeconds = 2.3f;

    public Label TopLabel = null!, MissionDescriptLabel = null!, DF_TouchTextLabel = null!;
    public Image Emblem = null!;

    /// <summary>The picture of each kind of stage, by the table's picture number.</summary>
    public Sprite[] Emblems = [];

    Tween? m_DelayAutoSkipTween;

    public void SetVisibleBeginPanelUICom()
    {
        var hub = csStatic.instance;
        RegistBackEvent_PlayBeginUI();
        // The index counts from 0: index 4 reads "STAGE 5".
        TopLabel.Text = SmartString.Format("STAGE {0}", hub.curLevelIndex + 1);
        MissionDescriptLabel.Text = hub.ui.GetCurrentMissionCommentString();
        // A picture number outside the array falls back to the first picture, so the array needs
        // at least one.
        Emblem.Sprite = Emblems.ElementAtOrDefault(hub.mis.curMission[eMisCSV.ModeIcnNum]) ?? Emblems[0];

        // Ends the timer of an earlier call, which would otherwise start the stage too soon.
        StopAutoSkip();
        m_DelayAutoSkipTween = this.After(AutoStartSeconds, _On_PlayClick);
    }

    public void _On_PlayClick()
    {
        Disarm();
        csStatic.instance.ui.selectPlayingMission_clickPlay();
    }

    public void _On_HomeBackClick()
    {
        Disarm();
        csStatic.instance.ui._On_HomeMainUI();
    }

    protected override void InitAllSettingLabels() => LanguageM.SetTextLabel("U_TouchScreen", DF_TouchTextLabel);

    protected override void OnHidden() => Disarm();

    void _On_CallBackEvent_PlayBeginUI(int count) => _On_PlayClick();

    void Disarm()
    {
        UnRegistBackEvent_PlayBeginUI();
        StopAutoSkip();
    }

    void RegistBackEvent_PlayBeginUI() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_PlayBeginUI);

    void UnRegistBackEvent_PlayBeginUI() => BackKeyEventManager.Existing?.RemoveBackCallFN(_On_CallBackEvent_PlayBeginUI);

    void StopAutoSkip() => m_DelayAutoSkipTween?.Kill();
}
