namespace FreeKick.Game;

/// <summary>The entrance of the reward panel: the card, the stars while score and gold count up, then the buttons.</summary>
public sealed class MissionSuccessAniPanelUI_Com : ResultEntrance
{
    public Button HomeBTN = null!, RestartBTN = null!, NextBTN = null!, BonusBTN = null!;
    public TweenAniSettingVal NextBTNDoAniRect = null!, BonusBTNDoAniRect = null!;
    public Node ResultAllUIRect = null!;
    public csCountingTween ScoreTweenLabel = null!, SuccesGoldTweenLabel = null!;

    /// <summary>Each star's landing, in their order. The rest of its flight plays when it is shown.</summary>
    public IReadOnlyList<TweenAniSettingVal> StarDoAniRectList = [];

    /// <summary>Set while the player is away at the review page: going to the background then pauses nothing.</summary>
    public bool IsReview;

    StageReward reward;
    bool m_ISBonus;

    public void SetSuccessAnimationAniRect(StageReward earned, bool bonus)
    {
        (reward, m_ISBonus) = (earned, bonus);
        foreach (var button in (ReadOnlySpan<Button>)[HomeBTN, RestartBTN, NextBTN, BonusBTN])
            button.Node.Hide();
        foreach (var star in StarDoAniRectList)
            star.TargetRectTrans.Hide();
        ResultAllUIRect.Hide();
        SlideIn();
    }

    public void _On_ReviewClick()
    {
        if (GameSettings.Current.ReviewPageUrl is { } page)
            Host.OpenPage(page);
    }

    public override void Stop()
    {
        base.Stop();
        ScoreTweenLabel.CountTweenDesc?.Kill();
        SuccesGoldTweenLabel.CountTweenDesc?.Kill();
    }

    protected override void _On_BGMoveComplete()
    {
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.ResultWinSound);
        ResultAllUIRect.Show();
        OfferWaysOn(usable: false);
        NextBTNDoAniRect.Play();
        SetStarAnimation(reward.Stars);
        SetSuccesplusAnimation(reward.Gold);
        SetScoreAnimation(reward.Score);
    }

    void SetStarAnimation(int stars)
    {
        foreach (var star in StarDoAniRectList.Take(stars))
        {
            star.TargetRectTrans.Show();
            Play(star, _On_StarAniSount);
        }
    }

    static void _On_StarAniSount() => NewSoundManager.share.OnStarSound();

    void SetSuccesplusAnimation(int gold)
    {
        SuccesGoldTweenLabel.TextUI!.Text = "+0";
        SuccesGoldTweenLabel.tweenIntAddPlus(gold);
    }

    void SetScoreAnimation(int score)
    {
        ScoreTweenLabel.ResetIntVal(0);
        ScoreTweenLabel.tweenIntAdd(score, score);
        ScoreTweenLabel.CountTweenDesc!.OnComplete(SetScoreAniComplete);
    }

    void OfferWaysOn(bool usable)
    {
        foreach (var button in (ReadOnlySpan<Button>)[HomeBTN, RestartBTN, NextBTN])
            Offer(button, usable);
    }

    // A bonus game that is due is the only way on.
    void SetScoreAniComplete()
    {
        OfferWaysOn(usable: !m_ISBonus);
        if (m_ISBonus)
        {
            Offer(BonusBTN, usable: true);
            BonusBTNDoAniRect.Play();
        }
        FreeBackKey();
    }
}
