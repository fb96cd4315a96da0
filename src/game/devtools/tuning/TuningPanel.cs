namespace FreeKick.Game;

/// <summary>
/// Controls that read live values whenever they are shown, and write each change back at once. Nothing is saved.
/// </summary>
public abstract class TuningPanel : Component
{
    protected static CameraManager Follow => CameraManager.share;

    /// <summary>Loads the controls.</summary>
    public abstract void SetVisiblePanel();

    public void _On_BallFloowSliderChangeVal(float share) => Follow.SetXYVal(share);

    /// <summary>The swipe's length and sensitivity only take effect here, when the kicker works out its factors again.</summary>
    public void _On_CloseDevPanel()
    {
        Node.Hide();
        ShootAI.shareAI.UpdateCalculateFactors();
    }

    protected override void OnShown() => SetVisiblePanel();
}
