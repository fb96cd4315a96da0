/*
 * Runs the countdown of a timed stage and shows what is left in the bonus game. Each frame adds to
 * the elapsed seconds while the clock's flag is set, then redraws dial and digits and starts or
 * stops the alert. When time is up and no shot is under way, the stage is failed. Setting up
 * rewinds the clock; pausing just clears the flag, so play can resume from the same second.
 */
namespace FreeKick.Game;

// The clock of a timed stage with its alert, and the counters of the bonus game. Both stand still while the HUD is hidden.
public sealed partial class PlayingPanel_Com
{
    public Image TimeAttackRadialBG = null!, BonusRadialBG = null!, AlertImage = null!;
    public Label RemineText = null!, BonusCountLabel = null!, BonusTimeLabel = null!;

    /// <summary>The alert sounds when this many seconds are left.</summary>
    public float AlertSec = 5;

    public Color AlertColor;

    bool m_ISTimeAttackUpdate;
    float m_ElapseSec;
    Color m_InitTimeColor = Color.White;
    Tween? AlertBeepSoundTween;
    /// <summary>
    /// The whole seconds last written, so that a label changes once a second; -1 matches no time
    /// left and forces a write.
    /// </summary>
    int shownSeconds = -1, shownBonusSeconds = -1;

    public float GetRemineSec() => MathF.Max(0, Mission.TotalSeconds - m_ElapseSec);

    public float GetRemineSecNormalizeVal() => Share(GetRemineSec(), Mission.TotalSeconds);

    public void ResetAttackTimer()
    {
        m_ElapseSec = 0;
        SetTimeAttackPause();
    }

    /// <summary>Stops the clock where it is, and clears the notices.</summary>
    public void PauseAttackTimer()
    {
        if (!Node.Active)
            return;

        HideNotices();
        SetTimeAttackPause();
    }

    /// <summary>
    /// Keeps the elapsed seconds, unlike ResetAttackTimer, so that SetGoalNTimeAttackPlay can carry
    /// on from here.
    /// </summary>
    public void SetTimeAttackPause()
    {
        m_ISTimeAttackUpdate = false;
        StopAlertTimeTween();
    }

    /// <summary>
    /// Silences the alert but leaves the clock's flag alone; if the clock still runs, its next step
    /// within AlertSec starts the alert again.
    /// </summary>
    public void SetPauseAttackPause() => StopAlertTimeTween();

    /// <summary>Play goes on after a refill or a continue, with whatever shots or seconds that added.</summary>
    public void SetGoalNTimeAttackPlay()
    {
        if (m_ISArcadeMode)
            UpdateRemineArcadeGoalCount();
        else
            m_ISTimeAttackUpdate = true;

        if (MemBuyItemPanel.IsBuyItem || !m_IsTutorialFinish)
            return;

        UpdateDistlabel();
        UpdateScoreLabel();
    }

    /// <summary>
    /// Runs on every clock step before the alert is due, so it must do no harm when no beep exists.
    /// Clearing the field is what lets the alert start again.
    /// </summary>
    public void StopAlertTimeTween()
    {
        AlertBeepSoundTween?.Kill();
        AlertBeepSoundTween = null;
        MultiRemineSecLabel.Color = RemineText.Color = m_InitTimeColor;
        AlertImage.Node.Hide();
    }

    public void UpdateBonusTimeCountlabel()
    {
        if (!BonusTimeLabel.Node.Active)
            return;

        var seconds = Hub.Bonus.GetCurrTime;
        BonusRadialBG.Fill = Share(seconds, Hub.Bonus.BonusTimeCount);
        if (shownBonusSeconds != (int)seconds)
            BonusTimeLabel.Text = (shownBonusSeconds = (int)seconds).Digits();
    }

    public void UpdateBonusCountlabel()
    {
        if (!BonusCountLabel.Node.Active)
            return;

        var (left, total) = (Hub.Bonus.OneTargetBallCount, Hub.Bonus.OneTargetBallMaxCount);
        (BonusRadialBG.Fill, BonusCountLabel.Text) = (Share(left, total), $"{left.Digits()}/{total.Digits()}");
    }

    protected override void OnFrame()
    {
        if (Hub.Bonus.BonusModeType == E_BonusModeType.MachingTime)
            Hub.Bonus.BonusTimeUpdate();
        UpdateRemineTimeAttack();
    }

    static void PlayAlertBeepSoundCallFN() => NewSoundManager.share.ShotSoundSFX(SOUND_NAME.InGame_StartCount);

    void SetTimeAttackRect()
    {
        ResetAttackTimer();
        m_ISTimeAttackUpdate = StageMode is eModeInMission.timeattack or eModeInMission.multimode;
        TimeAttackRect.SetActive(m_ISTimeAttackUpdate);

        // Under a tutorial page no step runs, and the dial must not show the last stage's time.
        shownSeconds = -1;
        ShowSecondsLeft();
        UpdateRemineTimeAttack();
    }

    void UpdateRemineTimeAttack()
    {
        if (!Node.Active || !m_ISTimeAttackUpdate || m_ISArcadeMode || !m_IsTutorialFinish)
            return;

        m_ElapseSec += Time.Delta;
        // Of 30 seconds with 24.5 elapsed, 5.5 are left: the label reads 5, but the alert waits
        // until 25 have elapsed.
        if (m_ElapseSec < Mission.TotalSeconds)
        {
            ShowSecondsLeft();
            UpdateRemineAlertSec(GetRemineSec());
        }
        else if (!Shoot.share.IsShoot)
        {
            // A ball that was kicked in time has been judged by now.
            SetTimeAttackPause();
            // The clock is stopped before this, or the next frame would fail the stage again.
            Mission.SetCurrentMissionType(E_MissionStateType.DirectFail);
            ShootAI.shareAI.ForceStart();
        }
    }

    void ShowSecondsLeft()
    {
        TimeAttackRadialBG.Fill = GetRemineSecNormalizeVal();
        if (shownSeconds != (int)GetRemineSec())
            MultiRemineSecLabel.Text = RemineText.Text = (shownSeconds = (int)GetRemineSec()).Digits();
    }

    void UpdateRemineAlertSec(float secondsLeft)
    {
        // Added seconds can lift the time above the limit again, which ends a running alert. The
        // null check below keeps one alert from starting on each frame.
        if (secondsLeft > AlertSec)
            StopAlertTimeTween();
        else if (AlertBeepSoundTween == null)
            StartAlertTimeTween();
    }

    void StartAlertTimeTween()
    {
        PlayAlertBeepSoundCallFN();
        // The first beep has just sounded, so the repeating one waits a second.
        AlertBeepSoundTween = this.Every(1, PlayAlertBeepSoundCallFN, firstDelay: 1);
        MultiRemineSecLabel.Color = RemineText.Color = AlertColor;
        AlertImage.Node.Show();
    }

    void SetBonusCounters()
    {
        var countsBalls = Hub.Bonus.BonusModeType == E_BonusModeType.MachingOneBy;
        // The labels are switched before the updates, because each update returns early while its
        // own label is inactive. That also leaves the shared dial to the counter in use.
        BonusCountLabel.Node.SetActive(countsBalls);
        BonusTimeLabel.Node.SetActive(!countsBalls);
        UpdateBonusCountlabel();
        UpdateBonusTimeCountlabel();
    }
}
