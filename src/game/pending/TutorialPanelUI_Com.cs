/*
 * Marks the tutorial as finished on the playing panel when it is reset.
 */
namespace FreeKick.Game;

public class TutorialPanelUI_Com : Component
{
    public void _On_ResetTutorial() => csStatic.instance.ui._PlayingUI.m_IsTutorialFinish = true;
    public int CurrentStage;
}
