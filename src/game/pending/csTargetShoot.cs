/*
 * Writes a new mode through to csStatic, where others read it. Targets count as unused, the
 * distance check gives None, and the other calls do nothing.
 */
namespace FreeKick.Game;

public class csTargetShoot : Component
{
    public void changeMode(eMode mode) => csStatic.instance.Mode = mode;
    public void saveGoal3D(Vector3 point) { }
    public void saveTarget3dFromBallminmax(Vector3 x, Vector3 y) { }
    public eTarget getDistanceAndProcess() => eTarget.None;
    public bool ISTargetShootUse() => false;
    public void StopTarget() { }
    public void EndTarget() { }
    public void SetTargetShootRandomVisible() { }
}
