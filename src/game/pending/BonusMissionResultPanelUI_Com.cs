/*
 * Accepts the gold of a bonus mission's result and ignores it.
 */
namespace FreeKick.Game;

public class BonusMissionResultPanelUI_Com : Component
{
    public void SetVisibleBonusMissionResultPanelCom(int gold) { }
}
