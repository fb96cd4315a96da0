/*
 * Mirrors the follow camera's live settings in six sliders. The base's OnShown calls
 * SetVisiblePanel, which copies each value from Follow into its slider, and the _On_ handlers
 * write a slider's new value straight back. The panel keeps no values of its own, so each showing
 * starts from what the camera then holds.
 */
namespace FreeKick.Game;

/// <summary>The tuning panel of the camera that follows the ball.</summary>
public sealed class Develop2PanelUI_Com : TuningPanel
{
    public Slider BallFloowDivSlider = null!, BallFloowHeightSlider = null!, MinDampingSlider = null!, MaxDampingSlider = null!;
    public Slider BreakTweenSecSlider = null!, BreakTweenDivSlider = null!;

    public override void SetVisiblePanel()
    {
        // The pattern rejects null as well as a destroyed camera; the sliders then keep what they
        // last held.
        if (Follow is not { IsDestroyed: false })
            return;

        BallFloowDivSlider.SetSilently(Follow.CameraFloowXZDivVal);
        BallFloowHeightSlider.SetSilently(Follow.CameraFloowYVal);
        MinDampingSlider.SetSilently(Follow.CameraSmoothDampingMinVal);
        MaxDampingSlider.SetSilently(Follow.CameraSmoothDampingMaxVal);
        BreakTweenSecSlider.SetSilently(Follow.BreakTweenSec);
        BreakTweenDivSlider.SetSilently(Follow.BreakTweenDivVal);
    }

    public void _On_BallFloowHeightSliderChangeVal(float height) => Follow.SetCameraMoveHeightVal(height);

    public void _On_MinDampingChangeVal(float rate) => Follow.CameraSmoothDampingMinVal = rate;

    public void _On_MaxDampingChangeVal(float rate) => Follow.CameraSmoothDampingMaxVal = rate;

    public void _On_BreakSecChangeVal(float seconds) => Follow.BreakTweenSec = seconds;

    public void _On_BreakDivChangeVal(float share) => Follow.BreakTweenDivVal = share;
}
