/*
 * Keeps timeEnd, true from the start; its target calls do nothing.
 */
namespace FreeKick.Game;

public class csTargetBonus : Component
{
    public void showBall() { }
    public void findTarget() { }
    public bool timeEnd = true;
    public void SetTargetTimeMode() { }
}
