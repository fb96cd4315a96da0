/*
 * Swells a label's node for a moment whenever its text differs from the last frame's.
 */
namespace FreeKick.Game;

/// <summary>Makes a label jump when its text changes.</summary>
public sealed class Bumping : Component
{
    const float Seconds = 0.35f;

    string? seen;
    float left;

    public required Label Label { get; init; }
    public float Height { get; init; } = 0.3f;

    protected override void OnShown() => seen = null;

    protected override void OnAnimate()
    {
        left = seen != null && seen != Label.Text ? 1 : MathF.Max(0, left - Time.RealDelta / Seconds);
        seen = Label.Text;
        // With the default Height, the scale jumps to 1.3, is 1.075 halfway through and ends at 1.
        Node.LocalScale = new Vector3(1 + Height * left * left);
    }
}
