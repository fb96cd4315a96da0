namespace FreeKick.Playtest;

/// <summary>A stage that can be neither won nor lost, with the spots and the opponents that a test wants.</summary>
public sealed record Practice
{
    /// <summary>Where the ball may lie: x across and z toward the goal.</summary>
    public Rect Spots { get; init; } = new(0, -22, 0, 0);

    public int Defenders { get; init; }
    public int? KeeperLevel { get; init; }
    public E_PostNWallSideType Asked { get; init; } = E_PostNWallSideType.none;

    /// <summary>Whether the cinematic camera takes its usual share of the shots.</summary>
    public bool Cinematic { get; init; } = true;

    public static Practice At(float x, float z) => new() { Spots = new Rect(x, z, 0, 0), Cinematic = false };
}

// The ways onto the pitch.
public sealed partial class TestGame
{
    /// <summary>A stage that opens no lesson.</summary>
    const int PracticeStage = 2;

    /// <summary>Starts a stage, without its begin panel and countdown, and waits until its first ball lies ready.</summary>
    /// <param name="stage">Its row of the mission table.</param>
    /// <param name="adjust">Changes its rules before play begins.</param>
    public TestGame InStage(int stage, Action<csMission>? adjust = null)
    {
        var hub = csStatic.instance;
        if (!hub.SetCurrentMissionSetting(stage))
            throw new ArgumentOutOfRangeException(nameof(stage), stage, "The mission table has no such stage.");

        adjust?.Invoke(hub.mis);
        hub.ui.Start_Panel.Hide();
        hub.ui.selectSingleRoomInMission();
        hub.ui.selectPlayingMission_inGameUI();
        Until(() => hub._UICam.fadeCheck && hub.shootai._ball.IsAtRest);
        return this;
    }

    public TestGame InPractice(Practice practice) => InStage(PracticeStage, mission =>
    {
        var (rules, spots) = (mission.curMission, practice.Spots);
        foreach (var column in new[]
        {
            eMisCSV.ModeTarget, eMisCSV.ModeTargetPesent, eMisCSV.ModeBonus, eMisCSV.ModeBonusVisiblePesent,
            eMisCSV.GoalTargetPath, eMisCSV.GoalKeeper, eMisCSV.InARow, eMisCSV.Score, eMisCSV.PointExactly,
        })
        {
            rules[column] = 0;
        }

        GoalPathDataManager.GetI.SetUseGoalTargetPath(0, 0);
        rules[eMisCSV.ModeGame] = (int)eModeInMission.arcade;
        rules[eMisCSV.ShootCount] = rules[eMisCSV.GoalCount] = 9999;
        rules[eMisCSV.PostNWallSide] = (int)practice.Asked;
        rules[eMisCSV.GoalKeeperVisible] = practice.KeeperLevel + 1 ?? 0;
        rules[eMisCSV.WallPersent] = practice.Defenders > 0 ? 100 : 0;
        mission.WallCount = practice.Defenders;
        new[] { -spots.Max.X, -spots.Min.X, -spots.Max.Y, -spots.Min.Y }.CopyTo(mission.curBallPosition, 0);
        if (!practice.Cinematic)
            CameraProduceMotion.GetI.SlowMotionType = E_SlowMotionType.None;
    });

    /// <summary>
    /// Arms a skill (0 fire shot, 1 double score, 2 big ball) for the next shot, whether or not the stage offers it.
    /// </summary>
    public void UseSkill(int skill)
    {
        var hud = csStatic.instance.ui._PlayingUI;
        (hud.m_IsFireShoot, hud.m_IsScoreDobleShoot, hud.m_IsBigBall) = (skill == 0, skill == 1, skill == 2);
        if (hud.m_IsBigBall)
            PlayerDataManager.GetI.SetBigBall();
        else
            ShootAI.shareAI.SetBallChangeEffectVisible(true, skill);
        if (hud.m_IsFireShoot)
            PlayerDataManager.GetI.SetInGameInstanceChangeBallType(E_BallItemType.Fevernova);
        Seconds(1);
    }
}
