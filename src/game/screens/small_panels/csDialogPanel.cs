namespace FreeKick.Game;

/// <summary>The labels of a panel that only informs, for whoever shows it to fill.</summary>
public sealed class csDialogPanel : Component
{
    public Label TextTitle = null!, TextName = null!, TextNumber = null!, TextComment = null!, TextMP = null!, TextXP = null!;
}
