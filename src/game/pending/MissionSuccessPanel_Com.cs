namespace FreeKick.Game;

public class MissionSuccessPanel_Com : Component
{
    public bool isTween;

    public void SetVisiblePanelDelay() { }
}
