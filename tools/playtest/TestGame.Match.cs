namespace FreeKick.Playtest;

/// <summary>A stage that can be neither won nor lost, with the spots and the opponents that a test wants.</summary>
public sealed record Practice
{
    /// <summary>Where the ball may lie: x across and z toward the goal.</summary>
    public Rect Spots { get; init; } = new(0, -22, 0, 0);

    public int Defenders { get; init; }
    public int? KeeperLevel { get; init; }
    public E_PostNWallSideType Asked { get; init; } = E_PostNWallSideType.none;

    /// <summary>Skills to spare: the fire shot, and the big ball if an area is asked, else the double score.</summary>
    public bool Skills { get; init; }

    /// <summary>Whether the cinematic camera takes its usual share of the shots.</summary>
    public bool Cinematic { get; init; } = true;

    public static Practice At(float x, float z) => new() { Spots = new Rect(x, z, 0, 0), Cinematic = false };
}

// The ways onto the pitch.
public sealed partial class TestGame
{
    /// <summary>A stage that opens no lesson.</summary>
    const int PracticeStage = 2;

    /// <summary>Another, late enough to offer every skill.</summary>
    const int SkillStage = 42;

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
            eMisCSV.ModeTarget, eMisCSV.ModeTargetPesent, eMisCSV.ModeBonus, eMisCSV.ModeBonusPesent,
            eMisCSV.ModeBonusVisiblePesent, eMisCSV.WallRandomWidth, eMisCSV.GoalTargetPath, eMisCSV.GoalKeeper,
            eMisCSV.InARow, eMisCSV.Score, eMisCSV.PointExactly,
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
        if (!practice.Skills)
            return;

        rules[eMisCSV.ID] = SkillStage;
        rules[eMisCSV.Score] = practice.Asked == E_PostNWallSideType.none ? 1 : 0;
        foreach (var skill in new[] { Skill.FireShot, Skill.DoubleScore, Skill.BigBall })
            skill.StoreUses(99);
    });

    /// <summary>The skills whose buttons can be clicked now.</summary>
    public Skill[] OfferedSkills => [.. UsableButtons.OfType<SkillButton>().Select(button => button.Skill)];

    /// <summary>Clicks a skill's button, and waits until the ball has changed.</summary>
    public void UseSkill(Skill skill)
    {
        Click(UsableButtons.OfType<SkillButton>().Single(button => button.Skill == skill).Node.ScreenRect.Center);
        Seconds(1);
    }
}
