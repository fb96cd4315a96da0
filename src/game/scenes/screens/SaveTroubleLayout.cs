/*
 * Build covers the canvas with a node that holds the notice, puts a hidden banner on it, and hands
 * the notice the parts it works with: the banner, its tint and one label for each reason. It reads
 * six message panels off the HUD for Yields, so the HUD must be built first. Text and mark are
 * placed by their middles, measured from the banner's left edge.
 */
namespace FreeKick.Game;

/// <summary>
/// Lays out the notice of saves that fail: a slim banner in the row of the HUD's notices, between the top blocks and the
/// crossbar, in front of every screen.
/// </summary>
public static class SaveTroubleLayout
{
    const float Width = 440, Height = 70, Row = -186;

    public static SaveTroubleNotice Build(Node canvas, PlayingPanel_Com hud)
    {
        var notice = canvas.Cover("SaveTrouble").Add<SaveTroubleNotice>();
        notice.Yields =
        [
            hud.ComboMessagePanelUICom.Node, hud.NotiMessagePanelUICom2.Node, hud.GoalKeeperNotiMessagePanelUICom.Node,
            hud.ScoreNotmiMeesagePanelUICom.Node, hud.SkillUseMessagePanelUICom.Node, hud.FireShootPanelCom.Node,
        ];
        var banner = notice.Banner = notice.Node.Box("Banner", Width, Height).At(Anchor.Top, 0, Row).Hidden();
        notice.Fade = banner.Add<Tint>();
        banner.Plate(Theme.Navy, 22).BottomShade = new Color(0.7f, 0.72f, 0.76f);
        banner.Shape("Rim", Sprite.Outline(22, 3), Theme.Red);
        banner.Entering(banner.PopsIn(seconds: 0.3f));

        // 440 - 96 leaves 344, centred at 72 + 172 = 244, so the text runs from 72 to 416, clear
        // of the mark, which ends at 60.
        const float TextWidth = Width - 96;
        // The three labels share one spot and would overlap if shown together.
        notice.Reasons = new()
        {
            [SaveTrouble.DiskFull] = Reason(banner, "DiskFull", "U_SaveDiskFull"),
            [SaveTrouble.NoPermission] = Reason(banner, "NoPermission", "U_SaveNoPermission"),
            [SaveTrouble.Other] = Reason(banner, "Other", "U_SaveInTheWay"),
        };
        banner.Text("Retry", TextWidth, Theme.SmallTextSize - 2, Theme.SoftText, TextAlign.Left).Keyed("U_SaveTriesAgain")
            .At(Anchor.Left, 72 + TextWidth / 2, -15);

        var mark = banner.Shape("Mark", Sprite.Disc, Theme.Red).At(Anchor.Left, 38, 0).Sized(44, 44);
        mark.Node.Headline("Sign", 30, 32).Reading("!");
        return notice;

        static Label Reason(Node banner, string name, string key) =>
            banner.Text(name, TextWidth, Theme.SmallTextSize, align: TextAlign.Left).Keyed(key).At(Anchor.Left, 72 + TextWidth / 2, 12);
    }
}
