namespace FreeKick.Game;

/// <summary>The dark spot right under the ball, by which the eye judges its height: wider and paler as the ball rises.</summary>
public sealed class BallShadow : MeshView
{
    const float Lift = 0.015f;

    public RigidBody Ball = null!;

    public override void PrepareToDraw(Camera camera)
    {
        var ball = Ball.Node.Position;
        var height = MathF.Max(0, ball.Y - Ball.Radius);
        Node.Position = ball with { Y = Lift };
        Node.LocalScale = new Vector3(Ball.Radius * 3.2f + height * 0.12f);
        Material.Color = Material.Color.WithAlpha(0.62f / (1 + height * 0.2f));
    }
}
