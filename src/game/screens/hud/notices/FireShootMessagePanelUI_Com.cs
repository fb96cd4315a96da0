namespace FreeKick.Game;

/// <summary>The strip that blinks when a skill is armed.</summary>
public sealed class FireShootMessagePanelUI_Com : Notice
{
    const int Blinks = 5;

    /// <summary>The strip, and its lit twin over it.</summary>
    public Image BGImageOrign = null!, BGImage = null!;

    /// <summary>The plain and the lit sprite of each skill in turn.</summary>
    public Sprite[] BGImageTwo = [];

    public float m_Showdurationsec = 0.25f;

    public void SetSkillMessage(Skill skill)
    {
        (BGImageOrign.Sprite, BGImage.Sprite, BGImage.Alpha) = (BGImageTwo[2 * skill.Type], BGImageTwo[2 * skill.Type + 1], 0);
        Raise();
        Node.TweenValue(0, 1, m_Showdurationsec, alpha => BGImage.Alpha = alpha)
            .Ease(Ease.InQuad).Delay(0.1f).Loops(Blinks, LoopStyle.Yoyo).OnComplete(NotiMessageComplete);
    }
}
