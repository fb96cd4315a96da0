namespace FreeKick.Game;

// From the winning goal to the panel: the banner, then the spare balls or seconds counted into the star gauge.
public sealed partial class MissionSuccessPanel_Com
{
    const float BannerSeconds = 1, PanelDelay = 0.6f;

    /// <summary>The banner. It lies outside the panel, which is hidden until the count-down is over.</summary>
    public Node ClearAniRect = null!;

    /// <summary>The counters on the HUD's seconds and balls.</summary>
    public csCountingTween Timegauge = null!, Arcadegauge = null!;

    /// <summary>Whether the count-down runs. The back key and the HUD's buttons wait for it.</summary>
    public bool isTween;

    public void SetStartClearAni()
    {
        // Before any animation, so that no way of leaving during it loses the win.
        reward = StageReward.Settle();
        Screens._PlayingUI.CheckClearAni = true;
        ClearAniRect.Show();
        this.After(BannerSeconds, SetStartGageAni);
    }

    /// <summary>The count-down has reached zero.</summary>
    public void SetVisiblePanelDelay()
    {
        Screens._PlayingUI.CheckClearAni = false;
        this.After(PanelDelay, SetVisiblePanelCom);
    }

    /// <summary>Stops the count-down at whatever step it is, and anything else that was due.</summary>
    public void StopGagetween()
    {
        this.CancelCalls();
        Timegauge.CountTweenDesc?.Kill();
        Arcadegauge.CountTweenDesc?.Kill();
        isTween = Screens._PlayingUI.CheckClearAni = false;
    }

    public void ClearAnirectWindow() => ClearAniRect.Hide();

    void SetStartGageAni()
    {
        isTween = true;
        Node.Hide();
        (Mission.curMission[eMisCSV.TimeAttackSec] >= 1 ? Timegauge : Arcadegauge).tweenGauge(0);
    }
}
