namespace FreeKick.Game;

public sealed partial class csMission
{
    const int ContinuePrice = 1000;

    int m_CurrentMissionExGoalCount;
    int m_CurrentMissionEXTimeSec;
    int m_CurrentMissionLastAddScore;

    /// <summary>Extra shots from the selected ball and kicker.</summary>
    public int CurrentItemEXGoalCount { get; private set; }

    /// <summary>Extra seconds from the selected ball and kicker.</summary>
    public int CurrentItemEXTimeSec { get; private set; }

    /// <summary>Every goal of the stage, whether it met the conditions or not.</summary>
    public int CurrentMissionGoalCount { get; set; }

    /// <summary>All the shots of an arcade stage: its own, the items' and those won or bought on the way.</summary>
    public int TotalShots => curMission[eMisCSV.ShootCount] + CurrentItemEXGoalCount + m_CurrentMissionExGoalCount;

    public int RemainingShots => TotalShots - GetCurrentShootCount();

    /// <summary>All the seconds of a timed stage: its own, the items' and those won or bought on the way.</summary>
    public int TotalSeconds => curMission[eMisCSV.TimeAttackSec] + CurrentItemEXTimeSec + m_CurrentMissionEXTimeSec;

    /// <summary>Whether a continue has been used in this stage.</summary>
    public bool ISExtraVal { get; private set; }

    public bool ISContinuePanel { get; private set; } = true;
    public int CurrentMissionContinueCount { get; private set; }
    public int HomeMoveCount { get; private set; }

    /// <summary>Stage starts since the last advert mark.</summary>
    public int InGameCount { get; private set; }

    public eModeInMission GetCurrentMissionGameModeType() => (eModeInMission)curMission[eMisCSV.ModeGame];
    public eColorInMission GetCurrentMissionModeTargetType() => (eColorInMission)curMission[eMisCSV.ModeTarget];
    public eBonusInMission GetCurrentMissionBonusMode() => (eBonusInMission)curMission[eMisCSV.ModeBonus];
    public int GetCurrentMissionTimeAttackVal() => curMission[eMisCSV.TimeAttackSec];

    public int GetCurrentScore() => curMissionResult[eMisCSV.Score];
    public int GetCurrentGoalCount() => curMissionResult[eMisCSV.GoalCount];
    public int GetCurrentShootCount() => curMissionResult[eMisCSV.ShootCount];
    public int GetCurrentMaxComboCount() => curMissionResult[eMisCSV.InARow];

    public int GetCurrentInstanceGoalCount() => csStatic.instance.shootedGoal;
    public int GetCurrentInstanceShootCount() => csStatic.instance.shooted;
    public int GetCurrentInaRowCount() => csStatic.instance.InARowGoalCount;

    public void SetCurrentMissionLastAddScrore(int points) => m_CurrentMissionLastAddScore = points;
    public int GetCurrentMissionLastAddScore() => m_CurrentMissionLastAddScore;

    public void AddCurrentMissionEXGoal(int shots) => m_CurrentMissionExGoalCount += shots;
    public int GetCurrentMissionEXGoal() => m_CurrentMissionExGoalCount;

    public void AddCurrentMissionEXSec(int seconds) => m_CurrentMissionEXTimeSec += seconds;
    public int GetCurrentMissionEXSec() => m_CurrentMissionEXTimeSec;

    public int GetContinueMissionGold() => ContinuePrice;
    public bool ISExtra() => ISExtraVal;
    public void SetContinuePanelClose() => ISContinuePanel = false;

    public void SetExtraUse()
    {
        ISExtraVal = true;
        CurrentMissionContinueCount++;
    }

    public void AddHomeMoveCount() => HomeMoveCount++;
    public void ResetHomeMoveCount() => HomeMoveCount = 0;
    public void ResetInGameCount() => InGameCount = 0;

    /// <summary>Counts a stage start. The first of a run, and then every few, sets the advert mark.</summary>
    public void AddInGameCount(bool isFirstStart)
    {
        var hub = csStatic.instance;
        if (isFirstStart)
            hub.IsFirstClearCheck = false;
        else if (++InGameCount < LarkmoorManager.GetI.GetGameCount())
            return;

        hub.ui.CheckIsShowAd = true;
        hub.ui.SetShowStageShowFullADV();
    }

    /// <summary>Works out the extra shots and seconds that the ball in play and the kicker give.</summary>
    public void SetItemEXAddGoalNSec()
    {
        var ball = PlayerDataManager.GetI.GetCurrentBallTableData();
        var kicker = PlayerDataManager.GetI.GetCurrentMemberTableData();
        CurrentItemEXGoalCount = Math.Max(0, ball.AddShootCount) + Math.Max(0, kicker.AddShootCount);
        CurrentItemEXTimeSec = Math.Max(0, ball.AddTimeSec) + Math.Max(0, kicker.AddTimeSec);
    }

    void ResetStageCounters()
    {
        m_CurrentMissionExGoalCount = m_CurrentMissionEXTimeSec = 0;
        CurrentItemEXGoalCount = CurrentItemEXTimeSec = 0;
        CurrentMissionGoalCount = CurrentMissionContinueCount = 0;
        ISExtraVal = false;
        ISContinuePanel = true;
    }
}
