namespace FreeKick.Playtest;

/// <summary>A human's hand: a second to aim, and normal errors in a swipe's direction, its length and its moment.</summary>
public sealed class Unsteadiness(int seed)
{
    public const float AimSeconds = 1;

    const float DirectionError = 1.5f, LengthError = 0.02f, TimingError = 0.15f;

    readonly RandomSource chance = new(seed);

    /// <summary>How long this hand really takes before it swipes.</summary>
    public float Delay() => MathF.Max(0, AimSeconds + Normal(TimingError));

    /// <summary>The swipe turned about its start and stretched, as it really comes out.</summary>
    public Vector2[] Blur(IReadOnlyList<Vector2> swipe)
    {
        var length = swipe.Zip(swipe.Skip(1), Vector2.Distance).Sum();
        var error = Matrix3x2.CreateRotation(Normal(DirectionError) * Maths.DegToRad, swipe[0])
            * Matrix3x2.CreateScale(1 + Normal(LengthError) * Screen.Height / length, swipe[0]);
        return [.. swipe.Select(point => Vector2.Transform(point, error))];
    }

    float Normal(float deviation) =>
        deviation * MathF.Sqrt(-2 * MathF.Log(1 - chance.Value)) * MathF.Cos(MathF.Tau * chance.Value);
}
