namespace FreeKick.Game;

/// <summary>Shows the path of markers that a stage asks the ball to pass on its way into the goal.</summary>
public sealed class GoalPathDataManager : Singleton_Mono<GoalPathDataManager>
{
    /// <summary>The patterns, by the number that the mission table gives them.</summary>
    public List<GoalPathDrawLine_Com> ChildPathCoreComList = [];

    int m_CurrentMissionTargetPathCount, m_CurrentMissionTargetPatModeNum;

    public bool ISUseGoalTargetPath => m_CurrentMissionTargetPathCount > 0;

    /// <summary>The pattern shown this turn, if any.</summary>
    public GoalPathDrawLine_Com? m_CurrentGoalPathDrawLineCom { get; private set; }

    /// <summary>Fixes the stage's number of markers and its pattern. A count of 0 means no path.</summary>
    public void SetUseGoalTargetPath(int count, int pattern)
    {
        (m_CurrentMissionTargetPathCount, m_CurrentMissionTargetPatModeNum, m_CurrentGoalPathDrawLineCom) =
            (count, pattern, null);
        if (!ISUseGoalTargetPath)
            HideAllGoalPathDrawLine();
    }

    /// <summary>Lays the stage's pattern out for the ball that has just been placed.</summary>
    public GoalPathDrawLine_Com? SetRandomGoalPathDrawLine()
    {
        if (!ISUseGoalTargetPath)
            return null;

        HideAllGoalPathDrawLine();
        var pattern = m_CurrentGoalPathDrawLineCom = ChildPathCoreComList.ElementAtOrDefault(m_CurrentMissionTargetPatModeNum);
        pattern?.Node.Show();
        pattern?.SetInitSettingPath(m_CurrentMissionTargetPathCount);
        return pattern;
    }

    /// <summary>Whether this turn's ball has passed every marker. With no path to be seen, nothing holds a goal back.</summary>
    public bool ISCurrentTargetAllCollision()
    {
        if (m_CurrentGoalPathDrawLineCom is { } pattern)
            return pattern.ISAllCollision(out _);

        Debug.LogError(" ISCurrentTargetAllCollision Null Data : ");
        return true;
    }

    public void HideAllGoalPathDrawLine()
    {
        foreach (var pattern in ChildPathCoreComList)
        {
            pattern.StopLineTweenAni();
            pattern.Node.Hide();
        }
    }

    /// <summary>Takes its children as its patterns.</summary>
    public void Editor_SetChildGoalPathCom()
    {
        ChildPathCoreComList.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Get<GoalPathDrawLine_Com>() is { } pattern)
                ChildPathCoreComList.Add(pattern);
            else
                Debug.LogErrorFormat("Editor_SetChildGoalPathCom Null Type : {0}", child.Name);
        }
    }
}
