/*
 * Keeps the IsReview flag, false until a caller sets it.
 */
namespace FreeKick.Game;

public class MissionSuccessAniPanelUI_Com : Component
{
    public bool IsReview;
}
