namespace FreeKick.Game;

/// <summary>Draws the ball a little larger than it is when it is far from the camera, where the eye would lose it.</summary>
public sealed class FarSwell : Component
{
    const float Near = 10, Far = 24, Swell = 0.35f;

    public float NearScale = 1;

    protected override void OnLateFrame()
    {
        var distance = Vector3.Distance(Node.Position, Shoot.share._mainCam.Node.Position);
        Node.LocalScale = new Vector3(NearScale * (1 + Swell * Maths.InverseLerp(Near, Far, distance)));
    }
}
