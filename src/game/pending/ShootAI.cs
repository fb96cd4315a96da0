/*
 * Extends Shoot with one instance per game; ForceStart does nothing.
 */
namespace FreeKick.Game;

public class ShootAI : Shoot
{
    public static ShootAI shareAI => Engine.Current.PerGame<ShootAI>();
    public void ForceStart() { }
}
