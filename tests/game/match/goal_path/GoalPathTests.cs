/*
 * Checks the stages on which a goal counts only if the ball has passed every marker of a drawn
 * path. OnPath sets up a game with a chosen pattern and number of markers, a Kicker sends a ball
 * along the path or past it, and the mission's own goal count tells whether it was accepted. That
 * count differs from the shot report, which calls a ball in the net a goal even when a marker was
 * skipped.
 */
namespace FreeKick.Game.Tests;

public class GoalPathTests
{
    static GoalPathDataManager Paths => GoalPathDataManager.GetI;
    static GoalPathDrawLine_Com Shown => Paths.m_CurrentGoalPathDrawLineCom!;
    static int CountedGoals => csStatic.instance.mis.curMissionResult[eMisCSV.GoalCount];

    /// <summary>
    /// The cases are the indexes of the pattern table, so a pattern added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Patterns => new(Enumerable.Range(0, GoalPathPatterns.All.Length));

    [Theory, MemberData(nameof(Patterns))]
    public void A_swipe_can_follow_the_pattern_into_the_goal_from_the_spots_that_suit_it(int pattern)
    {
        var suits = GoalPathPatterns.All[pattern].Suits;
        // The centre and the four corners of the pattern's area stand for all of it, each in a new
        // game so that the count starts from nothing.
        foreach (var spot in new[] { suits.Center, suits.Min, suits.Max, new(suits.Min.X, suits.Max.Y),
            new(suits.Max.X, suits.Min.Y) })
        {
            using var game = OnPath(pattern, markers: 3, spot.X, spot.Y);

            new Kicker(game).Kick(Shot.AlongTheGoalPath());

            Assert.True(CountedGoals == 1, $"From {spot}.");
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void One_smooth_hook_of_the_finger_follows_a_curl(int pattern, int side)
    {
        using var game = OnPath(pattern, markers: 3);
        // Four points shape the stroke, as offsets from the ball on the screen, and the side
        // mirrors them for the opposite curl. Seventeen samples run from 0 to 16/16, so both ends
        // of the stroke are included.
        var hook = new SplinePath([default, new(135 * side, 190, 0), new(70 * side, 290, 0), new(-200 * side, 335, 0)]);

        new Kicker(game).Play([.. Enumerable.Range(0, 17).Select(frame => Kicker.BallOnScreen + hook.At(frame / 16f).XY())]);

        Assert.Equal(1, CountedGoals);
    }

    [Fact]
    public void A_goal_that_skips_a_marker_does_not_count_and_each_turn_starts_afresh()
    {
        using var game = OnPath(pattern: 0, markers: 2);
        var kicker = new Kicker(game);
        kicker.Kick(Shot.AlongTheGoalPath());
        Assert.Equal(1, CountedGoals);
        Assert.Equal(2, Shown.Node.FindAll("Passed").Count(effect => effect.Active));

        // This ball does go in, but away from the curve, so the count must stay at 1 while the
        // markers are back to waiting.
        var straight = kicker.Kick(new Shot(-2.5f, 1));

        Assert.True(straight.IsGoal);
        Assert.Equal(1, CountedGoals);
        Assert.Equal(2, Shown.Node.FindAll("Waiting").Count());
    }

    [Fact]
    public void A_ball_that_was_not_kicked_passes_no_marker()
    {
        using var game = OnPath(pattern: 0, markers: 1);

        // The ball is set right on the only marker, and five frames give the contact time to be
        // noticed.
        Shoot.share.Node.Position = Shown.ShownMarkers.Single().Node.Position;
        game.Frames(5);

        Assert.False(Paths.ISCurrentTargetAllCollision());
    }

    [Fact]
    public void The_pattern_reaches_the_ball_wherever_it_lies_and_its_markers_keep_their_size()
    {
        using var game = OnPath(pattern: 1, markers: 9, x: -12, z: -30);
        // Nine markers are asked of a pattern that has three, so the surplus is reported and three
        // are shown. OnPath has already raised the error by now.
        game.Host.Errors.Expect(" SetGoalPathTarget Over Count : 9, 3");

        Assert.InRange(Vector3.Distance(Shown.Editor_StartPos.Position, Shoot.share.Node.Position), 0, 0.02f);
        Assert.Equal([1, 1, 1], Shown.ShownMarkers.Select(marker => MathF.Round(marker.Node.Scale.Z, 3)));
    }

    [Fact]
    public void A_pattern_that_does_not_exist_holds_no_goal_back()
    {
        using var game = OnPath(pattern: 99, markers: 2);
        game.Host.Errors.Expect(" ISCurrentTargetAllCollision Null Data : ");

        new Kicker(game).Kick(new Shot(0, 1));

        Assert.Equal(1, CountedGoals);
    }

    /// <summary>
    /// The order matters: the stage must exist before its mission can be changed, and the reset
    /// comes last so that the turn it opens already has the path.
    /// </summary>
    static TestGame OnPath(int pattern, int markers, float x = 0, float z = -22)
    {
        var game = TestGame.NewPlayer().InPractice(Practice.At(x, z));
        csStatic.instance.mis.curMission[eMisCSV.GoalTargetPath] = markers;
        Paths.SetUseGoalTargetPath(markers, pattern);
        ShootAI.shareAI.resetTest();
        return game;
    }
}
