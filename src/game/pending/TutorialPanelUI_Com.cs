namespace FreeKick.Game;

public class TutorialPanelUI_Com : Component
{
    public void _On_ResetTutorial() { }
    public int CurrentStage;
}
