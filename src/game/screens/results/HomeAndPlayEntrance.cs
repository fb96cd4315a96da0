namespace FreeKick.Game;

/// <summary>The entrance of a panel with two ways on: the card slides in, Home follows, and then the button that plays.</summary>
public abstract class HomeAndPlayEntrance(float buttonDelay) : ResultEntrance
{
    const float SettleSeconds = 0.3f;

    public Button HomeBTN = null!, PlayBTN = null!;
    public TweenAniSettingVal PlayBTNDoAniRect = null!;
    public float DelayContinueBTNSec = buttonDelay;

    protected void Begin()
    {
        HomeBTN.Node.Hide();
        PlayBTN.Node.Hide();
        SlideIn();
    }

    protected override void _On_BGMoveComplete()
    {
        Offer(HomeBTN, usable: false);
        this.After(DelayContinueBTNSec, SetDelayTween);
    }

    protected virtual void DelayBTNAniComplete() => PlayBTN.Interactable = true;

    void SetDelayTween()
    {
        HomeBTN.Interactable = true;
        Offer(PlayBTN, usable: false);
        Play(PlayBTNDoAniRect, _On_PlayBTNAniComplete);
        FreeBackKey();
    }

    void _On_PlayBTNAniComplete() => this.After(SettleSeconds, DelayBTNAniComplete);
}
