namespace FreeKick.Game;

/// <summary>Lets the star gauge's bar glide to its value, and lights each star that the bar reaches.</summary>
public sealed class StarGauge : Component
{
    const float FillPerSecond = 1.2f;

    /// <summary>The bar that holds the value.</summary>
    public required Image Lead { get; init; }

    public required Image Bar { get; init; }
    public required (float Fill, Node Lit)[] Stars { get; init; }

    protected override void OnAnimate()
    {
        Bar.Fill = MathF.Min(Lead.Fill, Bar.Fill + FillPerSecond * Time.RealDelta);
        foreach (var (fill, lit) in Stars)
            lit.SetActive(Bar.Fill >= fill);
    }
}
