/*
 * Shows the live swipe and flight settings and writes each change back at once. SetVisiblePanel
 * loads from two independent sources, the csStatic hub and the kicker, and the handlers write to
 * the same places. Closing through the base's _On_CloseDevPanel makes the kicker recalculate its
 * factors.
 */
namespace FreeKick.Game;

/// <summary>The tuning panel of the swipe and the flight.</summary>
public sealed class DevelopPanelUI_Com : TuningPanel
{
    public Toggle VisibleGKTlg = null!, OldControlType = null!;
    public Slider BallFloowSlider = null!, BallDragControlSlider = null!, ControlSlider = null!;
    public Slider BallControlDistance = null!, GrivateControl = null!;

    static Shoot Kicker => ShootAI.shareAI;

    public override void SetVisiblePanel()
    {
        if (csStatic.instance is { } hub)
        {
            VisibleGKTlg.SetSilently(hub.ISOldGoalKepperUse);
            BallFloowSlider.SetSilently(Follow.CameraFloowXZDivVal);
        }

        // The hub's controls are loaded by now, so having no kicker leaves only the five below as
        // they were.
        if (Kicker is not { IsDestroyed: false })
            return;

        BallControlDistance.SetSilently(Kicker._ballControlLimit);
        // The sign flips both ways: a stored Y of -9 shows as 9, and moving the slider to 12
        // stores -12.
        GrivateControl.SetSilently(-Kicker.GrivateVal2.Y);
        OldControlType.SetSilently(!Kicker.ISNewControl);
        BallDragControlSlider.SetSilently(Kicker.BallDragMinScreenDistance);
        ControlSlider.SetSilently(Kicker.BallControlSenceVal);
    }

    public void _On_SetGKVisible(bool on) => csStatic.instance.ISOldGoalKepperUse = on;

    public void _On_BallControlDistanceChange(float depth) => Kicker._ballControlLimit = depth;

    public void _On_GrivateControlChange(float strength) => Kicker.GrivateVal2.Y = -strength;

    public void _On_OldControlChange(bool on) => Kicker.ISNewControl = !on;

    public void _On_DragShootVal(float shareOfHeight) => Kicker.BallDragMinScreenDistance = shareOfHeight;

    public void _On_ShootDragMoveSense(float factor) => Kicker.BallControlSenceVal = factor;
}
