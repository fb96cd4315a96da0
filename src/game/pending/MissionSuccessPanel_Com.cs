/*
 * Holds the success panel's flags and its animation panel. Only the home click acts, by passing on
 * to the UI's _On_HomeMainUI.
 */
namespace FreeKick.Game;

public class MissionSuccessPanel_Com : Component
{
    public bool isTween;

    public void SetVisiblePanelDelay() { }
    public bool isActive;
    public MissionSuccessAniPanelUI_Com MissionAniPanelUICom = new();
    public void _On_HomeBackClick() => csStatic.instance.ui._On_HomeMainUI();
    public void SetStartClearAni() { }
    public void StopGagetween() { }
    public void ClearAnirectWindow() { }
}
