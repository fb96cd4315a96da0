namespace FreeKick.Game;

/// <summary>Makes the light round the posts and the bar swell and sink.</summary>
public sealed class FrameGlow : Component
{
    public Material Light = null!;

    protected override void OnFrame() => Light.Color = Light.Color.WithAlpha(0.65f + 0.3f * MathF.Sin(Time.Now * 5));
}
