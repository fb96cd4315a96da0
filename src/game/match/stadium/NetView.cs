namespace FreeKick.Game;

/// <summary>
/// The goal's net, which bulges where the ball hits it and then settles. The model's normals say how freely each
/// knot moves.
/// </summary>
public sealed class NetView : ModelView
{
    const float SettleSeconds = 2, DeepestBulge = 0.85f, BulgePerSpeed = 0.04f;

    Vector3 hitPoint, push;
    float hitTime = float.NegativeInfinity;

    public override void PrepareToDraw(Camera camera)
    {
        var age = Time.Now - hitTime;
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
        }
        Mesh.Changed();
    }

    protected override void OnShown() => Shoot.EventOnCollisionEnter += OnBallContact;

    protected override void OnHidden() => Shoot.EventOnCollisionEnter -= OnBallContact;

    /// <summary>A damped swing that starts at the ball and spreads outward, fading as it goes.</summary>
    static float Swing(float age, float distance)
    {
        var t = MathF.Max(0, age - distance * 0.045f);
        var swing = 1.7f * MathF.Sin(11 * t) * MathF.Exp(-4 * t) * (1 - age / SettleSeconds);
        return swing / (1 + distance * distance * 1.1f);
    }

    void OnBallContact(Contact contact)
    {
        if (contact.Tag != Tags.Net)
            return;

        var depth = MathF.Min(DeepestBulge, MathF.Abs(Vector3.Dot(contact.Velocity, contact.Normal)) * BulgePerSpeed);

        // The ball's later, feebler touches must not cut a big swing short.
        if (depth < push.Length() * MathF.Exp(-2 * (Time.Now - hitTime)))
            return;

        // Seen from the kick spot a bulge straight back would hardly show, so it also lifts the net.
        (hitPoint, hitTime) = (contact.Point, Time.Now);
        push = (contact.Velocity.Normalized() - contact.Normal + Vector3.UnitY * 0.6f).Normalized() * depth;
    }
}
