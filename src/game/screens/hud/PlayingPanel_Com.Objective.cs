namespace FreeKick.Game;

// How far the objective is met, and the shots that are left for it.
public sealed partial class PlayingPanel_Com
{
    /// <summary>The objective's block.</summary>
    public Node CompareRect = null!;

    /// <summary>The picture of the stage's condition, and the mark of a stage that wants its goals in a row.</summary>
    public Image CompareIcon = null!, CompareArrIcon = null!;

    /// <summary>The counter, and the level that the keeper must have reached.</summary>
    public Label CompareLabel = null!, CompareInLabel = null!;

    public Image GoalCountRadialBG = null!;
    public Label GoalRemineText = null!;
    public Color ArcadeColor, NotMissColor;

    /// <summary>Shows the stage's condition, and lights the parts of the goal that count.</summary>
    public void SetMissionCompareUI()
    {
        var hasObjective = StageMode != eModeInMission.bonus && !GetIsMultiPlay && Hub.Mode != eMode.Bonus;
        CompareRect.SetActive(hasObjective);
        if (!hasObjective)
            return;

        var icons = ObjectiveIcons.Of(Rules);
        CompareIcon.Sprite = SpriteManager.GetI.GetSpriteByNameDic(icons.Condition, true);
        CompareArrIcon.Sprite = SpriteManager.GetI.GetSpriteByNameDic(icons.Streak, true);
        CompareArrIcon.Node.SetActive(Rules[eMisCSV.InARow] >= 2);
        CompareInLabel.Text = SmartString.Format("Lv{0}", Rules[eMisCSV.GoalKeeper]);
        CompareInLabel.Node.SetActive(Rules[eMisCSV.GoalKeeper] > 0);
        LightGoalAreas();
        UpdateMissionCompareUI();
    }

    public void UpdateMissionCompareUI()
    {
        if (!Node.Active || !Mission.HasStage)
            return;

        // An exact score ends the stage whatever else it asks for.
        var target = Rules[eMisCSV.PointExactly] > 0 ? eMisCSV.PointExactly
            : Rules[eMisCSV.GoalCount] > 0 ? eMisCSV.GoalCount : eMisCSV.Score;
        if (Rules[target] > 0)
            CompareLabel.Text = $"{Mission.curMissionResult[target].Digits()}/{Rules[target].Digits()}";
    }

    public void UpdateRemineArcadeGoalCount()
    {
        if (!Node.Active || !m_ISArcadeMode)
            return;

        var (left, total) = StageMode == eModeInMission.notmiss ? (1, 1) : (Mission.RemainingShots, Mission.TotalShots);
        (GoalCountRadialBG.Fill, GoalRemineText.Text) = (Share(left, total), left.Digits());
    }

    static void LightGoalAreas()
    {
        var goal = GoalDetermine.share;
        var asked = (E_PostNWallSideType)Rules[eMisCSV.PostNWallSide];
        var playsForPoints = Rules[eMisCSV.Score] >= 1;
        foreach (var area in goal.Areas.Where(area => playsForPoints || area.Kind == asked))
            goal.flashingHighScoreAreasLoop(area.Area);
        if (!playsForPoints)
            goal.OffAreaTarget((int)asked);
        goal.FrameHighlight.SetActive(asked == E_PostNWallSideType.goalPost);
    }

    void SetArcadeNNotMissRect()
    {
        m_ISArcadeMode = StageMode is eModeInMission.arcade or eModeInMission.notmiss;
        ArcadeNNotMiss.SetActive(m_ISArcadeMode);
        GoalCountRadialBG.Color = StageMode == eModeInMission.notmiss ? NotMissColor : ArcadeColor;
        UpdateRemineArcadeGoalCount();
    }
}
