/*
 * Starts the shared browser at the ball in use, and moves the camera to it.
 */
namespace FreeKick.Game;

/// <summary>The ball browser.</summary>
public sealed class BallPanelUI_Com : BrowserPanel<E_BallItemType>
{
    protected override E_BallItemType InUse => PlayerDataManager.GetI.GetCurrentBallTableData().BallItemType;

    protected override void Glide() => Screens.movetoBallCam();
}
