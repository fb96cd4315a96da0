/*
 * Lets callers ask for the extra panel; the call does nothing.
 */
namespace FreeKick.Game;

public class ExtraPanelUI_Com : Component
{
    public void SetVisibleExtraPanelUICom() { }
}
