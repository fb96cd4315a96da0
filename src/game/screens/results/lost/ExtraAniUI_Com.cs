namespace FreeKick.Game;

/// <summary>The entrance of the offer to continue. The button that costs gold comes last, so that no stray click buys.</summary>
public sealed class ExtraAniUI_Com : ResultEntrance
{
    public Button ContinueBTN = null!;
    public float DelayContinueBTNSec = 0.4f;

    bool m_ContinueBTNUse = true;

    /// <param name="p_continuebtnuse">Whether the button may be pressed once it shows.</param>
    public void SetExtraAnimationAniRect(bool p_continuebtnuse)
    {
        m_ContinueBTNUse = p_continuebtnuse;
        ContinueBTN.Node.Hide();
        NewSoundManager.share.OnEndWhistleSound();
        SlideIn();
    }

    /// <summary>For a layout that gives the button an animation of its own to end with.</summary>
    public void _On_ContinueBTNAniComplete() => this.After(0.3f, DelayBTNAniComplete);

    protected override void _On_BGMoveComplete() => this.After(DelayContinueBTNSec, SetDelayTween);

    void SetDelayTween()
    {
        ContinueBTN.Node.Show();
        DelayBTNAniComplete();
        FreeBackKey();
    }

    void DelayBTNAniComplete() => ContinueBTN.Interactable = m_ContinueBTNUse;
}
