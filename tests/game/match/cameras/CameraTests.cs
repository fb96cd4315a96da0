/*
 * Tests the cameras of a match, above all the cinematic cut with slow motion, and also the fade
 * and the lobby camera. Most tests set up a practice, force the cinematic with SlowMotionType,
 * kick through Kicker and then read the rig's position and direction or Time.Scale as frames pass.
 * InSlowMotion and CinematicFrom prepare the two usual starting points, and their callers dispose
 * the game they return. The rig and the managers are static, so they belong to the game made last.
 */
namespace FreeKick.Game.Tests;

public class CameraTests
{
    static Node Rig => CameraManager.share._cameraMain;

    /// <summary>
    /// Returns in the middle of a shot, as soon as time runs slow. The type is set before the
    /// swipe, because otherwise chance would decide whether the shot is cinematic.
    /// </summary>
    static TestGame InSlowMotion()
    {
        var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        CameraProduceMotion.GetI.SlowMotionType = E_SlowMotionType.Always;
        game.Swipe(new Kicker(game).Plan(new Shot(1, 1.5f)).Swipe);
        game.Until(() => Time.Scale < 1, seconds: 2);
        return game;
    }

    [Fact]
    public void The_cinematic_cuts_to_the_goal_and_slows_the_game_for_a_while_even_without_a_keeper()
    {
        using var game = InSlowMotion();
        // The ball was kicked from 22 away with the camera behind it, so a rig within 13 of the
        // origin must have cut to the goal.
        Assert.True(Rig.Position.Length() < 13);

        // Brackets the length of the slow motion: it still holds 2 seconds on and is over by 2.7.
        game.Seconds(2);
        Assert.Equal(0.1f, Time.Scale);
        game.Seconds(0.7f);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(1, csStatic.instance.shootedGoal);

        new Kicker(game).AwaitTurn();
        // The next turn puts the camera back 5 behind the ball, at -22 - 5 = -27, with its normal
        // field of view.
        Assert.Equal((new Vector3(0, 1.7f, -27), 40), (Rig.Position, MathF.Round(Shoot.share._mainCam.FieldOfView)));
    }

    [Fact]
    public void A_tap_in_any_frame_skips_all_of_the_slow_motion()
    {
        // Four frames in a row, each with a fresh game, catch a skip that works or fails depending
        // on the frame in which the tap falls.
        foreach (var frames in new[] { 30, 31, 32, 33 })
        {
            using var game = InSlowMotion();
            game.Frames(frames);

            game.Click(new Vector2(270, 300));

            // TryUntil gives false when its second passes without the condition coming true, so
            // time must stay at full speed and not slow down again after the tap.
            Assert.False(game.TryUntil(() => Time.Scale != 1, seconds: 1));
        }
    }

    [Fact]
    public void About_one_shot_in_five_is_cinematic_and_each_viewpoint_sees_the_whole_mouth()
    {
        using var game = TestGame.NewPlayer().InPractice(new Practice());
        var cinematic = CameraProduceMotion.GetI;

        var taken = 0;
        for (var kick = 0; kick < 500; kick++)
        {
            cinematic.EventShootStartSlowMotion();
            taken += cinematic.ISProduceMotion ? 1 : 0;
            cinematic.SetCameraRandomPos();
            // The four corners of the mouth, 3.7 to either side and 2.5 high, must all fall on the
            // screen from the viewpoint just picked.
            foreach (var corner in new[] { new Vector3(-3.7f, 0, 0), new(3.7f, 0, 0), new(-3.7f, 2.5f, 0), new(3.7f, 2.5f, 0) })
                Assert.True(new Rect(default, Screen.Size).Contains(Kicker.OnScreen(corner)), $"{corner} from {Rig.Position}");
        }

        // One in five of 500 is 100, and chance is allowed 25 either way.
        Assert.InRange(taken, 75, 125);
    }

