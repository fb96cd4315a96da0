namespace FreeKick.Game.Tests;

// Balls that the judge must not give up on too soon, nor watch for ever. Each starts as a plain shot, and is then put
// where a rare turn of play once left it.
public class GivingUpTests
{
    // Knocked up in front of the goal, drifting away, with the topspin that carries it in once it lands: from close in,
    // and from farther out, where it first touches down when it has long looked lost. The player may also be away,
    // for longer than any shot is watched, while the judge waits on it in the air.
    [Theory]
    [InlineData(0.3f, 1.3f, -0.9f, -1.7f, 5.5f, -0.5f, false)]
    [InlineData(-1.5f, 4.9f, -1.9f, -0.3f, 2, -1.4f, false)]
    [InlineData(0.3f, 1.3f, -0.9f, -1.7f, 5.5f, -0.5f, true)]
    public void A_parry_that_loops_up_and_spins_back_over_the_line_is_a_goal(
        float x, float y, float z, float vx, float vy, float vz, bool awayInMidAir)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        // The first return only clears the advert mark.
        if (awayInMidAir)
            game.LeaveAndReturn();
        var shot = Kick(game, ball =>
        {
            (ball.Node.Position, ball.Velocity, ball.AngularVelocity) = (new(x, y, z), new(vx, vy, vz), new(40, 0, 0));
            Shoot.share._isShooting = false;
        });

        if (awayInMidAir)
        {
            game.Seconds(1.15f);
            Assert.True(Shoot.share._ball.Position.Y > 1);
            game.LeaveAndReturn();
            Assert.True(game.Screens.IsPaused);
            game.Seconds(12);
            Assert.False(shot.IsFinished);
            game.Escape();
        }

        game.Until(() => shot.IsFinished);
        new Kicker(game).AwaitTurn();

        Assert.Equal((true, false), (shot.IsGoal, shot.IsLateGoal));
    }

    [Theory]
    [InlineData(false, -3.72f, -7.25f)]
    [InlineData(true, -3.72f, -7.25f)]
    [InlineData(false, -0.08f, -0.9f)]
    [InlineData(true, -0.08f, -0.9f)]
    public void A_ball_that_comes_to_rest_short_of_the_goal_is_a_miss_and_the_next_ball_follows(bool kickerFliesIt, float x, float z)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var shot = Kick(game, ball =>
        {
            (ball.Node.Position, ball.Velocity, ball.AngularVelocity) = (new(x, ball.Radius, z), default, default);
            Shoot.share._isShooting = kickerFliesIt;
        });
        var stopped = Time.Now;

        game.Until(() => shot.IsFinished, seconds: 20);
        Assert.InRange(Time.Now - stopped, 1, 1.2f);
        Assert.False(shot.IsGoal);
        Assert.True(game.TryUntil(() => Kicker.IsTurnOpen, seconds: 2));
    }

    // Slowed play stretches the real seconds, not the ten of game time in which the ball does what it does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_that_never_settles_in_front_of_the_goal_is_still_given_up(bool cinematic)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        if (cinematic)
            CameraProduceMotion.GetI.SlowMotionType = E_SlowMotionType.Always;
        var shot = Kick(game, _ => Shoot.share._isShooting = false);
        var kicked = Time.Now;

        // Kept bobbing a metre out, as if something juggled it there.
        game.Until(() =>
        {
            var ball = Shoot.share._ball;
            if (ball.Position.Y < 0.3f || ball.Position.Z > -1)
                (ball.Node.Position, ball.Velocity) = (new(1, 1, -1), new(0, 3, -0.5f));
            return shot.IsFinished;
        }, seconds: 30);

        Assert.Equal(cinematic, CameraProduceMotion.GetI.m_ProduceMotionActive);
        Assert.InRange(Time.Now - kicked, 9, 11);
        Assert.False(shot.IsGoal);
    }

    // A plain shot at the goal, and as soon as it flies the ball is set as the case wants.
    static ShotReport Kick(TestGame game, Action<RigidBody> setUp)
    {
        var kicker = new Kicker(game);
        kicker.AwaitTurn();
        var watcher = new ShotWatcher();
        game.Swipe(kicker.Plan(new Shot(0, 1)).Swipe);
        Assert.True(Shoot.share.IsShoot);
        setUp(Shoot.share._ball);
        return watcher.Report;
    }
}
