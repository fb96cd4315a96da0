namespace FreeKick.Game;

/// <summary>
/// Squares the keeper's figure up to the goal line as he goes for a ball. He waits facing the kicker,
/// and after a kick from the wing a dive straight sideways would carry him into his own net.
/// </summary>
public sealed class KeeperFootwork : Component
{
    const float SecondsToTurn = 0.18f;

    static readonly Quaternion FacingThePitch = Maths.Euler(0, 180, 0);

    public Animator Animator = null!;

    float turned;

    protected override void OnAnimate()
    {
        turned = Animator.State == KeeperMoves.Stand ? 0 : Maths.Clamp01(turned + Time.Delta / SecondsToTurn);
        Node.Rotation = Quaternion.Slerp(Node.Parent!.Rotation, FacingThePitch, turned);
    }
}
