/*
 * Turns the details of a goal into one of three strengths and shakes the camera's node by it. The
 * overload that takes those details chooses a level and passes it to the other, which replaces any
 * shake in progress. A shake that completes or is stopped puts the camera back at the rig's
 * origin.
 */
namespace FreeKick.Game;

/// <summary>How hard the camera shakes. <see cref="Max"/> is not at all.</summary>
public enum E_CameraShakeType { Small, Middle, Big, Max }

/// <summary>Shakes the play camera on its rig.</summary>
public sealed class CameraShakeManager : Singleton_Mono<CameraShakeManager>
{
    public Camera TargetGameCamera = null!;
    public float DurationSec = 1, StrengthLow = 0.2f, StrengthMid = 0.3f, StrengthHigh = 0.4f, Randomness = 90;
    public int Vibrato = 10;

    Tween? CameraTween;

    public bool ISShakeTweenAni => CameraTween?.IsAlive == true;

    public void SetCameraShakeTween(E_CameraShakeType p_shaketype)
    {
        // A refused call returns before the stop below, so a shake already running carries on.
        if (p_shaketype > E_CameraShakeType.Big || csStatic.instance.Mode == eMode.Bonus)
            return;

        var strength = p_shaketype switch
        {
            E_CameraShakeType.Big => StrengthHigh,
            E_CameraShakeType.Middle => StrengthMid,
            _ => StrengthLow,
        };
        // Brings the camera to rest first, so that shakes in quick succession do not start from
        // each other's offsets.
        StopCameraShakeTween();
        CameraTween = TargetGameCamera.Node.TweenShake(DurationSec, new Vector3(strength), Vibrato, Randomness)
            .OnComplete(CompleteCameraShakeTween);
    }

    /// <summary>Shakes as hard as a goal deserves: by its multiplier, else by its ring, else by its area.</summary>
    public void SetCameraShakeTween(
        Area p_goalpostnearAreatype, Area p_goalposthit, eTarget p_target, eTarget p_bonustarget, eBonusMode p_bonusmode)
    {
        var multiplier = p_bonustarget == eTarget.Yellow ? p_bonusmode : eBonusMode.none;
        // The first arm that matches wins, even if a later one is stronger: an x2 hit that also
        // went through a yellow ring gives Small, not Big.
        SetCameraShakeTween((multiplier, p_target, p_goalpostnearAreatype) switch
        {
            (eBonusMode.x6, _, _) => E_CameraShakeType.Big,
            (eBonusMode.x4, _, _) => E_CameraShakeType.Middle,
            (not eBonusMode.none, _, _) => E_CameraShakeType.Small,
            (_, eTarget.Yellow, _) => E_CameraShakeType.Big,
            (_, eTarget.Red, _) => E_CameraShakeType.Middle,
            (_, eTarget.Blue, _) => E_CameraShakeType.Small,
            (_, _, Area.CornerLeft or Area.CornerRight) => E_CameraShakeType.Big,
            (_, _, Area.Top) => E_CameraShakeType.Middle,
            (_, _, Area.Left or Area.Right) => E_CameraShakeType.Small,
            _ => E_CameraShakeType.Max,
        });
    }

    public void _On_TestCameraShake(int p_type) => SetCameraShakeTween((E_CameraShakeType)p_type);

    /// <summary>
    /// Rest is a zero local position and no local rotation, so the camera has to be placed by
    /// moving its rig; an offset of its own would be lost here.
    /// </summary>
    public void StopCameraShakeTween()
    {
        CameraTween?.Kill();
        (TargetGameCamera.Node.LocalPosition, TargetGameCamera.Node.LocalRotation) = (default, Quaternion.Identity);
    }

    void CompleteCameraShakeTween() => StopCameraShakeTween();
}
