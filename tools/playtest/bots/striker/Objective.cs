namespace FreeKick.Playtest;

/// <summary>What each goal that this turn offers is worth to a player who has read the objective and the HUD.</summary>
/// <param name="goal">What there is to hit.</param>
/// <param name="exactScore">His sums.</param>
/// <param name="saves">Where the keeper has stopped his shots so far.</param>
sealed class Objective(GoalView goal, ExactScorePlan exactScore, List<Vector2> saves)
{
    const float SecondsPerShot = 4.5f;

    readonly csMission mission = csStatic.instance.mis;
    readonly MissionValues rules = csStatic.instance.mis.curMission;
    readonly csTargetBonus? board = csStatic.instance.Mode == eMode.Bonus ? csStatic.instance.Bonus : null;
    readonly int streak = csStatic.instance.InARowGoalCount;
    readonly float slant = Shoot.share.BallPositionX / -Shoot.share.BallPositionZ;
    readonly bool facesKeeper = GoalKeeperDataManager.GetI.IsKeeperInPlay;
    readonly Vector2? pathEnd = GoalPathDataManager.GetI.m_CurrentGoalPathDrawLineCom?.Editor_EndPos.Position.XY();

    /// <summary>Whether ending the streak is the best way to an exact score.</summary>
    public bool WantsAMiss => IsExact && exactScore.BestIsAMiss(PointsToGo, streak, ShotsLeft, MayMiss);

    public float WorthOfAMiss => IsExact && MayMiss ? exactScore.Chance(PointsToGo, 0, ShotsLeft - 1, MayMiss) : 0;

    bool IsExact => board == null && rules[eMisCSV.PointExactly] > 0;
    bool MayMiss => mission.GetCurrentMissionGameModeType() != eModeInMission.notmiss;
    int PointsToGo => rules[IsExact ? eMisCSV.PointExactly : eMisCSV.Score] - mission.GetCurrentScore();

    int ShotsLeft => mission.GetCurrentMissionGameModeType() switch
    {
        eModeInMission.arcade => mission.RemainingShots,
        eModeInMission.timeattack => 1 + (int)(csStatic.instance.ui._PlayingUI.GetRemineSec() / SecondsPerShot),
        _ => ExactScorePlan.MostShots,
    };

    public float WorthOfAGoalAt(Vector2 point)
    {
        if (board != null)
            return board.Panel.MinBy(panel => Vector2.Distance(panel.Node.Position.XY(), point))!.IsTurned ? 0 : 1;

        var onPath = pathEnd is { } end ? 1 / (1 + 0.3f * Vector2.Distance(end, point)) : 1;
        var hit = goal.At(point);

        // A ball glances in off the far post more readily than off the near one or the bar.
        var offFrame = hit.Post == Area.None ? 1 : point.X * slant < 0 && hit.Post != Area.Top ? 0.9f : 0.7f;
        return Maths.Lerp(WorthOfAMiss, WorthOf(hit), (facesKeeper ? PastTheKeeperAt(point) : 1) * onPath * offFrame);
    }

    // Wide and off the ground is best, and from the side the near post: a shot at the far one passes through his reach.
    float PastTheKeeperAt(Vector2 point)
    {
        var chance = Maths.Lerp(0.5f, 1, MathF.Abs(point.X) / 3.3f) * Maths.Lerp(0.75f, 1, point.Y / 1.3f);
        if (point.X * slant < 0)
            chance *= Maths.Lerp(1, 0.4f, MathF.Abs(slant));
        foreach (var save in saves)
            chance *= Maths.Lerp(0.8f, 1, Vector2.Distance(save, point));
        return chance;
    }

    float WorthOf(GoalHit hit)
    {
        if (IsExact)
            return exactScore.Chance(PointsToGo - hit.Points(streak), streak + 1, ShotsLeft - 1, MayMiss);

        var needsGoals = mission.GetCurrentGoalCount() < rules[eMisCSV.GoalCount];
        var anyGoalHelps = !MayMiss || PointsToGo > 0 || streak + 1 < rules[eMisCSV.InARow];

        // He doesn't count on the luck of the woodwork for points.
        var points = Math.Clamp(PointsToGo, 0, (hit with { Post = Area.None }).Points(streak)) / (150f * Math.Max(1, streak));
        var extra = hit.Badge is eBonusMode.Ball or eBonusMode.Time && MayMiss ? 0.3f : 0;
        return (anyGoalHelps ? 1 : 0.02f) + (needsGoals && Counts(hit) ? 1 : 0) + points + extra;
    }

    bool Counts(GoalHit hit) => InAskedArea(hit) && ThroughAskedRing(hit.Ring) && ThroughAskedBadge(hit.Badge);

    bool InAskedArea(GoalHit hit) => (E_PostNWallSideType)rules[eMisCSV.PostNWallSide] switch
    {
        E_PostNWallSideType.none => true,
        E_PostNWallSideType.goalPost => hit.Post != Area.None,
        var asked => hit.Area?.Kind == asked,
    };

    bool ThroughAskedRing(eTarget ring) => (eColorInMission)rules[eMisCSV.ModeTarget] switch
    {
        eColorInMission.empty => true,
        eColorInMission.none => ring != eTarget.None,
        var asked => csStatic.GetConvertTOETarget(ring) == asked,
    };

    bool ThroughAskedBadge(eBonusMode badge) =>
        (eBonusInMission)rules[eMisCSV.ModeBonus] is var asked
        && (asked == eBonusInMission.empty || csStatic.ConvertModeBonus2BonusInMis(asked) == badge);
}
