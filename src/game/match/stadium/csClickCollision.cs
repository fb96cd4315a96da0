/*
 * While the room camera is current, a press remembers the node under the pointer, and a release
 * over that same node moves the camera to the ball or the player.
 */
namespace FreeKick.Game;

/// <summary>A thing in the lobby's room that, when clicked, calls the camera over to it.</summary>
public sealed class csClickCollision : Component
{
    const float Reach = 1000;

    public bool useMainCam;
    public Camera? Cam;
    public eCam targetCamera;

    Node? selected;

    protected override void OnFrame() => checkCamera();

    void checkCamera()
    {
        var hub = csStatic.instance;
        if (hub.curRoomCamera != eCam.Room)
            return;

        if (Input.PointerPressed)
            selected = UnderPointer();
        // Nodes are matched by name, so another thing with the same name would answer this click
        // too.
        if (!Input.PointerReleased || selected?.Name != Node.Name || UnderPointer() != selected)
            return;

        if (targetCamera == eCam.Ball)
            hub.ui.movetoBallCam();
        else if (targetCamera == eCam.Player)
            hub.ui.movetoPlayerCam();
        else
            return;
        // Leaving Room makes the check at the top ignore further clicks.
        hub.curRoomCamera = targetCamera;
    }

    Node? UnderPointer() =>
        (useMainCam ? Camera.Showing : Cam) is { } camera && Physics.Raycast(camera.RayThrough(Input.Pointer), Reach, out var hit)
            ? hit.Node
            : null;
}
