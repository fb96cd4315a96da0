namespace FreeKick.Playtest;

/// <summary>
/// A player who looks at the pitch, works a swipe out and makes it with the pointer. The swipe is settled before the
/// finger goes down, so an unsteady hand's errors are never corrected in flight.
/// </summary>
/// <param name="game">The game, at or before an open turn.</param>
/// <param name="hand">The errors to make; none without it.</param>
public sealed class Kicker(Driver game, Unsteadiness? hand = null)
{
    /// <summary>The game time within which every shot must have its verdict.</summary>
    const float LongestShot = 15;

    public static bool IsTurnOpen =>
        Shoot.share is { _isShooting: true, IsShoot: false, _isInTutorial: false, _ball.IsAtRest: true }
        && csStatic.instance.ui is { cs321.ing: false } ui && ui.ISShootEnable;

    public static Vector2 BallOnScreen => OnScreen(Shoot.share.GetWorldBallPos());

    public static Vector2 OnScreen(Vector3 point) => Shoot.share._mainCam.ToScreen(point).XY();

    /// <summary>From now until a shot at the ball that lies ready would reach the middle of the goal.</summary>
    public float SecondsToGoal =>
        AimSeconds + SwipePlanner.SecondsToKick + Shoot.share.m_BallNGoalKepperDist / Shoot.share._zVelocity;

    float AimSeconds => hand == null ? 0 : Unsteadiness.AimSeconds;

    /// <summary>Waits until the ball lies ready.</summary>
    public void AwaitTurn() => game.Until(() => IsTurnOpen);

    /// <summary>Works out the swipe for a shot at the ball that lies ready. No time passes, so many can be tried.</summary>
    public SwipePlan Plan(Shot shot) => new SwipePlanner(Shoot.share, AimSeconds).Plan(shot);

    /// <summary>Waits for the ball, takes the shot and waits for the verdict.</summary>
    public ShotReport Kick(Shot shot)
    {
        AwaitTurn();
        return Play(Plan(shot).Swipe);
    }

    /// <summary>
    /// Makes a swipe, a screen point each frame, and waits for the verdict. One that does not kick has none. The report
    /// goes on taking in the ball's way until the next ball is placed.
    /// </summary>
    public ShotReport Play(IReadOnlyList<Vector2> swipe)
    {
        if (hand != null)
        {
            game.Seconds(hand.Delay());
            swipe = hand.Blur(swipe);
        }

        var watcher = new ShotWatcher(game);
        var deadline = Time.Now + LongestShot;
        game.Swipe(swipe);
        if (Shoot.share.IsShoot)
            game.TryUntil(() => watcher.Report.IsFinished || Time.Now > deadline, seconds: 60);
        else
            watcher.Dispose();
        return watcher.Report;
    }
}
