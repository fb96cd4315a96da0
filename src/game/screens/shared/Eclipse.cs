namespace FreeKick.Game;

/// <summary>Fades something out of sight, and leaves it running, for as long as its own node shows.</summary>
public sealed class Eclipse : Component
{
    const float Seconds = 0.3f;

    Tween? fade;

    public required Tint Covered { get; init; }

    protected override void OnShown() => fade = Covered.TweenAlpha(0, Seconds).InRealTime();

    protected override void OnHidden()
    {
        fade?.Kill();
        Covered.Alpha = 1;
    }
}
