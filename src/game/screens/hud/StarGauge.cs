namespace FreeKick.Game;

/// <summary>Lets the star gauge's bar glide to its value, and lights each star that the bar reaches.</summary>
public sealed class StarGauge : Component
{
    const float FillPerSecond = 1.2f, StarReach = 0.07f;

    /// <summary>The fill at which each star lights.</summary>
    public static IReadOnlyList<float> StarFills { get; } = [0.04f, 0.5f, 1];

    /// <summary>The bar that holds the value.</summary>
    public required Image Lead { get; init; }

    public required Image Bar { get; init; }
    public required Node[] LitStars { get; init; }

    /// <summary>The fills that light just so many stars, and stay clear of the next.</summary>
    public static (float Least, float Most) FillsOf(int stars) =>
        (StarFills[stars - 1], stars < StarFills.Count ? StarFills[stars] - StarReach : 1);

    protected override void OnAnimate()
    {
        Bar.Fill = MathF.Min(Lead.Fill, Bar.Fill + FillPerSecond * Time.RealDelta);
        for (var star = 0; star < LitStars.Length; star++)
            LitStars[star].SetActive(Bar.Fill >= StarFills[star]);
    }
}
