/*
 * Lets callers ask for the free-gold panel; the call does nothing.
 */
namespace FreeKick.Game;

public class FreeGoldPanelUI_Com : Component
{
    public void SetVisibleFreePanelUICom() { }
}
