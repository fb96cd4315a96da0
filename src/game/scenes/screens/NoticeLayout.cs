/*
 * Builds the HUD's short messages as hidden nodes and hands their components to the playing panel,
 * which can then show them. Apart from the added score, which sits on the HUD's own node, they
 * hang from the top of the page on one shared row, so two shown at once would overlap. Banner
 * makes the common plate, and Sliding adds the path along which a banner comes in.
 */
namespace FreeKick.Game;

/// <summary>Lays out the HUD's notices, between the top blocks and the crossbar.</summary>
public static class NoticeLayout
{
    /// <summary>
    /// Measured down from the page's top to a notice's centre: a banner 56 high covers 158 to 214
    /// below the edge.
    /// </summary>
    const float Row = -186;

    /// <summary>
    /// Pairs of plain and lit, so pair n is at 2n and 2n + 1: the big ball's are at 4 and 5.
    /// BGImageTwo takes over this order, and the first pair fills the two pictures at the start.
    /// </summary>
    static readonly string[] Strips =
    [
        Icon.SkillFireStrip, Icon.SkillFireStripLit, Icon.SkillDoubleStrip, Icon.SkillDoubleStripLit,
        Icon.SkillBigBallStrip, Icon.SkillBigBallStripLit,
    ];

    public static void Build(Node page, PlayingPanel_Com hud)
    {
        hud.PlayerAddScoreLabel = hud.Node.Headline("AddedScore", 240, 56, Theme.Gold).Hidden();
        (hud.m_AddScoreDurationSec, hud.m_AddScoreScaleSize) = (1.5f, 1.7f);

        var combo = hud.ComboMessagePanelUICom = Sliding(page, "Combo", 250);
        combo.Node.Picture(Icon.Streak, 62).At(-98, 6);
        combo.NotiMsgLabel = combo.Node.Headline("Streak", 56, 42).At(-38, 0);
        combo.Node.Headline("Caption", 120, 26, Theme.Gold).Keyed("U_Combo").At(54, 0);

        var notice = hud.NotiMessagePanelUICom2 = Sliding(page, "Notice", 300);
        notice.NotiMsgLabel = notice.Node.Text("Text", 270);

        var keeper = hud.GoalKeeperNotiMessagePanelUICom = Banner(page, "KeeperUp", 380).Add<GoalKeeperNotiMessagePanelUI_Com>();
        keeper.m_Delaysec = 0.9f;
        // Larger than the banner's 56, so the rays stand out above and below it; the glove comes
        // after them to lie on top.
        keeper.Node.Picture(Icon.Rays, 130, color: Theme.Gold).At(-150, 0).Turning(-4);
        keeper.Node.Picture(Icon.Glove, 64).At(-150, 2);
        keeper.Node.Headline("Text", 280, 28, Theme.Gold).Keyed("U_KeeperLevelUp").At(30, 0);

        var factor = hud.ScoreNotmiMeesagePanelUICom =
            page.Box("Factor").At(Anchor.Top, 0, Row).Hidden().Add<ScoreNotiMessagePanelUI_Com>();
        factor.ScoreLabel = factor.Node.Headline("Text", 500, 72, Theme.Gold);

        var effect = hud.SkillUseMessagePanelUICom = Banner(page, "Effect", 380).Add<SkillUseMessagePanelUI_Com>();
        effect.SkillMessageLabel = effect.Node.Headline("Text", 340, 28);

        var strip = hud.FireShootPanelCom =
            page.Box("SkillStrip").At(Anchor.Top, 0, Row).Hidden().Add<FireShootMessagePanelUI_Com>();
        strip.BGImageTwo = [.. Strips.Select(Widgets.SpriteOf)];
        (strip.BGImageOrign, strip.BGImage) = (strip.Node.Picture(Strips[0], 400, 100), strip.Node.Picture(Strips[1], 400, 100));
        strip.Node.Entering(strip.Node.Unfolds(0.15f));
    }

    /// <summary>
    /// EndPosition puts the left edge 16 inside a page of Theme.Width, whatever the banner's width:
    /// (width - Theme.Width) / 2 + 16 less half the width is 16 - Theme.Width / 2.
    /// </summary>
    static NotiMessagePanelUI_Com Sliding(Node page, string name, float width) =>
        Banner(page, name, width).Add(new NotiMessagePanelUI_Com
        {
            StartPosition = new Vector2(-1300, Row),
            EndPosition = new Vector2((width - Theme.Width) / 2 + 16, Row),
            m_ShowTweenType = Ease.OutQuart,
        });

    static Node Banner(Node page, string name, float width)
    {
        // The radius of 28 in the plate and the rim is half this height, which makes the ends
        // round.
        var banner = page.Box(name, width, 56).At(Anchor.Top, 0, Row).Hidden();
        banner.Plate(Theme.Panel, 28).BottomShade = new Color(0.6f, 0.62f, 0.66f);
        banner.Shape("Rim", Sprite.Outline(28, 3), Theme.Gold);
        return banner;
    }
}
