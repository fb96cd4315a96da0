namespace FreeKick.Game;

/// <summary>
/// The net, which bulges where the ball hits it and settles. The model's normals say how freely each knot moves.
/// </summary>
public sealed class NetView : ModelView
{
    const float SettleSeconds = 2, DeepestBulge = 0.95f, BulgePerSpeed = 0.05f;

    /// <summary>Stretched cords catch the light, which shows the bulge even from straight in front.</summary>
    const float GleamPerMetre = 6;

    /// <summary>The net holds the ball up to its fullest stretch, and has let go of it a little later.</summary>
    const float HoldSeconds = 0.11f, ReleaseSeconds = 0.4f;

    /// <summary>What is drawn of the ball. Its body bounces off a rigid net, so only this sinks into the bulge.</summary>
    public Node BallLook = null!;

    Vector3 hitPoint, ballAtHit, push;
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
            Mesh = new Mesh([.. rest], Modelled.Indices);
        for (var i = 0; i < rest.Length; i++)
        {
            var stretch = Swing(age, Vector3.Distance(rest[i].Position, hitPoint)) * rest[i].Normal.Length();
            Mesh.Vertices[i].Position = rest[i].Position + push * stretch;
            Mesh.Vertices[i].Color = Brightened(rest[i].Color, MathF.Abs(stretch) * push.Length() * GleamPerMetre);
        }
        Mesh.Changed();
    }

    protected override void OnShown() => Shoot.EventOnCollisionEnter += OnBallContact;

    protected override void OnHidden() => Shoot.EventOnCollisionEnter -= OnBallContact;

    protected override void OnLateFrame()
    {
        if (Age < ReleaseSeconds)
        {
            var inPocket = ballAtHit + push * slackAtHit * Swing(Age, 0);
            var released = Maths.InverseLerp(HoldSeconds, ReleaseSeconds, Age);
            BallLook.Position = Vector3.Lerp(inPocket, BallLook.Parent!.Position, released * (2 - released));
        }
        else if (BallLook.LocalPosition != default)
        {
            BallLook.LocalPosition = default;
        }
    }

    /// <summary>A damped swing that starts at the ball and spreads outward, fading as it goes.</summary>
    static float Swing(float age, float distance)
    {
        var t = MathF.Max(0, age - distance * distance * 0.025f);
        var swing = 1.7f * MathF.Sin(11 * t) * MathF.Exp(-4 * t) * (1 - age / SettleSeconds);
        return swing / (1 + distance * distance * 0.8f);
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
        slackAtHit = Modelled.Vertices.MinBy(knot => Vector3.DistanceSquared(knot.Position, hitPoint)).Normal.Length();

        // Seen from the kick spot a bulge straight back would hardly show, so it also lifts the net.
        push = (contact.Velocity.Normalized() - contact.Normal + Vector3.UnitY * 0.6f).Normalized() * depth;
    }
}
