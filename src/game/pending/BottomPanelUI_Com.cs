/*
 * Declares a component type that adds no members of its own.
 */
namespace FreeKick.Game;

public class BottomPanelUI_Com : Component
{
}
