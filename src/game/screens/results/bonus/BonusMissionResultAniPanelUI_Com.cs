namespace FreeKick.Game;

/// <summary>The entrance of the bonus game's result: the gold counts up while the buttons are awaited.</summary>
public sealed class BonusMissionResultAniPanelUI_Com() : HomeAndPlayEntrance(buttonDelay: 0.6f)
{
    public Label ScoreLabel = null!;

    int m_BonusScore;

    public void SetBonusResultAnimationAniRect(int gold)
    {
        m_BonusScore = gold;
        SetUpdateBonusScoreLabel(0);
        NewSoundManager.share.OnMenuMoveSound();
        Begin();
    }

    protected override void _On_BGMoveComplete()
    {
        base._On_BGMoveComplete();
        Node.TweenValue(0, m_BonusScore, DelayContinueBTNSec, SetUpdateBonusScoreLabel);
    }

    void SetUpdateBonusScoreLabel(float value) => ScoreLabel.Text = $"+{(int)value}";
}
