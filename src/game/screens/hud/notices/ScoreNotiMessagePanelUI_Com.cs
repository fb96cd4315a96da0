/*
 * Grows from Speck to 0.7 of full size and hides as soon as the growth ends, with no hold or
 * shrinking as in Pop.
 */
namespace FreeKick.Game;

/// <summary>A pop that names a factor on the score.</summary>
public sealed class ScoreNotiMessagePanelUI_Com : Notice
{
    public Label ScoreLabel = null!;
    public float m_AddScoreDurationSec = 0.7f;

    public void SetChangeScoreLV(int factor)
    {
        Raise();
        Node.LocalScale = new Vector3(Speck);
        Node.TweenScale(0.7f, m_AddScoreDurationSec).Ease(Ease.InOutBack).OnComplete(NotiMessageComplete);
        ScoreLabel.Text = SmartString.Format("Score X{0}", factor);
    }
}
