namespace FreeKick.Game;

/// <summary>The burst that tells that the keeper has gone up a level.</summary>
public sealed class GoalKeeperNotiMessagePanelUI_Com : Notice
{
    public float m_Showdurationsec = 0.2f, m_Delaysec = 0.5f, m_Hidedurationsec = 0.2f;

    public void SetChangeGoalKepperLV()
    {
        Pop(m_Showdurationsec, m_Delaysec, m_Hidedurationsec);
        Node.TweenScale(1.1f, m_Delaysec).Delay(m_Showdurationsec).Ease(Ease.Linear);
        NewSoundManager.share.OnClick_ButtonType(E_ButtonSoundType.GK_LevelUp, Node.Name);
    }
}
