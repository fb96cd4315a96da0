namespace FreeKick.Game;

/// <summary>The entrance of the failure screen, whose button that plays is Retry.</summary>
public sealed class MissionFailAniPanelUI_Com() : HomeAndPlayEntrance(buttonDelay: 0.4f)
{
    public Node ResultAllUIRect = null!;

    public void SetFailAnimationAniRect()
    {
        ResultAllUIRect.Hide();
        Begin();
    }

    protected override void _On_BGMoveComplete()
    {
        ResultAllUIRect.Show();
        base._On_BGMoveComplete();
    }
}
