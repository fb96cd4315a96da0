namespace FreeKick.Game;

public class csTargetShoot : Component
{
    public void changeMode(eMode mode) => csStatic.instance.Mode = mode;
}
