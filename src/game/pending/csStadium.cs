/*
 * Accepts the index of a stadium to activate and does nothing.
 */
namespace FreeKick.Game;

public class csStadium : Component
{
    public void activeStadium1(int index) { }
}
