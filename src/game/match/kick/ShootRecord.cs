/*
 * Stores the ball's pose and velocities once a frame after a kick, and on request puts them back
 * at one stored frame per frame. The kicker's events drive it: a kick empties the list and starts
 * capture, and a new turn stops both capture and replay. Playback runs in OnFrame, capture in
 * OnLateFrame.
 */
namespace FreeKick.Game;

/// <summary>Records each shot's flight frame by frame, and can play it back.</summary>
public sealed class ShootRecord : Component
{
    static readonly PerGame<ShootRecord> Shared = new();

    readonly List<BallDataRecord> frames = [];
    bool shouldCapture;
    float ballNearLimit = 1;
    int _index;

    /// <summary>Set it to play the last shot again. When the record runs out the ball flies on by itself.</summary>
    public bool shouldReplay;

    /// <summary>Whether recording goes on when the ball is near the goal.</summary>
    public bool fullRecord;

    public static ShootRecord share => Shared.Value;

    public Vector3 posBallReplay { get; private set; }

    public void OnShoot()
    {
        posBallReplay = Shoot.share.GetWorldBallPos();
        frames.Clear();
        shouldCapture = true;
    }

    /// <summary>
    /// The frames stay, so the last shot can be replayed until the next kick clears them.
    /// </summary>
    public void OnPreparedNextTurn()
    {
        (shouldCapture, shouldReplay, _index) = (false, false, 0);
        // Kicks fly from negative z toward 0: a control limit of 10 would end capture at z = -5.
        ballNearLimit = Shoot.share._ballControlLimit * -0.5f;
    }

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFirstFrame()
    {
        Shoot.EventShoot += OnShoot;
        Shoot.EventDidPrepareNewTurn += OnPreparedNextTurn;
    }

    protected override void OnDestroy()
    {
        Shoot.EventShoot -= OnShoot;
        Shoot.EventDidPrepareNewTurn -= OnPreparedNextTurn;
    }

    protected override void OnFrame()
    {
        // Drops a request when nothing is recorded, since frames[0] would throw.
        shouldReplay &= frames.Count > 0;
        if (!shouldReplay)
            return;

        var (ball, frame) = (Shoot.share._ball, frames[_index++]);
        (ball.Node.Position, ball.Node.Rotation) = (frame.Position, frame.Rotation);
        // The last frame also restores the velocities, so physics carries the ball on from there.
        if (_index == frames.Count)
            (ball.Velocity, ball.AngularVelocity, shouldReplay, _index) = (frame.speed, frame.angularSpeed, false, 0);
    }

    protected override void OnLateFrame()
    {
        if (!shouldCapture || shouldReplay || Time.Delta == 0)
            return;

        var ball = Shoot.share._ball;
        frames.Add(new BallDataRecord(ball.Node.Position, ball.Node.Rotation, ball.Velocity, ball.AngularVelocity));
        // Tested after the add, so the frame that crosses the limit is still kept.
        shouldCapture = fullRecord || ball.Node.Position.Z < ballNearLimit;
    }

    readonly record struct BallDataRecord(Vector3 Position, Quaternion Rotation, Vector3 speed, Vector3 angularSpeed);
}
