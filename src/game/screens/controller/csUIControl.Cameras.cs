/*
 * Switches between the main camera and the lobby camera, which glides to a viewpoint chosen by its
 * eCam number. GlideTo carries out each glide and does nothing in a scene without a lobby camera.
 */
namespace FreeKick.Game;

// The play camera, and the viewpoints of the lobby camera.
public sealed partial class csUIControl
{
    /// <summary>The lobby's camera, in a scene that has one.</summary>
    public csCameraEventMovement? CamRoomMov;

    public void OffMainCamera() => Hub._MainCam.Hide();

    public void ChangeToCameraRoom() => OffMainCamera();

    public void ChangeToCameraMain()
    {
        GoalDetermine.share.AllcompleteFlashing();
        Hub._MainCam.Show();
    }

    public void movetoPlayerCam() => GlideTo(eCam.Player);

    public void movetoBallCam() => GlideTo(eCam.Ball);

    public void movetoStadiumCam() => GlideTo(eCam.Stadium);

    public void movetoRoomCam() => BackStore();

    public void SetBallSelectNStore() => movetoBallCam();

    public void SetMemberSelectNStore() => movetoPlayerCam();

    public void BackStore()
    {
        // Even when no lobby camera takes the glide, the top bar still appears and the saved skins
        // are applied.
        GlideTo(eCam.Room);
        activeUIAdd(eUI._TopBarUI);
        SetCurrentMemberNBallSkinChange();
    }

    void GlideTo(eCam viewpoint) => CamRoomMov?.gotoPos((int)viewpoint);
}
