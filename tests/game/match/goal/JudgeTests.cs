/*
 * Checks the verdict on a shot and what follows from it: the named area, the score, the shout, the
 * flashes, the next turn and the replay. Most tests set up a practice stage, let a Kicker aim at a
 * point in the goal and compare the report with the state of the shared game objects. The goal
 * line lies at Z 0 and balls are kicked from negative Z, so a positive Z is behind the line. The
 * first two tests instead play 500 shots each from a fixed seed and look for any that went wrong.
 */
namespace FreeKick.Game.Tests;

public class JudgeTests
{
    [Fact]
    public void Every_random_shot_gets_the_verdict_that_its_path_deserves()
    {
        var shots = ShotsCommand.Play(count: 500, seed: 1).Select(shot => shot.Report).ToArray();

        Assert.Equal(500, shots.Length);
        Assert.DoesNotContain(shots, shot => !shot.IsFinished || shot.IsMisjudged || shot.IsLateGoal);
        Assert.DoesNotContain(shots, shot => shot.Cramped.Count > 0 || shot.AstrayFrames > 0);
        // The wide range only rules out a run in which nearly everything goes in or misses. The
        // two checks below make sure that the shots reached every value of Area and five different
        // poles, so a new Area value that no shot can earn fails here.
        Assert.InRange(shots.Count(shot => shot.IsGoal), 100, 400);
        Assert.Equal(Enum.GetValues<Area>(), shots.Select(shot => shot.Area).Distinct().Order());
        Assert.Equal(5, shots.SelectMany(shot => shot.Poles).Distinct().Count());
    }

    [Fact]
    public void From_the_spots_out_to_the_side_no_shot_leaves_the_camera_against_the_scenery_or_turned_away()
    {
        // This run is about the camera, so verdicts are not compared; a shot only has to finish.
        var shots = ShotsCommand.Play(count: 500, seed: 2, stage: 44).Select(shot => shot.Report);

        Assert.DoesNotContain(shots, shot => !shot.IsFinished || shot.Cramped.Count > 0 || shot.AstrayFrames > 0);
    }

    [Theory]
    [InlineData(E_PostNWallSideType.none, Area.Top, Area.Left, Area.Right, Area.CornerLeft, Area.CornerRight)]
    [InlineData(E_PostNWallSideType.wallSide, Area.Normal, Area.Left, Area.Right, Area.Normal, Area.Normal)]
    [InlineData(E_PostNWallSideType.wallConer, Area.Normal, Area.Normal, Area.Normal, Area.CornerLeft, Area.CornerRight)]
    [InlineData(E_PostNWallSideType.goalPost, Area.Normal, Area.Normal, Area.Normal, Area.Normal, Area.Normal)]
    public void A_goal_is_named_for_where_it_crossed_if_the_stage_asks(E_PostNWallSideType asked, params Area[] named)
    {
        // From so wide, the shots just inside the left areas have left them again a frame later.
        using var game = TestGame.NewPlayer().InPractice(Practice.At(-15, -20) with { Asked = asked });
        // The shots follow the columns of the cases: top, left, right, left corner, right corner.
        // The sixth, low in the middle, is Normal whatever the stage asks. With wallSide, for
        // example, the corner shots count as Normal and only the second and third are named.
        Shot[] shots = [new(0, 2), new(-2.46f, 0.8f), new(3, 0.8f), new(-2.46f, 2), new(3, 2), new(0, 1)];

        Assert.Equal([.. named, Area.Normal], shots.Select(new Kicker(game).Kick).Select(report => report.Area));
    }

