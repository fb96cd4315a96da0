namespace FreeKick.Game;

// When a shot is given up. The player watches the ball until the next one is placed, so a ball that may still go in
// before the player's eyes is not called a miss, and no shot is watched for ever.
public sealed partial class GoalDetermine
{
    /// <summary>For how many seconds a shot must look lost before it is a miss.</summary>
    const float Patience = 1;

    /// <summary>The longest that a shot is watched, whatever the ball does: past it, it is a miss.</summary>
    const float LongestShot = 10;

    /// <summary>
    /// Metres a second toward the goal below which the ball is not coming. A ball that lies still is shown a float's
    /// last digit nearer in some frames, and that must not wind the clock back.
    /// </summary>
    const float SlowestApproach = 0.01f;

    /// <summary>
    /// How near the mouth a ball in front of it may yet go in, while it is in the air or rolls toward it. A parry loops
    /// the ball up just in front of the goal, and its spin can carry it over the line when it lands.
    /// </summary>
    const float NearTheMouth = 5.5f;

    /// <summary>Metres a second between the ball's foot and the ground below which it rolls rather than skids.</summary>
    const float SlowestSkid = 0.5f;

    const float CrawlingSpeedSquared = 0.3f;

    float SecondsLostBeforeTheLine()
    {
        if (_posCur.Z - _posPrev.Z <= SlowestApproach * Time.Delta)
            return secondsStalled += Time.Delta;

        secondsStalled = 0;
        var speedSquared = Shoot.share._ball.Velocity.LengthSquared();
        var crawling = speedSquared < CrawlingSpeedSquared;
        var (offCentre, hopeful) = (MathF.Abs(_posCur.X), crawling ? 0 : speedSquared < 2 ? 4 : 10);
        var driftingWide = offCentre > hopeful && (crawling || offCentre > MathF.Abs(_posPrev.X));
        return secondsWide = driftingWide ? secondsWide + Time.Delta : 0;
    }

    // Where the ball is shown going comes first: one that a keeper's limb holds pressed to the ground keeps a speed, and
    // goes nowhere.
    bool MayStillGoIn()
    {
        var (toTheLine, step, least) = (getBottom().Z - _posCur.Z, _posCur - _posPrev, SlowestApproach * Time.Delta);
        var wide = MathF.Max(0, MathF.Max(getLeft().X - _posCur.X, _posCur.X - getRight().X));
        if (toTheLine <= 0 || new Vector2(wide, toTheLine).Length() >= NearTheMouth || step.Length() <= least)
            return false;

        // In the air, or bouncing, it may land with spin and skid anywhere.
        var ball = Shoot.share._ball;
        var (radius, velocity, spin) = (ball.Radius, ball.Velocity, ball.AngularVelocity);
        if (MathF.Max(_posCur.Y, _posPrev.Y) > radius + 0.01f)
            return true;

        // On the ground, a ball whose spin is not yet its roll may still turn; one that rolls goes straight on.
        var slip = new Vector2(velocity.X + radius * spin.Z, velocity.Z - radius * spin.X);
        if (slip.Length() > SlowestSkid)
            return true;

        var crossing = _posCur.X + step.X * toTheLine / step.Z;
        return step.Z > least && crossing > getLeft().X && crossing < getRight().X;
    }
}
