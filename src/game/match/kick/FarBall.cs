namespace FreeKick.Game;

/// <summary>
/// Keeps the ball in sight far from the camera: it is drawn a little larger than it is,
/// and a halo lifts a dark one off the stands.
/// </summary>
public sealed class FarBall : Component
{
    const float Near = 10, Far = 24, Swell = 0.35f, HaloAlpha = 0.6f;

    public float NearScale = 1;
    public Material Halo = null!;

    protected override void OnLateFrame()
    {
        var farness = Maths.InverseLerp(Near, Far, Vector3.Distance(Node.Position, Shoot.share._mainCam.Node.Position));
        Node.LocalScale = new Vector3(NearScale * (1 + Swell * farness));
        Halo.Color = Halo.Color.WithAlpha(HaloAlpha * farness);
    }
}
