namespace FreeKick.Game;

public class csUIControl : Component
{
    public PlayingPanel_Com _PlayingUI = new();
    public MissionSuccessPanel_Com _MissionSuccessCom = new();

    public bool isActiveStartPanel() => false;

    public void OnClickBackTitle() { }

    public void SetChangeQuitPanel() { }
}
