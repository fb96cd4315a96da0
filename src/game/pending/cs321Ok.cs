/*
 * Keeps one flag, ing, which is false until a caller sets it.
 */
namespace FreeKick.Game;

public class cs321Ok : Component
{
    public bool ing;
}
