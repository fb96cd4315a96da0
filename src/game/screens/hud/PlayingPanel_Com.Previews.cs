namespace FreeKick.Game;

// A developer's look at each layout without a stage. The board of a match between two players is seen nowhere else.
public sealed partial class PlayingPanel_Com
{
    public Node MultiRectBG = null!, MultiPlayerWinIcon = null!, MultiOtherWinIcon = null!;
    public Label MultiMyScoreLabel = null!, MultiMyX1Label = null!;
    public Label MultiRemineSecLabel = null!, MultiOtherScoreTweenLabel = null!;

    public void Editor_ShowVisibleMultiPlaypanel()
    {
        Preview(PlayerRect, MultiRectBG);
        MultiOtherScoreTweenLabel.Text = "0";
        MultiPlayerWinIcon.Hide();
        MultiOtherWinIcon.Show();
    }

    public void Editor_ShowVisibleShotPlaypanel() => Preview(PlayerRect, ArcadeNNotMiss);

    public void Editor_ShowVisibleTimePlaypanel() => Preview(PlayerRect, TimeAttackRect);

    public void Editor_ShowVisibleBonusPlaypanel() => Preview(BonusTrnas);

    void Preview(params ReadOnlySpan<Node> blocks)
    {
        ResetHideMessagePanelUICom();
        m_ISArcadeMode = false;
        PlayerAddScoreLabel.Node.Hide();
        ShowOnly(blocks);
    }
}
