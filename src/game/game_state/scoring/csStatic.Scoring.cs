namespace FreeKick.Game;

public sealed partial class csStatic
{
    public const int m_MaxScoreVal = int.MaxValue - 10000;
    public const int ScoreMaxWeightVal = 4999;

    const int TimeBadgeSeconds = 10;
    const int KeeperExpOverStreak = 9;

    /// <summary>The kicks of the stage.</summary>
    public int shooted;

    /// <summary>Every goal of the stage, whether it met the conditions or not.</summary>
    public int shootedGoal;

    /// <summary>The goals since the last miss.</summary>
    public int InARowGoalCount { get; private set; }

    /// <summary>The best stage score since the program started.</summary>
    public int MyHighScore { get; private set; }

    /// <summary>Clears the kicks, the goals and the streak as play begins.</summary>
    public void ResetInGame() => InARowGoalCount = shooted = shootedGoal = 0;

    public void ResetInARowGoal() => InARowGoalCount = 0;

    /// <summary>Counts a kick.</summary>
    public void AddShoted()
    {
        shooted++;
        mis.curMissionResult[eMisCSV.ShootCount]++;
        if (mis.GetCurrentMissionGameModeType() == eModeInMission.arcade && mis.RemainingShots <= 0)
            mis.SetCurrentMissionType(E_MissionStateType.DelayFail);
        ui._PlayingUI.UpdateRemineArcadeGoalCount();
    }

    /// <summary>Records the ring that a goal went through.</summary>
    public void AddModeColor(eTarget ring) =>
        mis.curMissionResult[eMisCSV.ModeTarget] = (int)(Enum.IsDefined(ring) ? GetConvertTOETarget(ring) : eColorInMission.none);

    /// <summary>Records the kind of badge that was up during a goal.</summary>
    public void AddBonusMode(eBonusMode badge) => mis.curMissionResult[eMisCSV.ModeBonus] = (int)badge;

    /// <summary>Scores a goal. The badge counts only when <paramref name="badgeHit"/> is <c>Yellow</c>.</summary>
    public void AddScore(Area entry, Area post, eTarget ring, eTarget badgeHit, eBonusMode badge)
    {
        if (badgeHit == eTarget.Yellow)
            GrantExtraOf(badge);
        else
            badge = eBonusMode.none;

        float ballFactor = PlayerDataManager.GetI.GetCurrentBallTableData().MultiAddScore;
        int points = GoalPoints.Of(entry, post, ring, badge, StreakMultiplier, ballFactor);
        if (IsArmed(Skill.DoubleScore))
            points *= 2;

        int total = int.CreateSaturating((long)mis.GetCurrentScore() + points);
        refreshMyScore(total);
        mis.curMissionResult[eMisCSV.Score] = mis.curMissionResult[eMisCSV.PointExactly] = Math.Min(total, m_MaxScoreVal);
        mis.SetCurrentMissionLastAddScrore(points);

        var hud = ui._PlayingUI;
        hud.UpdateScoreLabel();
        hud.AddTweenScoreLabel(points);
        hud.UpdateMissionCompareUI();
    }

    /// <summary>Sets off the fireworks if the goal just scored wins the stage.</summary>
    public void SetAddGoalCompereNotMis()
    {
        if (mis.ISCompareMissionResult() || mis.GetComparePointExactlyType() == E_ComparePointExactlyType.Exactly)
            EffectManager.GetI.PlayRandomGoalParticleEffect();
    }

    /// <summary>The end of a shot: a miss breaks the streak, and loses a no-miss stage.</summary>
    public void GoalEventFinishShoot(bool isGoal, Area area)
    {
        if (isGoal)
            return;

        ResetInARowGoal();
        GoalKeeperDataManager.GetI.AddExpVal(0);
        if (mis.GetCurrentMissionGameModeType() == eModeInMission.notmiss)
            mis.SetCurrentMissionType(E_MissionStateType.DelayFail);
    }

    /// <summary>The factor that the streak puts on the next goal.</summary>
    public int GetCurrentScoreWeightVal(out float weight) => (int)(weight = Math.Clamp(InARowGoalCount, 1, ScoreMaxWeightVal));

    /// <summary>Takes the score as the best one if it is, and says so.</summary>
    public bool refreshMyScore(int score)
    {
        if (score <= MyHighScore)
            return false;

        MyHighScore = score;
        return true;
    }

    /// <summary>Tallies a goal by where it went in, and whether off a post.</summary>
    public void AddGoalPoster(Area post, Area entry)
    {
        if (post != Area.None)
            mis.curMissionResult[eMisCSV.Post]++;

        if (entry is Area.Top)
            mis.curMissionResult[eMisCSV.WallTop]++;
        else if (entry is Area.Left or Area.Right)
            mis.curMissionResult[eMisCSV.WallSide]++;
        else if (entry is Area.CornerLeft or Area.CornerRight)
            mis.curMissionResult[eMisCSV.WallCorner]++;
    }

    void GrantExtraOf(eBonusMode badge)
    {
        if (badge == eBonusMode.Ball)
            mis.AddCurrentMissionEXGoal(1);
        else if (badge == eBonusMode.Time)
            mis.AddCurrentMissionEXSec(TimeBadgeSeconds);
        else if (GoalPoints.BadgeFactor(badge) == 1)
            Debug.LogErrorFormat("BonusMode Hit None Type : {0}", badge);
    }
}
