namespace FreeKick.Game;

/// <summary>The entrance of the offer to continue. The button that costs gold comes last, so that no stray click buys.</summary>
public sealed class ExtraAniUI_Com : ResultEntrance
{
    public Button ContinueBTN = null!;
    public float DelayContinueBTNSec = 0.4f;

    public void SetExtraAnimationAniRect()
    {
        ContinueBTN.Node.Hide();
        NewSoundManager.share.OnEndWhistleSound();
        SlideIn();
    }

    protected override void _On_BGMoveComplete() => this.After(DelayContinueBTNSec, SetDelayTween);

    void SetDelayTween()
    {
        Offer(ContinueBTN, usable: true);
        FreeBackKey();
    }
}
