/*
 * Lays out two result-style screens that share a ribbon heading and a glowing picture. Each puts
 * two components on one node: the panel, which gets the labels and handles the buttons, and an
 * entrance, through which the card and the buttons are made. The panel also holds a reference to
 * its entrance.
 */
namespace FreeKick.Game;

/// <summary>Lays out the bonus game's intro and its result.</summary>
public static class BonusScreens
{
    public static BonusMissionPanelUI_Com Intro(Node canvas)
    {
        var panel = canvas.ResultScreen("BonusIntro").Add<BonusMissionPanelUI_Com>();
        var entrance = panel.BonusMissAniPanelUICom = panel.Node.Add<BonusMissionAniPanelUI_Com>();
        var card = entrance.ResultCard(480);
        panel.DF_TitleLabel = Ribbon(card);
        Showcase(card, Icon.Gift);
        panel.BonusMissionLabel = card.Paragraph("Explanation", Theme.DialogInnerWidth, 136, 24).At(0, -142);
        // HomeAndPlay makes both buttons but returns only the label of the second, whose text the
        // panel can then change.
        panel.DF_PlayBTNLabel = entrance.HomeAndPlay(panel._On_HomeBackClick, "Play", Icon.Play, panel._On_PlayClick);
        return panel;
    }

    public static BonusMissionResultPanelUI_Com Result(Node canvas)
    {
        var panel = canvas.ResultScreen("BonusResult").Add<BonusMissionResultPanelUI_Com>();
        var entrance = panel.BonusMissionResultAniPanelUICom = panel.Node.Add<BonusMissionResultAniPanelUI_Com>();
        panel.Node.Confetti();

        var card = entrance.ResultCard(480);
        panel.DF_TitleLabel = Ribbon(card);
        Showcase(card, Icon.CoinsLarge);
        panel.DF_BonusResultLabel = card.Text("Caption", Theme.DialogInnerWidth, 24, Theme.SoftText).At(0, -84);
        panel.ImgTextCenterReposCom = card.GoldPill("Gold", 320, 84).At(0, -160);
        // Panel and entrance hold the same label, the one inside the gold pill, so a text set by
        // either shows in that place.
        panel.ScoreLabel = entrance.ScoreLabel = panel.ImgTextCenterReposCom.TextLabel;
        panel.DF_PlayBTNLabel = entrance.HomeAndPlay(panel._On_HomeBackClick, "Next", Icon.Next, panel._On_NextStageClick);
        return panel;
    }

    static Label Ribbon(Node card)
    {
        var ribbon = card.Picture(Icon.Ribbon, 532, 133).At(Anchor.Top, 0, -4).Node;
        return ribbon.Headline("Heading", 370, 46).At(0, 16);
    }

    static void Showcase(Node card, string icon)
    {
        var showcase = card.Box("Showcase").At(0, 62);
        showcase.Halo(340, Theme.Gold);
        // The breathing is on the picture and the pop on its parent, so the two animations don't
        // work on the same node.
        showcase.Picture(icon, 200).Node.Add<Breathing>();
        showcase.Entering(showcase.PopsIn(0.3f, 0.5f));
    }
}
