namespace FreeKick.Game;

/// <summary>What a timed offer adds.</summary>
public enum ExtraMode { Ball, Time }

/// <summary>An offer of more balls or time, which hides itself when its gauge has run down.</summary>
public sealed class csExtraUI : Component
{
    const float StartFill = 0.8f;

    public Label BallTitle = null!, TimeTitle = null!;
    public Image Check = null!;

    /// <summary>The seconds in which a full gauge would run down.</summary>
    public float ChkTime = 3;

    public void setMode(ExtraMode mode)
    {
        if (!Enum.IsDefined(mode))
            return;

        BallTitle.Node.SetActive(mode == ExtraMode.Ball);
        TimeTitle.Node.SetActive(mode == ExtraMode.Time);
    }

    protected override void OnShown() => Check.Fill = StartFill;

    protected override void OnFrame()
    {
        if (Check.Fill > 0)
            Check.Fill -= Time.Delta / ChkTime;
        else
            Node.Hide();
    }
}
