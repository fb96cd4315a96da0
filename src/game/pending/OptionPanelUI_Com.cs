/*
 * Accepts the option panel's calls with empty bodies, so muting here changes neither the sound nor
 * the saved options.
 */
namespace FreeKick.Game;

public class OptionPanelUI_Com : Component
{
    public void UpdateOptionSettingDatas() { }
    public void SetVisibleOptionSettingDatas() { }
    public void SetDirectVisibleHelper() { }
    public void _On_ChangeBGMTlg(bool muted) { }
    public void _On_ChangeEffectTlg(bool muted) { }
}
