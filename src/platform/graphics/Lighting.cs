namespace FreeKick.Platform;

/// <summary>The light on lit surfaces. Of those that are showing, the one added last holds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the main light travels. Shadows fall along it.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));

    public Color Sun { get; set; } = new(0.62f, 0.6f, 0.54f);
    public Vector3 FillDirection { get; set; } = Vector3.Normalize(new Vector3(-0.7f, -0.2f, -0.6f));
    public Color Fill { get; set; } = new(0.2f, 0.24f, 0.3f);
    public Color Ambient { get; set; } = new(0.5f, 0.52f, 0.56f);
    public Color Shadow { get; set; } = new(0, 0.05f, 0.08f, 0.35f);
}
