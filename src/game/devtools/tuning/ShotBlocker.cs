namespace FreeKick.Game;

/// <summary>Keeps the finger off the ball while its node shows, so that dragging a slider never kicks.</summary>
public sealed class ShotBlocker : Component
{
    protected override void OnShown() => Shoot.share._enableTouch = false;

    protected override void OnHidden() => Shoot.share.enableTouch();
}
