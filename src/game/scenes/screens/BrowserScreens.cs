/*
 * Builds both browsers from one generic layout, which differs only in the panel, the info card,
 * the handlers, the caption of the gauge and its upper end. The browser panel turns the pages and
 * closes, while the info component on the card owns the labels, the gauge and the buy and select
 * actions. Browser joins the two through panel.Info and returns the panel, still hidden.
 */
namespace FreeKick.Game;

/// <summary>The ball and kicker browsers, over the dressing room.</summary>
public static class BrowserScreens
{
    public static BallPanelUI_Com Balls(Node canvas)
    {
        // Made before the layout, because the button handlers passed along are methods of this
        // very object.
        var info = new BallInfoPanelUI_Com();
        return Browser(
            canvas, "BallBrowser", new BallPanelUI_Com(), info, info._On_BuyBallItem, info._On_SelectBallItem,
            "Browser_Curve", 1);
    }

    public static MemberPanelUI_Com Kickers(Node canvas, LobbyKicker model)
    {
        // Gets the lobby's model as well, which the ball browser has no need of.
        var info = new MemberInfoPanelUI_Com { Model = model };
        return Browser(
            canvas, "KickerBrowser", new MemberPanelUI_Com(), info, info._On_BuyMemberItem, info._On_SelectMemberItem,
            "Browser_Reach", 0.5f);
    }

    /// <summary>
    /// T ties the panel to an info card for the same kind of entry, so a ball panel can't be given
    /// a kicker card.
    /// </summary>
    static TPanel Browser<TPanel, T>(
        Node canvas, string name, TPanel panel, BrowserInfoPanel<T> info, Action buy, Action select,
        string controlKey, float bestControl)
        where TPanel : BrowserPanel<T> where T : struct, Enum
    {
        var page = canvas.Cover(name, active: false).Blocking().Add(panel).Node.Page();
        // Set lower by the height of the lobby's top bar, so that the bar doesn't cover it.
        page.IconButton("Close", Icon.Close, panel.Close, Theme.Red, 60).At(Anchor.TopRight, -50, -BarsLayout.TopHeight - 46);
        page.IconButton("Left", Icon.ArrowLeft, panel._On_LeftClick).At(Anchor.Left, 58, 110);
        page.IconButton("Right", Icon.ArrowRight, panel._On_RightClick).At(Anchor.Right, -58, 110);

        var card = page.Card(270, 500).At(Anchor.Bottom, 0, 155).Arriving();
        panel.Info = card.Add(info);
        info.NameLabel = card.Headline("Name", 340, 42).At(Anchor.Top, 0, -46);
        info.LockImg = card.Picture(Icon.Padlock, 46).At(Anchor.TopLeft, 46, -44);

        card.Text("Control", 290, 19, Theme.SoftText, TextAlign.Left).At(-77, 30).Keyed(controlKey);

        // The gauge starts below zero, so that even the plainest entry has a bar.
        info.BallControlSlider = card.Box("Gauge", 290, 20).At(-77, 0)
            .Add(new Slider { Min = -bestControl / 6, Max = bestControl, Interactable = false });
        // A control of 0 fills a seventh of the bar in both browsers: for an upper end of 1 the
        // range is -1/6 to 1, and 1/6 of 7/6 is 1/7.
        info.BallControlSlider.Bar = info.BallControlSlider.Node.Bar("Track", 290, 20, Theme.Sky);

        var extras = card.Row(gap: 6).At(156, 14);
        info.BallAddImg = extras.Picture(Icon.Ball, 46);
        info.TimeAddImg = extras.Picture(Icon.Stopwatch, 46);
        info.GoldAddImg = extras.Picture(Icon.Coin, 46);
        info.AddExtendLabel = extras.Text("Extra", 64, 30, Theme.Gold);
        info.LimiteImg = card.Picture(Icon.Trophy, 32).At(Anchor.TopRight, -40, -32);
        info.LimiteLabel = card.Text("NeededExp", 64, 16, Theme.Red).At(Anchor.TopRight, -40, -60);

        // Lies in the same place and size as the buy button, so only one of the two can be of use
        // at a time.
        info.SelectBTN = card.Button("Select", Theme.Go, select, 444).At(Anchor.Bottom, 0, 64);
        info.BuyBTN = card.Button("Buy", Theme.Gold, buy, 444).At(Anchor.Bottom, 0, 64).Keyed("Browser_Buy");
        // Keeps 230 free on the right of the 444 wide button, where the coin and the price go.
        info.BuyBTN.Label.Stretched(20, 6, 230, 6);
        info.GoldIcon = info.BuyBTN.Face!.Picture(Icon.Coin, 46).At(40, 0);
        info.GoldLabel = info.BuyBTN.Face!.Text("Price", 130, 32, Theme.Navy, TextAlign.Left).At(136, 0);
        return panel;
    }
}
