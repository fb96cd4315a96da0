namespace FreeKick.Game;

/// <summary>Makes its node swell and shrink a little, to draw the eye.</summary>
public sealed class Breathing : Component
{
    float phase;

    public float Depth { get; init; } = 0.03f;
    public float Seconds { get; init; } = 1.4f;

    protected override void OnAnimate()
    {
        phase = (phase + Time.RealDelta / Seconds) % 1;
        Node.LocalScale = new Vector3(1 + Depth * MathF.Sin(phase * MathF.Tau));
    }
}
