namespace FreeKick.Game;

/// <summary>The scene's kicker. After each shot it decides whether the stage is won, lost or goes on.</summary>
public sealed class ShootAI : Shoot
{
    /// <summary>What is shown on the ball while the fire shot is armed.</summary>
    public Node BallChangeEffectTrans = null!;

    /// <summary>What is shown on the ball while the double score is armed.</summary>
    public Node BallDBScoreEffectTrans = null!;

    public static ShootAI shareAI => (ShootAI)share;

    public void ForceStart() => StartRest();

    /// <summary>Judges the stage, and opens the next turn unless it is won.</summary>
    public override void reset()
    {
        var hub = csStatic.instance;
        if (hub.Mode == eMode.Bonus)
        {
            resetTest();
            return;
        }

        if (!hub._MainCam.Active || EndedByItsTargets(hub.mis, hub.ui))
            return;

        // The next turn waits behind the continue offer, so that a continue starts with a fresh ball.
        resetTest();
        var state = hub.mis.GetCurrentMissionType();
        if (state is not (E_MissionStateType.DelayFail or E_MissionStateType.DirectFail))
            return;

        StopPlay(hub.ui);
        if (state == E_MissionStateType.DelayFail || hub.mis.GetCurrentMissionGameModeType() != eModeInMission.multimode)
            hub.ui.selectMissionFail(false);
    }

    /// <summary>Prepares the next turn without judging the stage.</summary>
    public void resetTest()
    {
        PlayerDataManager.GetI.SetRestoreBallType();
        base.reset();
        EffectManager.GetI.ResetAllEffect();
        SetBallChangeEffectVisible(false, -1);

        var hub = csStatic.instance;
        if (hub.Mode == eMode.Bonus || !hub._MainCam.Active)
            return;

        GoalKeeperDataManager.GetI.UpdateLVChangeGoalKeeperData();
        var hud = hub.ui._PlayingUI;
        hud.UpdateDefaultSkillBTNs();
        hud.UpdateRemineArcadeGoalCount();
        hud.UpdateMissionCompareUI();
        hud.UpdateAddWeightScoreVal();
        GoalPathDataManager.GetI.SetRandomGoalPathDrawLine();
    }

    /// <summary>
    /// Switches one skill's effect (0 fire shot, 1 double score) and the other the opposite way; any other type, both.
    /// </summary>
    public void SetBallChangeEffectVisible(bool p_flag, int type_)
    {
        BallChangeEffectTrans.SetActiveSelf(type_ == Skill.DoubleScore.Type ? !p_flag : p_flag);
        BallDBScoreEffectTrans.SetActiveSelf(type_ == Skill.FireShot.Type ? !p_flag : p_flag);
        if (type_ != Skill.DoubleScore.Type || !p_flag)
            return;

        GoalKepperGenelicAI_Com.share.SetGoalKepperColsState(false);
        Wall.share.SetWallColState(false);
    }

    static void StopPlay(csUIControl ui)
    {
        ui._PlayingUI.PauseAttackTimer();
        ui.SetShootEnable(false);
    }

    bool EndedByItsTargets(csMission mission, csUIControl ui)
    {
        if (!mission.HasStage)
            return false;

        var exactScore = mission.GetComparePointExactlyType();
        if (exactScore == E_ComparePointExactlyType.ExactlyOver)
        {
            StopPlay(ui);
            ui.selectMissionFail(false);
            resetTest();
            return true;
        }

        if (exactScore != E_ComparePointExactlyType.Exactly && !mission.ISCompareMissionResult())
            return false;

        StopPlay(ui);
        ScrollPagePanelUI_Com.setAttributeNextLevelInCurrentPage(eLv1Stat.Open);
        if (exactScore != E_ComparePointExactlyType.Exactly)
            ui._PlayingUI.m_IsTutorialFinish = true;
        ui.selectMissionResult();
        return true;
    }
}
