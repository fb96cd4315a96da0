/*
 * Keeps an isActive flag that its own show call leaves unchanged.
 */
namespace FreeKick.Game;

public class MissionFailPanelUI_Com : Component
{
    public bool isActive;
    public void SetVisibleMissionFailPanelCom() { }
}
