namespace FreeKick.Game;

public class csTargetBonus : Component
{
    public void showBall() { }
    public void findTarget() { }
}
