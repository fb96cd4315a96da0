/*
 * Puts the question up together with a back-key callback that answers as Cancel does. Both answers
 * take that callback off first, so the back key stops answering for this panel once the player has
 * chosen.
 */
namespace FreeKick.Game;

/// <summary>Asks, over the title, whether to leave the game.</summary>
public sealed class QuitPanelUI_Com : Component
{
    public Label QuitLabel = null!;

    public void SetVisibleQuitPanelUICom()
    {
        Node.Show();
        QuitLabel.Text = SmartString.Format("게임을 종료하시겠습니까?");
        RegistBackEvent_StageSelect();
    }

    public void _On_QuitGameBTN()
    {
        HideQuitPanelUICom();
        Engine.Current.Quit();
    }

    public void _On_CancelBTN()
    {
        HideQuitPanelUICom();
        Node.Hide();
    }

    public void _On_MoreGameBTN()
    {
        // With no address in the settings the click does nothing; either way the question stays
        // up, its back-key callback included.
        if (GameSettings.Current.DeveloperPage is { } address)
            Host.OpenPage(address);
    }

    void _On_CallBackEvent_StageSelect(int count) => _On_CancelBTN();

    void HideQuitPanelUICom() => UnRegistBackEvent_StageSelect();

    void RegistBackEvent_StageSelect() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_StageSelect);

    void UnRegistBackEvent_StageSelect() => BackKeyEventManager.GetI.RemoveBackCallFN(_On_CallBackEvent_StageSelect);
}
