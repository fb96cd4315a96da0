/*
 * Keeps a bonus mode of its own, none at first. Targets count as unused, and the distance check
 * gives None without processing anything.
 */
namespace FreeKick.Game;

public class csTargetShoot_Bonus : Component
{
    public void saveGoal3D(Vector3 point) { }
    public void saveTarget3dFromBallminmax(Vector3 x, Vector3 y) { }
    public eTarget getDistanceAndProcess() => eTarget.None;
    public eBonusMode mode = eBonusMode.none;
    public bool ISTargetShootBonusUse() => false;
    public void endTarget() { }
    public void SetTargetShootBonusRandomVisible() { }
}
