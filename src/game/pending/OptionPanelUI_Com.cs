namespace FreeKick.Game;

public class OptionPanelUI_Com : Component
{
    public void UpdateOptionSettingDatas() { }
}