    /// <summary>
    /// Twenty centimetres decide it on the right post: aimed at 3.54 the ball goes in off it, at
    /// 3.74 it comes out and scores nothing.
    /// </summary>
    [Theory]
    [InlineData(-3.54f, 0.8f, Area.Left, true, 60)]
    [InlineData(3.54f, 2, Area.CornerRight, true, 270)]
    [InlineData(3.74f, 0.8f, Area.Right, false, 0)]
    [InlineData(0, 2.55f, Area.Top, false, 0)]
    public void In_off_the_frame_scores_more_and_out_off_it_is_a_miss(float x, float y, Area pole, bool isGoal, int score)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));

        var shot = new Kicker(game).Kick(new Shot(x, y));

        Assert.Equal((pole, isGoal, score), (shot.Poles[0], shot.IsGoal, csStatic.instance.mis.GetCurrentScore()));
    }

    [Theory]
    [InlineData(E_PostNWallSideType.wallSide, Area.Left)]
    [InlineData(E_PostNWallSideType.wallConer, Area.CornerLeft)]
    [InlineData(E_PostNWallSideType.wallTop, Area.Top)]
    public void The_big_ball_flies_past_everyone_into_the_farther_area_and_drops_in_the_net(E_PostNWallSideType asked, Area area)
    {
        var practice = Practice.At(9, -20) with { Asked = asked, Defenders = 5, KeeperLevel = 10, Skills = true };
        using var game = TestGame.NewPlayer().InPractice(practice);
        game.UseSkill(Skill.BigBall);

        // The finger draws the same line in all three cases, so the area reached depends on what
        // the stage asks and not on the swipe. From X 9 the farther side is the left one.
        var shot = new Kicker(game).Play([Kicker.BallOnScreen, new Vector2(500, 900)]);
        game.Seconds(1.2f);

        Assert.Equal(area, shot.Area);
        // After 1.2 seconds the ball must be low and at most 2.1 behind the line, so it has
        // neither flown on through the net nor bounced back out.
        Assert.True(Shoot.share.GetWorldBallPos() is { Y: < 1, Z: > 0 and < 2.1f });
    }

    [Theory]
    [InlineData(E_PostNWallSideType.goalPost, true)]
    [InlineData(E_PostNWallSideType.wallTop, false)]
    public void The_frame_is_marked_while_a_stage_asks_for_it(E_PostNWallSideType asked, bool marked)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22) with { Asked = asked });
        Assert.Equal(marked, GoalDetermine.share.FrameHighlight.Active);

        // Going back to the main camera must take the mark away even though the stage still asks
        // for the post.
        csStatic.instance.ui.ChangeToCameraMain();
        Assert.False(GoalDetermine.share.FrameHighlight.Active);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    public void The_shout_of_a_goal_in_the_corner_is_whole_in_the_window(int width, int height)
    {
        using var game = TestGame.NewPlayer(width: width, height: height).InPractice(Practice.At(0, -16));
        Assert.True(new Kicker(game).Kick(new Shot(3.2f, 2)).IsGoal);
        game.Seconds(0.8f);

        var (shout, camera) = (Scenes.Find<GoalShout>()!, Camera.Showing!);
        // The corners are read only after the shout has been prepared for this camera. Divided by
        // the width, 0 and 1 are the window's edges, so at 540 wide the text may run from -5.4 to
        // 545.4. The last check keeps a tiny shout from passing.
        shout.PrepareToDraw(camera);
        var across = shout.Mesh!.Vertices.Select(corner => camera.ToScreen(corner.Position).X / width).ToList();

        Assert.All(across, x => Assert.InRange(x, -0.01f, 1.01f));
        Assert.True(across.Max() - across.Min() > 0.5f);
    }

    [Fact]
    public void Ending_the_flashes_hides_the_popup_and_spares_other_tweens()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22) with { Asked = E_PostNWallSideType.wallTop });
        var judge = GoalDetermine.share;
        new Kicker(game).Kick(new Shot(0, 2));
        // This tween belongs to nobody in the judge's care, and must still be alive after the
        // flashes have been ended and three seconds have gone by.
        var other = game.Root.Child("Other").TweenScale(2, 10);
        Assert.True(judge._prefabGoalSuccess.Node.Active);

        judge.AllcompleteFlashing();
        Assert.False(judge._prefabGoalSuccess.Node.Active);
        // The wait gives any flash that was not really ended time to switch an area's highlight on
        // again.
        game.Seconds(3);

        Assert.True(other.IsAlive);
        Assert.DoesNotContain(judge.Areas, area => area.Highlight.Enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void The_last_ball_wins_the_stage_or_brings_the_continue_offer_with_a_fresh_ball_behind_it(float x, bool wins)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var hub = csStatic.instance;
        // With one ball and one goal asked for, the first kick already decides the stage.
        hub.mis.curMission[eMisCSV.ShootCount] = hub.mis.curMission[eMisCSV.GoalCount] = 1;

        new Kicker(game).Kick(new Shot(x, 1));
        game.Seconds(1.4f);
        Assert.True(hub.ui.ISShootEnable);
        game.Seconds(0.2f);

        // The change comes between 1.4 and 1.6 seconds after the kick is over. A win leaves the
        // ball as shot and shows no offer; a loss shows the offer, with IsShoot already false for
        // the fresh ball.
        Assert.Equal((false, wins, !wins), (hub.ui.ISShootEnable, hub.shootai.IsShoot, hub.ui.ExtraPanelUICom.Node.Active));
    }

    [Fact]
    public void A_turn_opened_early_calls_off_the_one_that_was_due()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        new Kicker(game).Kick(new Shot(0, 1));
        var turns = 0;
        // Subscribing after the kick leaves out the turn that it was played in. ForceStart
        // accounts for the one turn expected, and three seconds are left for the turn that was
        // due, which would make it two.
        Shoot.EventDidPrepareNewTurn += () => turns++;

        ShootAI.shareAI.ForceStart();
        game.Seconds(3);

        Assert.Equal(1, turns);
    }

    [Fact]
    public void A_replay_flies_the_recorded_way_and_then_on_into_the_goal()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        new Kicker(game).Kick(new Shot(2, 1.5f) { Bend = -1 });
        // The new turn is opened by hand, so that the replay starts from a ball that has been put
        // back.
        Scenes.Find<AutoResetAfterShootFinish>()!.OnNewTurn();

        ShootRecord.share.shouldReplay = true;
        game.Frames();
        // One frame into the replay the ball must be at the kicking spot again, which shows that
        // it flies the whole way and not just the end.
        Assert.Equal(-22, Shoot.share.GetWorldBallPos().Z, 0.1f);
        game.Until(() => Shoot.share.GetWorldBallPos().Z > 0);

        Assert.InRange(Vector2.Distance(Shoot.share.GetWorldBallPos().XY(), new Vector2(2, 1.5f)), 0, 0.3f);
    }

    [Fact]
    public void Gestures_tell_taps_and_flicks_from_slow_drags()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var (touch, seen, point) = (EventTouch.share(), new List<string>(), new Vector2(200, 400));
        touch.eventTap += _ => seen.Add("tap");
        touch.eventSwipeRight += _ => seen.Add("right");
        touch.eventSwipeDown += _ => seen.Add("down");

        game.Click(point);
        // Four gestures give three entries: this drag of 4 is too short for a swipe and yet no
        // tap. The next two lean to one side, and the longer axis decides, with negative Y meaning
        // down.
        game.Swipe(point, point + new Vector2(4, 0));
        game.Swipe(point, point + new Vector2(90, -20));
        game.Swipe(point, point + new Vector2(20, -90));

        Assert.Equal(["tap", "right", "down"], seen);
    }
}
