namespace FreeKick.Game;

/// <summary>Fills its node's image from empty to full each time it is shown, on game time, like a gauge that charges.</summary>
public sealed class Charging : Component
{
    Image? gauge;
    float shownAt;

    public float Seconds { get; init; } = 1;

    protected override void OnShown()
    {
        gauge ??= Node.Get<Image>();
        shownAt = Time.Now;
        OnFrame();
    }

    protected override void OnFrame() => gauge?.Fill = Maths.Clamp01((Time.Now - shownAt) / Seconds);
}
