/*
 * Lets callers ask for the bonus mission panel; the call does nothing.
 */
namespace FreeKick.Game;

public class BonusMissionPanelUI_Com : Component
{
    public void SetVisibleBonusMissionPanelUI() { }
}
