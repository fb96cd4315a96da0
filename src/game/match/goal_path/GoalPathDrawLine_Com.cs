namespace FreeKick.Game;

/// <summary>
/// One pattern of markers, laid out for a ball straight in front of the goal and fitted to each turn's kick spot.
/// </summary>
public sealed partial class GoalPathDrawLine_Com : Component
{
    public Node Editor_StartPos = null!, Editor_EndPos = null!;
    public Node Editor_PathRootTransform = null!, InGameUsePathRootTransform = null!;

    /// <summary>The points that shape the line between its start and its end.</summary>
    public List<Editor_GoalPathElement_Com> GoalPathElementComList = [];

    /// <summary>The markers, from the ball to the goal.</summary>
    public List<GoalPathElement_Com> InGameUsePathElementComList = [];

    int m_CurrentUseGoalPathTargetCount;
    float? m_DivScaleSize;

    /// <summary>The markers that this turn's ball must pass.</summary>
    public IEnumerable<GoalPathElement_Com> ShownMarkers => InGameUsePathElementComList.Take(m_CurrentUseGoalPathTargetCount);

    public bool ISAllCollision(out int count)
    {
        count = ShownMarkers.Count(marker => marker.ISCollision);
        return count == m_CurrentUseGoalPathTargetCount;
    }

    /// <summary>Stretches and turns the pattern to the ball, and shows its first markers afresh.</summary>
    public void SetInitSettingPath(int count)
    {
        if (count <= 0)
            Debug.LogErrorFormat("Path Count Minus : {0}", count);

        m_DivScaleSize ??= Editor_StartPos.Position.Z;
        var ball = ShootAI.shareAI.Node.Position;
        Node.LocalScale = new Vector3(1, 1, ball.Length() / -m_DivScaleSize.Value);
        Node.LocalEuler = new Vector3(0, MathF.Atan2(ball.X, ball.Z) * Maths.RadToDeg + 180, 0);

        HideEditorObject();
        SetLineRenderer();
        SetDrawLineRenderer(false);
        SetLineAnimation();
        SetRandomGoalPathTarget(Math.Max(count, 1));
    }

    /// <summary>Takes the children of its two roots as its markers and its shape points.</summary>
    public void Editor_AdjustInGameGoalPath()
    {
        InGameUsePathElementComList = ChildrenOf<GoalPathElement_Com>(InGameUsePathRootTransform);
        GoalPathElementComList = ChildrenOf<Editor_GoalPathElement_Com>(Editor_PathRootTransform);

        static List<T> ChildrenOf<T>(Node root) where T : class => [.. root.Children.Select(child => child.Get<T>()).OfType<T>()];
    }

    void HideEditorObject() => Editor_PathRootTransform.Hide();

    void SetRandomGoalPathTarget(int count)
    {
        var markers = InGameUsePathElementComList;
        if (count >= markers.Count)
            Debug.LogErrorFormat(" SetGoalPathTarget Over Count : {0}, {1}", count, markers.Count);

        m_CurrentUseGoalPathTargetCount = Math.Min(count, markers.Count);
        for (var i = 0; i < markers.Count; i++)
        {
            // The stretch moves a marker but must not change its size.
            markers[i].Node.LocalScale = Vector3.One / Node.LocalScale;
            if (i < count)
                markers[i].SetResetPath();
            else
                markers[i].SetUnUse();
        }
    }
}