    /// <summary>
    /// Each row makes the ball strike something else first: the wall of four defenders, the post
    /// just beyond 3.7, or the player in the middle of the goal.
    /// </summary>
    [Theory]
    [InlineData(-2.6f, 0.8f, 4, Tags.Wall)]
    [InlineData(3.72f, 1.2f, 0, Tags.Pole)]
    [InlineData(0, 1.4f, 0, Tags.Player)]
    public void A_rebound_stays_in_the_picture_and_in_front_of_the_camera(float x, float y, int defenders, string hit)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(-4, -21) with { Defenders = defenders, KeeperLevel = 0 });

        // Checks the first thing touched, since a shot that missed its obstacle would make the
        // rest of the test prove nothing.
        Assert.Equal(hit, new Kicker(game).Kick(new Shot(x, y)).Touched[0]);

        for (; Shoot.share.IsShoot; game.Frames())
        {
            Assert.True(new Rect(default, Screen.Size).Contains(Kicker.BallOnScreen));
            // Forward has length 1, so a Z of 0.6 lets the camera turn about 53 degrees away from
            // the goal and no further.
            Assert.InRange(Rig.Forward.Z, 0.6f, 1);
        }
    }

    /// <summary>A practice in which every shot is cinematic, and cuts to the one viewpoint that it keeps.</summary>
    static TestGame CinematicFrom(Vector3 spot, Func<Vector3, bool> keeps)
    {
        var game = TestGame.NewPlayer().InPractice(Practice.At(spot.X, spot.Z));
        var cinematic = CameraProduceMotion.GetI;
        cinematic.SlowMotionType = E_SlowMotionType.Always;
        // With the other viewpoints removed, the random pick has one outcome. The condition must
        // match exactly one node, or the check below fails.
        cinematic.RandomPosCameraArr = [.. cinematic.RandomPosCameraArr.Where(node => keeps(node.Position))];
        Assert.Single(cinematic.RandomPosCameraArr);
        return game;
    }

    [Fact]
    public void A_ball_that_goes_behind_the_viewpoint_beside_the_goal_never_turns_it_round_to_the_boards()
    {
        using var game = CinematicFrom(new Vector3(-8.5f, 0, -15.5f), point => point.X > 0 && point.Z > 0);
        game.Swipe(new Kicker(game).Plan(new Shot(0, 1.5f)).Swipe);
        // The ball is moved after the cut has happened, since the viewpoint it has to pass is
        // known from then on.
        game.Until(() => CameraProduceMotion.GetI.m_ProduceMotionActive, seconds: 3);

        // As a rebound off the stands drops past it, toward the boards at its back.
        var (ball, viewpoint) = (Shoot.share._ball, Rig.Position);
        (ball.Node.Position, ball.Velocity) = (new Vector3(viewpoint.X - 1, 3, 3), new Vector3(1, 0, 3));
        var view = new AftermathView();
        // Looks at every frame for four seconds, because a camera that swung round and came back
        // would pass a check at the end.
        for (var frame = 0; frame < 4 / Driver.FrameSeconds; frame++)
        {
            game.Frames();
            Assert.Null(view.Against());
            Assert.False(AftermathView.IsAstray(), $"{Rig.Forward} with the ball at {ball.Node.Position}");
            Assert.True(AftermathView.ShowsBallOrGoal(), $"{Rig.Forward} with the ball at {ball.Node.Position}");
        }
    }

    [Fact]
    public void A_cut_after_a_goal_is_given_stays_at_its_viewpoint()
    {
        using var game = CinematicFrom(new Vector3(0, 0, -22), point => point.X < 0 && point.Z < 0);
        var cinematic = CameraProduceMotion.GetI;
        // A range of 0 keeps the cut from coming during the flight, so that the call after the
        // goal makes it.
        cinematic.ProduceMotionRange = 0;
        Assert.True(new Kicker(game).Kick(new Shot(2.5f, 1.8f)).IsGoal);

        // A ball judged in the far corner comes within the cut's reach only as it drops into the net.
        cinematic.SetCameraRandomPos();
        game.Seconds(1);

        // The positions must be equal without tolerance: any drift toward the ball during that
        // second fails.
        Assert.Equal(cinematic.RandomPosCameraArr[0].Position, Rig.Position);
    }

    [Fact]
    public void The_camera_coasts_after_a_goal_that_the_cinematic_took_but_never_cut_to()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        CameraProduceMotion.GetI.SlowMotionType = E_SlowMotionType.Always;
        csStatic.instance.mis.curMission[eMisCSV.ModeTarget] = (int)eColorInMission.red;

        Assert.True(new Kicker(game).Kick(new Shot(0, 1)).IsGoal);
        var atTheGoal = Rig.Position;
        game.Seconds(0.5f);

        // The rig must move on by at least 0.3 in half a second, so it doesn't stop dead at the
        // goal, and by no more than 2, so it doesn't run away.
        Assert.InRange(Rig.Position.Z - atTheGoal.Z, 0.3f, 2);
    }

    [Fact]
    public void A_new_turn_right_after_a_goal_keeps_the_camera_behind_the_ball()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -15));
        new Kicker(game).Kick(new Shot(0, 1));
        // A big shake is begun just before the new turn, so whatever it or the goal still does to
        // the camera would show as an offset from the place 5 behind the ball.
        CameraShakeManager.GetI.SetCameraShakeTween(E_CameraShakeType.Big);
        game.Frames(3);

        ShootAI.shareAI.resetTest();
        game.Seconds(0.3f);

        Assert.Equal(new Vector3(0, 1.7f, -20), Shoot.share._mainCam.Node.Position);
    }

    [Fact]
    public void A_fade_takes_its_time_and_keeps_the_controls_off_until_it_has_cleared()
    {
        using var game = TestGame.NewPlayer();
        var (fade, ui) = (csStatic.instance._UICam, game.Engine.Ui);

        // A fade of 1 second is half dark after 0.5. It then stays black with the controls off
        // until it is told to clear.
        fade.gotoBlackFull(1);
        game.Seconds(0.5f);
        Assert.Equal(0.5f, fade.Overlay.Alpha, 0.03f);
        game.Seconds(1);
        Assert.Equal((1, false), (fade.Overlay.Alpha, ui.InputEnabled));

        // A length of 0 must take effect within the call, as no frame runs before the check.
        fade.gotoBlackEmpty(0);
        Assert.Equal((false, true), (fade.Overlay.Enabled, ui.InputEnabled));
    }

    [Fact]
    public void The_lobby_camera_glides_to_a_viewpoint_and_stops()
    {
        using var game = TestGame.NewPlayer();
        var lobby = Scenes.Find<csCameraEventMovement>()!;

        lobby.gotoPos((int)eCam.Stadium);
        // Waits for the glide to report its end. Should it stop early or never begin, the distance
        // check below would fail.
        game.Until(() => !lobby.ing, seconds: 6);

        Assert.InRange(Vector3.Distance(lobby.Node.Position, lobby.Cam_Target.Cams[(int)eCam.Stadium].Position), 0, 0.01f);
    }
}
