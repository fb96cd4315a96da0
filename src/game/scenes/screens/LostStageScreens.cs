/*
 * Builds two screens on the canvas, one that offers play on for gold and one that shows the
 * results of a lost stage, and hands their labels and buttons to a panel component. Both start
 * from ResultScreen, which makes a hidden screen, then hang an entrance component on the same node
 * and let ResultCard build the card and store its slide in that entrance. Parts are placed before
 * their tweens are made, because a tween ends where its part stands.
 */
namespace FreeKick.Game;

/// <summary>Lays out the offer to continue and the failure screen.</summary>
public static class LostStageScreens
{
    public static ExtraPanelUI_Com Continue(Node canvas)
    {
        var panel = canvas.ResultScreen("Continue").Add(new ExtraPanelUI_Com
        {
            BallsEmblem = Widgets.SpriteOf(Icon.Ball),
            SecondsEmblem = Widgets.SpriteOf(Icon.Stopwatch),
            ScoreEmblem = Widgets.SpriteOf(Icon.ExactScore),
        });
        var entrance = panel.ExtraAniUICom = panel.Node.Add<ExtraAniUI_Com>();
        // Has to run before Socket, which reads the slide that ResultCard stores in
        // BGAnimationRect. At a height of 600 the card's centre lies at -286 + 300 = 14.
        var card = entrance.ResultCard(600);
        panel.TopLabel = card.Headline("Heading", Theme.DialogInnerWidth, 46, Theme.Gold).At(0, 246);
        panel.ExtraStageLabel = card.Text("Stage", Theme.DialogInnerWidth, color: Theme.SoftText).At(0, 198);

        var showcase = card.Box("Showcase").At(0, 96);
        showcase.Halo(270, Theme.Sky);
        panel.Emblem = showcase.Picture(Icon.Ball, 136);
        panel.Emblem.Node.Add<Breathing>();
        var additions = card.Column(gap: 0).At(0, -26);
        panel.ExtraAddLabel = additions.Headline("Addition", Theme.DialogInnerWidth, 46);
        panel.AlsoAddLabel = additions.Text("Also", Theme.DialogInnerWidth, 24, Theme.Sky);

        var sums = card.Row().At(0, -122);
        (panel.DF_GoldTitle, panel.UserGoldLabel) = sums.Figure("Purse", Theme.HalfButtonWidth, Icon.Coin);
        (var priceCaption, panel.ExtraGoldLabel) = sums.Figure("Price", Theme.HalfButtonWidth, Icon.Coin, Theme.Gold);
        priceCaption.Keyed("U_Price");

        // Comes before the button, which takes the same place at -226 and so lies over the socket.
        Socket(card, entrance);
        var buy = entrance.ContinueBTN = card.Button("Buy", Theme.Go, panel._On_ContinueClick, icon: Icon.Play).At(0, -226);
        // Hung on the button's own node, so the pop plays when the button is shown and not when
        // the screen is.
        buy.Node.Entering(buy.Node.PopsIn(seconds: 0.25f));
        panel.DF_ContinueBTNLabel = buy.Label;

        // The square Home button, two of these and two gaps fill the dialog's width: ButtonHeight
        // + 2 * Width + 2 * Gap = DialogWidth.
        const float Width = (Theme.DialogWidth - Theme.ButtonHeight) / 2 - Theme.Gap;
        var others = panel.Node.Row().At(0, ResultParts.ButtonsY);
        others.IconButton("Home", Icon.Home, panel._On_HomeBackClick);
        panel.DF_ExitBTNLabel = others.Button("Retry", Theme.Blue, panel._On_RetryMissionMode, Width).Label;
        others.Button("No", Theme.Blue, panel._On_NoClick, Width).Keyed("U_GiveUp");
        // A further Entrance on this node, beside the dimmer's fade from ResultScreen. The row
        // rises from 500 below, between 0.3 and 0.7 seconds.
        panel.Node.Entering(showcase.PopsIn(0.3f), others.SlidesIn(0, -500, 0.3f));
        return panel;
    }

    public static MissionFailPanelUI_Com Failure(Node canvas)
    {
        var panel = canvas.ResultScreen("Failure").Add<MissionFailPanelUI_Com>();
        var entrance = panel.MissionFailAniPanelUICom = panel.Node.Add<MissionFailAniPanelUI_Com>();
        panel.DF_MissionFailLabel = panel.Node.Headline("Heading", 480, 56, Theme.Red).At(0, ResultParts.HeadlineY + 20);

        var card = entrance.ResultCard(470);
        // The centre lies 14 above the card's top edge, so with half its size, 95, the ball stands
        // out by 109. The card's top is at -286 + 470 = 184, so the ball reaches 293, close under
        // the heading's centre at 316.
        var ball = card.Picture(Icon.FlatBall, 190).At(Anchor.Top, 0, 14).Node;
        panel.CurrentStageLabel = card.Text("Stage", Theme.DialogInnerWidth, 26, Theme.SoftText).At(0, 142);

        var results = entrance.ResultAllUIRect = card.Cover("Results");
        results.Text("Caption", 300, 20, Theme.Sky).Keyed("U_점수").At(0, 98);
        panel.ScoreLabel = results.Text("Score", Theme.DialogInnerWidth, 64).At(0, 48);

        var figures = results.Row().At(0, -48);
        panel.GoalLabel = Figure(figures, "Goals", "U_Goals", Icon.Ball);
        // The panel gets the whole group, which centres coin and sum as one, and its label
        // besides: both fields lead to the same text.
        panel.ImgTextCenterReposCom = GoldWon(figures);
        panel.MissionFailGoldLabel = panel.ImgTextCenterReposCom.TextLabel;
        panel.MPLabel = PrizeForAWin(results, -128);

        panel.UserGoldLabel = results.Text("Purse", Theme.DialogInnerWidth, 18, Theme.SoftText).At(0, -190);

        panel.DF_RetryBTNLabel = entrance.HomeAndPlay(panel._On_HomeBackClick, "Retry", Icon.Retry, panel._On_RetryMissionMode);
        // Bound to the results' own node, so these steps wait until the results are shown, while
        // the panel's steps below start with the screen.
        results.Entering(results.FadesIn(), figures.SlidesIn(0, -24));
        panel.Node.Entering(panel.DF_MissionFailLabel.Node.PopsIn(0.25f), ball.PopsIn(0.3f));
        return panel;
    }

