/*
 * Accepts the calls to show and refresh the top bar and does nothing.
 */
namespace FreeKick.Game;

public class TopBarPanelUI_Com : Component
{
    public void UpdateTopBarPanelUICom() { }
    public void SetVisibleTopBarPanelUICom() { }
}
