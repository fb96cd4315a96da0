/*
 * Finds the scene's ball target, searching anew at each read of share.
 */
namespace FreeKick.Game;

public class BallTarget : Component
{
    public static BallTarget share => Scenes.Find<BallTarget>()!;
    public Node _ballTarget = null!;
}