    /// <summary>
    /// Where the button to buy comes, last of all so that no stray click buys. Until then the place charges up under a
    /// faint copy of the button's caption, so that it reads as on its way and not as a picture that failed to load.
    /// </summary>
    static void Socket(Node card, ExtraAniUI_Com entrance)
    {
        const float IconSize = Theme.ButtonHeight * 0.46f;
        var socket = card.Box("Socket", Theme.DialogInnerWidth, Theme.ButtonHeight).At(0, -226);
        socket.Plate(Theme.Well);
        // The charge lasts for the card's slide, 0 + 0.45 seconds, plus the entrance's delay.
        // These are read once, here, so a later change to DelayContinueBTNSec wouldn't reach the
        // charge.
        var (slide, faint) = (entrance.BGAnimationRect, Theme.SoftText.WithAlpha(0.55f));
        socket.Shape("Charge", Sprite.Rounded(Theme.Radius - 4), Theme.Go.WithAlpha(0.3f)).Stretched(4, 4, 4, 4)
            .With(charge => charge.Node.Add(new Charging
            {
                Seconds = slide.DelaySec + slide.DrationSec + entrance.DelayContinueBTNSec,
            }));
        socket.Picture(Icon.Play, IconSize, color: faint).At(Anchor.Left, 20 + IconSize / 2);
        // Starts 8 to the right of the icon, whose right edge is at 20 + IconSize. The size of 0
        // by 0 is a blank that Stretched fills in.
        socket.Paragraph("Caption", 0, 0, Theme.ButtonTextSize, faint).Stretched(IconSize + 28, 6, 18, 6).Keyed("U_이어하기");
    }

    /// <summary>The gold that the lost stage paid, which is none, as a figure beside the goals.</summary>
    static ImageNTextGroupCenterRepos_Com GoldWon(Node row)
    {
        // Repeats the measures of Figure in ResultParts, 80 high with the caption at 22 and the
        // sum at -13, so that it stands level with the goals. Change them together.
        var well = row.Box("Won", Theme.HalfButtonWidth, 80);
        well.Plate(Theme.Well);
        // Coin, gap and text take 32 + 10 + (HalfButtonWidth - 72) = HalfButtonWidth - 30, which
        // fits this box with 6 to spare.
        var sum = well.Box("Gold", Theme.HalfButtonWidth - 24, 40).At(0, -13);
        var group = sum.Add(new ImageNTextGroupCenterRepos_Com
        {
            RectImage = sum.Picture(Icon.Coin, 32), TextLabel = sum.Text("Sum", Theme.HalfButtonWidth - 72, 30), GabVal = 10,
        });
        well.Text("Caption", Theme.HalfButtonWidth - 20, 16, Theme.SoftText).At(0, 22).Keyed("U_GoldWon");
        return group;
    }

    /// <summary>What a win would have paid: faint and flat, so that it can't be taken for gold that was won.</summary>
    static Label PrizeForAWin(Node results, float y)
    {
        // Counted from the left, the caption starts at Inset and ends 142 from the right end; the
        // coin covers 122 to 96 from that end, which leaves another Inset between them.
        const float Height = 48, Inset = 20, ValueWidth = 76, CoinSize = 26;
        var faint = Theme.SoftText.WithAlpha(0.8f);
        var line = results.Box("Prize", Theme.DialogInnerWidth, Height).At(0, y);
        line.Plate(Theme.Well.WithAlpha(0.4f), Height / 2);
        line.Text("Caption", Theme.DialogInnerWidth - ValueWidth - CoinSize - 3 * Inset, 19, faint, TextAlign.Left)
            .At(Anchor.Left, (Theme.DialogInnerWidth - ValueWidth - CoinSize - Inset) / 2).Keyed("U_Prize");
        line.Picture(Icon.Coin, CoinSize, color: Color.White.WithAlpha(0.45f)).At(Anchor.Right, -(Inset + ValueWidth + CoinSize / 2));
        // The extra 8 moves the value towards the rim: it covers 88 to 12 from the right end, 8
        // clear of the coin.
        return line.Text("Value", ValueWidth, 24, faint, TextAlign.Right).At(Anchor.Right, -(Inset + ValueWidth / 2) + 8);
    }

    /// <summary>
    /// Calls the extension of the same name in ResultParts, not itself, then ties the caption to
    /// its text key, so that the caller is left with just the value to fill.
    /// </summary>
    static Label Figure(Node row, string name, string captionKey, string icon)
    {
        var (caption, value) = row.Figure(name, Theme.HalfButtonWidth, icon);
        caption.Keyed(captionKey);
        return value;
    }
}
