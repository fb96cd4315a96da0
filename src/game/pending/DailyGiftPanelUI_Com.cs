/*
 * Accepts the check for a daily gift and does nothing with it.
 */
namespace FreeKick.Game;

public class DailyGiftPanelUI_Com : Component
{
    public void UpdateCheckDailyGiftUI() { }
}
