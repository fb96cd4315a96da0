namespace FreeKick.Game;

/// <summary>A panel of a lost stage, which can be retried or, for gold, continued.</summary>
public abstract class LostStagePanel : ResultPanel
{
    protected static bool WantsExactScore => Mission.curMission[eMisCSV.PointExactly] > 0;

    public void _On_RetryMissionMode()
    {
        Leave();
        Screens._On_RetryMissionMode();
    }

    /// <summary>Charges for a continue, closes the panel and adds what the stage's mode gets.</summary>
    protected bool TryBuyContinue(int balls, int seconds)
    {
        if (!TryPay(Mission.GetContinueMissionGold()))
            return false;

        Leave();
        Node.Hide();
        if (WantsExactScore)
            TakeBackLastGoal();

        var mode = Mission.GetCurrentMissionGameModeType();
        if (mode == eModeInMission.timeattack)
            Mission.AddCurrentMissionEXSec(seconds);
        else if (mode is eModeInMission.arcade or eModeInMission.notmiss)
            Mission.AddCurrentMissionEXGoal(mode == eModeInMission.arcade ? balls : 1);
        else
            Debug.LogErrorFormat("Mission NullType : {0}", mode);
        return true;
    }

    static void TakeBackLastGoal()
    {
        var score = Mission.GetCurrentScore() - Mission.GetCurrentMissionLastAddScore();
        Mission.curMissionResult[eMisCSV.Score] = Mission.curMissionResult[eMisCSV.PointExactly] = score;
        Hub.refreshMyScore(score);
        Mission.SetCurrentMissionLastAddScrore(0);
    }
}
