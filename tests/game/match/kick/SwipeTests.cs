/*
 * Checks how a finger's path over the screen becomes a kick and how the ball flies afterwards.
 * Some tests send screen points straight to the game, either as a whole swipe or as a press, moves
 * and a release, while others let a Kicker work out the swipe for a wanted Shot. Results are read
 * from the shared Shoot object or from the kick's report of goal, path, contacts and crossings.
 * Both kinds need a practice match first, because the ball's place on the screen depends on it.
 */
namespace FreeKick.Game.Tests;

public class SwipeTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(300, 300)]
    public void A_straight_swipe_to_the_middle_of_the_goal_scores_from_any_distance_in_any_window(int width, int height)
    {
        foreach (var (x, z) in new[] { (0, -15), (-6, -18), (0, -22), (12, -25), (0, -30), (0, -35) })
        {
            using var game = TestGame.NewPlayer().InPractice(Practice.At(x, z));
            game.Resize(width, height);
            // The top of one post and the foot of the other must be inside the window, since a
            // finger can only aim at what is on the screen. The size is read after Resize.
            var window = new Rect(default, Screen.Size);
            Assert.True(window.Contains(Kicker.OnScreen(new(-3.8f, 2.6f, 0))));
            Assert.True(window.Contains(Kicker.OnScreen(new(3.8f, 0, 0))));

            var shot = new Kicker(game).Play(Driver.Straight(Kicker.BallOnScreen, Kicker.OnScreen(new Vector3(0, 1.22f, 0))));

            Assert.True(shot.IsGoal, $"No goal from {x}, {z}.");
            // Single also fails if the ball crosses the goal plane more than once or not at all.
            Assert.InRange(shot.Crossings.Single().Y, 0.6f, 2.2f);
        }
    }

    [Fact]
    public void A_curved_swipe_goes_round_the_wall_that_stops_a_straight_one()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22) with { Defenders = 3 });
        var kicker = new Kicker(game);

        var straight = kicker.Kick(LowBehindTheWall(bend: 0));
        kicker.AwaitTurn();
        var curved = kicker.Kick(LowBehindTheWall(bend: 1.6f));

        Assert.Equal(Tags.Wall, straight.Touched[0]);
        Assert.True(curved.IsGoal);
        Assert.DoesNotContain(Tags.Wall, curved.Touched);
        // The height limit shows that the curved ball got past by going round the men and not by
        // climbing over them.
        Assert.True(curved.Path.Max(point => point.Y) < 1.7f);

        static Shot LowBehindTheWall(float bend)
        {
            // Aims at the side of the goal that the wall stands on. If the men average x = 2, side
            // is 1 and the shot goes to 3.2 with its bend on the same side; at -2 both are
            // mirrored.
            var side = MathF.Sign(Wall.share._bodies.Average(man => man.Position.X));
            return new Shot(side * 3.2f, 0.6f) { Bend = side * bend, Lob = -0.3f };
        }
    }

    /// <summary>
    /// Angles count from the right, so 90 is straight up. The first two cases put the least length
    /// between 0.19 and 0.21 of the screen height. The next three are long enough, so the angle
    /// alone decides: 46 kicks, while 44 and 136 do not.
    /// </summary>
    [Theory]
    [InlineData(90, 0.21f, true)]
    [InlineData(90, 0.19f, false)]
    [InlineData(46, 0.3f, true)]
    [InlineData(44, 0.3f, false)]
    [InlineData(136, 0.3f, false)]
    [InlineData(270, 0.22f, false)]
    public void Only_a_long_enough_upward_swipe_kicks(float degrees, float shareOfHeight, bool kicks)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);

        game.Swipe(Kicker.BallOnScreen, Kicker.BallOnScreen + new Vector2(cos, sin) * shareOfHeight * Screen.Height);

        Assert.Equal((kicks, kicks ? 1 : 0), (Shoot.share.IsShoot, csStatic.instance.shooted));
    }

    [Theory]
    [InlineData(-22, 0.7f)]
    [InlineData(-6, 0.2f)]
    public void A_swipe_in_the_sky_or_with_no_room_to_steer_still_gives_a_sane_kick(float z, float startHeight)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, z));
        var start = new Vector2(0.1f, startHeight) * Screen.Size;

        game.Swipe(start, start + new Vector2(220, 260));

        Assert.True(Shoot.share.IsShoot);
        // The range also rejects NaN, which .NET orders below every number, so a division by a
        // vanishing distance would show up here.
        Assert.InRange(Shoot.share._ball.Velocity.Length(), 10, 55);
    }

    [Fact]
    public void Steering_ends_when_the_finger_lifts_or_the_ball_nears_the_goal()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var (ball, up, right) = (Shoot.share._ball, new Vector2(270, 560), new Vector2(400, 560));

        game.Swipe(Kicker.BallOnScreen, up);
        // The first swipe has already lifted the finger, so this sideways one is a new touch
        // during the flight and must not steer.
        game.Swipe(up, right, frames: 2);
        Assert.Equal(0, ball.Velocity.X, 0.01f);

        new Kicker(game).AwaitTurn();
        game.Press(Kicker.BallOnScreen);
        game.MoveTo(up);
        // This time the finger stays down, so only the ball's nearness to the goal can be what
        // stops the steering.
        game.Until(() => ball.Position.Z > -5);
        game.MoveTo(right);
        Assert.Equal(0, ball.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_ball_with_more_control_bends_further()
    {
        // Both kicks use the same swipe from the same spot, so whatever they share cancels out and
        // the ratio of the sideways speeds is that of the two balls' control, 1.75.
        Assert.Equal(1.4f / 0.8f, Bend(E_BallItemType.TeamGiste) / Bend(E_BallItemType.Santiago), 0.01f);

        static float Bend(E_BallItemType type)
        {
            using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
            Saved.SetInGameInstanceChangeBallType(type);
            game.Swipe([Kicker.BallOnScreen, new Vector2(270, 520), new Vector2(370, 520)]);
            return Shoot.share._ball.Velocity.X;
        }
    }

    [Fact]
    public void A_kicker_without_a_row_of_his_own_is_looked_up_once_a_shot_however_long_the_finger_steers()
    {
        const string lookup = "GetMember Table Null  : Mobelat";
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -30));
        Saved.PPlayerBallNMemberData.SelectMemberType = E_MemberItemType.Mobelat;
        game.Host.Errors.Expect(lookup);

        game.Press(Kicker.BallOnScreen);
        game.MoveTo(new Vector2(270, 560));
        // Each step moves the finger between x = 310 and x = 230, so the ball is steered again and
        // again. A lookup made per step would raise the error's count towards 20.
        for (var step = 0; step < 20; step++)
            game.MoveTo(new Vector2(270 + (step % 2 == 0 ? 40 : -40), 560));
        game.Release();

        Assert.Equal(1, game.Host.Errors.All.Single(error => error.Message == lookup).Count);
        // With no row for the kicker, the limit in use must be the ball's own, unchanged.
        Assert.Equal(Shoot.share._ballControlLimit, Shoot.share.m_UseBallControlLimit);
    }

    [Fact]
    public void The_ball_falls_under_one_gravity_whoever_applies_it()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -35));
        game.Swipe(Kicker.BallOnScreen, new Vector2(270, 900));

        foreach (var kickerFliesIt in new[] { true, false })
        {
            Shoot.share.ISNewControl = kickerFliesIt;
            // One frame passes after the switch, so that the first speed is read with the chosen
            // way of flying already at work.
            game.Frames();
            var before = Shoot.share._ball.Velocity.Y;
            game.Frames(18);
            // The 18 frames count as 0.4 s, so the upward speed must drop by 9.81 * 0.4, about
            // 3.92, in both rounds. The same ball is still in flight for the second round.
            Assert.Equal(9.81f * 0.4f, before - Shoot.share._ball.Velocity.Y, 0.1f);
        }
    }

    [Theory]
    [InlineData(0, -15)]
    [InlineData(-12, -20)]
    [InlineData(8, -34)]
    public void The_bot_puts_the_ball_where_it_means_to(float x, float z)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(x, z));
        var kicker = new Kicker(game);
        var waypoint = new Vector3(x / 2 - 0.8f, 1.9f, z / 2);
        Shot[] shots =
        [
            new(-3.2f, 2), new(3, 0.4f), new(1, 1.5f) { Bend = -1 }, new(0, 2) { Lob = 0.4f },
            new(0, 1.5f) { Through = [waypoint] },
        ];

        // ToArray plays all the kicks here, once and in order. Left lazy, the query would kick
        // again each time the reports were read.
        var reports = shots.Select(kicker.Kick).ToArray();

        foreach (var (shot, report) in shots.Zip(reports))
            Assert.InRange(Vector2.Distance(report.Crossings.First(), new Vector2(shot.X, shot.Y)), 0, 0.03f);
        // The last report belongs to the shot with the waypoint. The distance is taken to the
        // nearest recorded point of the path, so the spacing of those points adds to it.
        Assert.InRange(reports[^1].Path.Min(point => Vector3.Distance(point, waypoint)), 0, 0.2f);
    }
}
