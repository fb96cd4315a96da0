namespace FreeKick.Platform;

/// <summary>Where an emitter's particles start and which way they go, in its node's space.</summary>
public enum EmitterShape
{
    /// <summary>From the surface of a sphere, outward.</summary>
    Sphere,

    /// <summary>From a level disc, upward within the cone angle.</summary>
    Cone,

    /// <summary>From a level circle, outward.</summary>
    Ring,

    /// <summary>From anywhere in a box, upward within the cone angle.</summary>
    Box,
}

/// <summary>A number of particles let out at once, some seconds into an emitter's run.</summary>
public readonly record struct Burst(int Count, float At = 0);

/// <summary>
/// Sparks, flames, confetti: little squares that face the camera. It starts afresh each time it is shown.
/// A frame only notes births and deaths; where a particle has got to is worked out when it is drawn.
/// </summary>
public sealed partial class ParticleEmitter : QuadView
{
    const int MostParticles = 4096;

    readonly List<Particle> particles = [];
    Random? random;
    Vector3? lastPosition;
    double age;
    float owed;

    public ParticleEmitter() => (InWorldSpace, Material) = (true, new Material { Blend = Blend.Additive, DoubleSided = true });

    /// <summary>Seconds from <see cref="Play"/> to the start of the first run.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds of one loop, or for which the rate holds when it doesn't loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles a second, laid evenly along the way that the node has moved.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>By how many degrees a particle may stray from the node's up.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Whether the particles move with the node instead of staying behind.</summary>
    public bool LocalSpace { get; set; }

    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>The side of a particle. Sizes and speeds grow with the node's scale.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>The degrees by which a particle is turned at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Degrees a second about its own upright, as a coin or a scrap of paper tumbles.</summary>
    public Spread Tumble { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The downward pull in the world; below 0 it lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed fades.</summary>
    public float Drag { get; set; }

    /// <summary>Factors on the size, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Factors on the colour, spaced evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Above 0, a particle points the way it flies and is longer by this many seconds of its flight.</summary>
    public float Stretch { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>Whether it has particles or will make more.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>Starts a run. Particles that are already out fly on.</summary>
    public void Play() => (IsEmitting, age, owed, lastPosition) = (true, -Delay, 0, null);

    /// <summary>Makes no more particles; those that are out fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Lets out particles now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Node.Position, Time.Now);
    }

    protected internal override void OnShown() => Play();

    protected internal override void OnHidden()
    {
        base.OnHidden();
        Stop();
        Clear();
    }

    protected internal override void OnAnimate()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        BuryTheDead();
        if (IsEmitting)
            Run(seconds);
    }

    void BuryTheDead()
    {
        var (now, kept) = (Time.Now, 0);
        for (var i = 0; i < particles.Count; i++)
        {
            if (now < particles[i].Birth + particles[i].Life)
                particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    void Run(float seconds)
    {
        var before = age;
        age += seconds;
        var from = lastPosition ?? Node.Position;

        var end = Rate > 0 ? Duration : 0;
        foreach (var burst in Bursts)
        {
            Emit(burst.Count * (TimesDue(burst, age) - TimesDue(burst, before)));
            end = MathF.Max(end, burst.At);
        }

        owed += Rate * (float)Math.Max(0, (Loops ? age : Math.Min(age, Duration)) - Math.Max(0, before));
        for (; owed >= 1; owed--)
        {
            var ago = MathF.Min(seconds, (owed - 1) / Rate);
            Spawn(Vector3.Lerp(Node.Position, from, ago / seconds), Time.Now - ago);
        }

        lastPosition = Node.Position;
        IsEmitting = Loops || age <= end;
    }

    int TimesDue(Burst burst, double until) =>
        until <= burst.At ? 0 : Loops ? (int)Math.Ceiling((until - burst.At) / Duration) : 1;

    void Spawn(Vector3 origin, float birth)
    {
        if (Count >= MostParticles)
            return;

        // Its own chance, so that an effect never changes the course of the game.
        random ??= new Random((int)AddedAs);
        var (start, direction) = PickStart(random);
        var velocity = direction * Speed.Draw(random);
        if (!LocalSpace)
        {
            start = origin + Vector3.TransformNormal(start, Node.WorldMatrix);
            velocity = Vector3.TransformNormal(velocity, Node.WorldMatrix);
        }

        particles.Add(new Particle(
            birth, Life.Draw(random), start, velocity, Size.Draw(random) * (LocalSpace ? 1 : Node.Scale.X),
            Angle.Draw(random), Spin.Draw(random), Tumble.Draw(random), Colors[random.Next(Colors.Length)]));
    }

    (Vector3 Start, Vector3 Direction) PickStart(Random chance)
    {
        var (z, x) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        var outward = new Vector3(x, 0, z);
        var lowest = Shape == EmitterShape.Sphere ? -1 : MathF.Cos(ConeAngle * Maths.DegToRad);
        var up = Shape == EmitterShape.Ring ? 0 : float.Lerp(lowest, 1, chance.NextSingle());
        var direction = outward * MathF.Sqrt(MathF.Max(0, 1 - up * up)) + Vector3.UnitY * up;
        Spread across = (-0.5f, 0.5f);
        return (Shape switch
        {
            EmitterShape.Cone => outward * Radius * MathF.Sqrt(chance.NextSingle()),
            EmitterShape.Box => new Vector3(across.Draw(chance), across.Draw(chance), across.Draw(chance)) * BoxSize,
            _ => direction * Radius,
        }, direction);
    }

    readonly record struct Particle(
        float Birth, float Life, Vector3 Start, Vector3 Velocity, float Size, float Angle, float Spin, float Tumble, Color Color);
}
