namespace FreeKick.Game;

/// <summary>
/// The net, which bulges where the ball hits it and settles. The model's normals say how freely each knot moves.
/// </summary>
public sealed class NetView : ModelView
{
    const float SettleSeconds = 2.2f, DeepestBulge = 0.95f, BulgePerSpeed = 0.05f;

    /// <summary>
    /// The swing of the pocket: it fills in about a fifth of a second, springs back past its rest and sways out.
    /// Its fullness is 1 at the deepest.
    /// </summary>
    const float SwingPace = 6.5f, SwingDamping = 2.2f, Fullness = 1.62f;

    /// <summary>
    /// A pocket pulls the cords round it in toward the ball. Seen from the kick spot, a bulge straight back hardly moves
    /// on the screen, but the cords that bend toward it do. This is how far, for each metre of depth, at the most.
    /// </summary>
    const float GatherPerDepth = 0.38f, GatherReach = 1.1f;

    /// <summary>Stretched cords catch the light, which shows the bulge even from straight in front.</summary>
    const float GleamPerMetre = 6;

    /// <summary>The net holds the ball up to its fullest stretch, and has let go of it a little later.</summary>
    const float HoldSeconds = 0.19f, ReleaseSeconds = 0.45f;

    /// <summary>What is drawn of the ball. Its body bounces off a rigid net, so only this sinks into the bulge.</summary>
    public Node BallLook = null!;

    Vector3 hitPoint, ballAtHit, push;

    /// <summary>For a ball that hit the net from outside the goal, the way out through the sheet that it hit.</summary>
    Vector3 outward;

    /// <summary>The moving copy, kept from goal to goal: a new one for each would be garbage in play.</summary>
    Mesh? bulging;
    float hitTime = float.NegativeInfinity, slackAtHit;

    float Age => Time.Now - hitTime;

    public override void PrepareToDraw(Camera camera)
    {
        var age = Age;
        if (age > SettleSeconds)
        {
            Mesh = Modelled;
            return;
        }

        var rest = Modelled.Vertices;
        if (Mesh == null || Mesh == Modelled)
            Mesh = bulging ??= new Mesh([.. rest], Modelled.Indices);
        var depth = push.Length();
        for (var i = 0; i < rest.Length; i++)
        {
            var (knot, slack) = (rest[i].Position, rest[i].Normal.Length());
            var distance = Vector3.Distance(knot, hitPoint);
            var swing = Swing(age, distance) * slack;
            Mesh.Vertices[i].Position = knot + (push * Spread(distance) + Gather(knot, rest[i].Normal, depth)) * swing;
            Mesh.Vertices[i].Color = Brightened(rest[i].Color, MathF.Abs(swing * Spread(distance)) * depth * GleamPerMetre);
        }
        Mesh.Changed();
    }

    protected override void OnShown() => Shoot.EventOnCollisionEnter += OnBallContact;

    protected override void OnHidden() => Shoot.EventOnCollisionEnter -= OnBallContact;

    protected override void OnLateFrame()
    {
        if (Age < ReleaseSeconds)
        {
            var sunk = push * slackAtHit * Swing(Age, 0);

            // A ball from outside presses the net in, but is never drawn in the goal: the player would see a goal that
            // the judge rightly doesn't give. It keeps to its side of the sheet, and the net gives way under it.
            var inPocket = ballAtHit + sunk - outward * MathF.Min(0, Vector3.Dot(sunk, outward));
            var released = Maths.InverseLerp(HoldSeconds, ReleaseSeconds, Age);
            BallLook.Position = Vector3.Lerp(inPocket, BallLook.Parent!.Position, released * (2 - released));
        }
        else if (BallLook.LocalPosition != default)
        {
            BallLook.LocalPosition = default;
        }
    }

    /// <summary>A damped swing that starts at the ball and spreads outward, dying away as the net settles.</summary>
    static float Swing(float age, float distance)
    {
        var t = MathF.Max(0, age - distance * distance * 0.025f);
        return Fullness * MathF.Sin(SwingPace * t) * MathF.Exp(-SwingDamping * t) * (1 - age / SettleSeconds);
    }

    /// <summary>How much of the pocket's depth a knot at this distance from the ball takes.</summary>
    static float Spread(float distance) => 1 / (1 + distance * distance * 0.8f);

    /// <summary>Where a knot is drawn along its own sheet toward the ball, when the pocket is at its deepest.</summary>
    Vector3 Gather(Vector3 knot, Vector3 outward, float depth)
    {
        if (outward == default)
            return default;

        var sheet = Vector3.Normalize(outward);
        var along = hitPoint - knot;
        along -= sheet * Vector3.Dot(along, sheet);
        var reach = along.Length() / GatherReach;

        // Nothing at the ball and nothing far off; most at two thirds of the reach, where the cords bend the most.
        return reach < 1e-4f ? default : along / along.Length() * (GatherPerDepth * depth * 2.33f * reach * MathF.Exp(-reach * reach));
    }

    static uint Brightened(uint cord, float share) => Color.White.WithAlpha(float.Lerp((cord >> 24) / 255f, 1, share)).Packed();

    void OnBallContact(Contact contact)
    {
        var depth = MathF.Min(DeepestBulge, MathF.Abs(Vector3.Dot(contact.Velocity, contact.Normal)) * BulgePerSpeed);

        // The ball's later, feebler touches must not cut a big swing short.
        if (contact.Tag != Tags.Net || Age < ReleaseSeconds || depth < push.Length() * MathF.Exp(-2 * Age))
            return;

        // The trail would fold up into a blot in the pocket. The next turn brings it back.
        Shoot.share._effect.Seconds = 0;
        (hitPoint, hitTime) = (contact.Point, Time.Now);
        ballAtHit = hitPoint + contact.Normal * Shoot.share._ball.Radius;
        outward = GoalDetermine.share.Holds(ballAtHit) ? default : contact.Normal;
        slackAtHit = Modelled.Vertices.MinBy(knot => Vector3.DistanceSquared(knot.Position, hitPoint)).Normal.Length();

        // Seen from the kick spot a bulge straight back would hardly show, so it also lifts the net.
        push = (contact.Velocity.Normalized() - contact.Normal + Vector3.UnitY * 0.6f).Normalized() * depth;
    }
}
