/*
 * Builds the two bars hidden and returns their panels, leaving it to the caller to show them. Both
 * stand on Strip, which makes the band, its edge line and its shadow for either end of the screen
 * and hands back the middle part for the contents. The top bar keeps its labels in the panel's
 * fields, while the bottom one only ties its buttons to actions.
 */
namespace FreeKick.Game;

/// <summary>The lobby's top and bottom bars.</summary>
public static class BarsLayout
{
    /// <summary>
    /// The browsers also use the top height, to put their close button below the bar.
    /// </summary>
    public const float TopHeight = 86, BottomHeight = 96;

    public static TopBarPanelUI_Com Top(Node canvas, csUIControl ui)
    {
        var bar = canvas.Cover("TopBar", active: false).Add<TopBarPanelUI_Com>();
        var page = Strip(bar.Node, edge: 1, TopHeight);
        page.Picture(Icon.Avatar, 56).At(Anchor.Left, 48);
        bar.PlayerNameLabel = page.Text("Name", 210, 23, align: TextAlign.Left).At(Anchor.Left, 192).Cuts();

        // The whole purse is the button, so a press on the coin, the sum or the plus opens the
        // free-gold panel.
        var purse = page.FlatButton("FreeGold", ui.SetChangeFreeGoldPanel, 208, 54).At(Anchor.Right, -124).Face!;
        purse.Plate(Color.Hex(0x050b1e, 0.8f), 27);
        purse.Picture(Icon.Coin, 42).At(Anchor.Left, 28);
        bar.PlayerGoldLabel = purse.Text("Gold", 100, 26, Theme.Gold, TextAlign.Right).At(-2, 0);
        var plus = purse.Shape("Plus", Sprite.Disc, Theme.Go).At(Anchor.Right, -27).Sized(40, 40);
        plus.BottomShade = new Color(0.75f, 0.8f, 0.8f);
        plus.Node.Picture(Icon.Plus, 24);
        return bar;
    }

    public static BottomPanelUI_Com Bottom(Node canvas, Action openBalls, Action openKickers)
    {
        var bar = canvas.Cover("BottomBar", active: false).Add<BottomPanelUI_Com>();
        List<(string Name, string Icon, Action Clicked)> entries =
        [
            ("Options", Icon.Gear, bar._On_OptionBTN),
            ("Balls", Icon.BallGlyph, openBalls),
            ("Kickers", Icon.Shirt, openKickers),
            ("Ranking", Icon.Ranking, bar._On_Rank2BTN),
        ];
        // Entries without an address are left out before the width is worked out, so no gap
        // remains in the row.
        if (GameSettings.Current.ReviewPageUrl != null)
            entries.Add(("Review", Icon.StarGlyph, bar._On_ReviewBTN));
        if (GameSettings.Current.DeveloperPage != null)
            entries.Add(("More", Icon.More, bar._On_MoreGameBTN));

        var row = Strip(bar.Node, edge: 0, BottomHeight).Row(gap: 0);
        // The buttons share the row equally: with all six each gets a sixth, with the four fixed
        // ones a quarter.
        var width = (Theme.Width - Theme.Margin) / entries.Count;
        foreach (var (name, icon, clicked) in entries)
        {
            var face = row.FlatButton(name, clicked, width, BottomHeight).Face!;
            face.Picture(icon, 42).At(0, 13);
            // The text key is made from the entry's name, so a renamed or new entry needs a
            // matching "Bar_" text.
            face.Text("Caption", width - 6, Theme.SmallTextSize, Theme.SoftText).At(0, -26).Keyed("Bar_" + name);
        }
        return bar;
    }

    /// <summary>A navy strip across the screen that casts a shadow on the list. Returns its middle part.</summary>
    static Node Strip(Node bar, float edge, float height)
    {
        // Catches the pointer, so that a press between the buttons doesn't reach the list behind.
        var strip = bar.Child("Strip").Band(edge, height).Add(new Image { Color = Theme.Navy, CatchesPointer = true }).Node;
        strip.Shape("Line", null, Theme.Blue.WithAlpha(0.6f)).Node.Band(1 - edge, 2);

        var shadow = strip.Shape("Shadow", null, Color.Black.WithAlpha(0.35f))
            .With(image => image.BottomShade = Color.Clear).Node;
        // Lies just outside the inner edge. The y scale is 1 for the top bar and -1 for the bottom
        // one, which turns the gradient over so that it fades away from the strip in both.
        shadow.Band(1 - edge, 12, inset: -12).LocalScale = new Vector3(1, 2 * edge - 1, 1);
        return strip.Page();
    }
}
