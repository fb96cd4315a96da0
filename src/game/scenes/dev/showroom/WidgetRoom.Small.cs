/*
 * Fills the Small page with four cards: a centred icon and text, a long press beside a covered
 * button, a text with a link, and a long scrolling list. The first two have methods of their own
 * because their buttons change what the card shows.
 */
namespace FreeKick.Game;

public static partial class WidgetRoom
{
    static void Small(Node shelf)
    {
        CentredPair(shelf.Exhibit("ImageNTextGroupCenterRepos_Com"));
        Presses(shelf.Exhibit("LongPressEventTrigger and IgnoreRaycast"));

        var text = shelf.Exhibit("HrefManager").Text("Rich", Showroom.InnerWidth).Node;
        text.Add(new RichText { LinkColor = Theme.Sky }).SetMarkup($"A ![]({Icon.Coin}) in a text, and a [link](example)");
        // The name "example" must match the target written in the markup, as it ties the link to
        // its address.
        text.Add(new HrefManager { hyperLinkDetails = [new("example", "https://example.com/")] });

        var list = shelf.Exhibit("EX_ScrollRect: a press stops its coasting").Tray(170).Cover("List")
            .ScrollList(new EX_ScrollRect());
        list.Content.Add(new StackLayout { Gap = 8, Padding = (10, 10) });
        for (var row = 1; row <= 40; row++)
            list.Content.Text("Row", Showroom.InnerWidth).Reading($"Row {row}");
    }

    static void CentredPair(Node card)
    {
        var row = card.Row(10);
        var place = row.Box("Pair", 290, 52);
        var pair = place.Add(new ImageNTextGroupCenterRepos_Com
        {
            RectImage = place.Picture(Icon.Coin, 40), TextLabel = place.Text("Gold", 230, 30, Theme.Gold).Reading("5"),
            GabVal = 10,
        });
        // Needed here and again after each change of the text, since the pair is centred for the
        // width it has at the call.
        pair.UpdateCenter();
        row.Button("Longer", () =>
        {
            // Adds a zero for each click until the text has nine characters, 500000000; the next
            // click returns to 5.
            pair.TextLabel.Text = pair.TextLabel.Text.Length < 9 ? pair.TextLabel.Text + "0" : "5";
            pair.UpdateCenter();
        }, 140);
    }

    static void Presses(Node card)
    {
        var row = card.Row(10);
        Button held = row.Button("Hold me", null, 217), covered = row.Button("Under glass", null, 217);
        var said = card.Remark("Hold the one for a second; click through the other");
        held.Node.Add(new LongPressEventTrigger { onLongPress = () => said.Text = "That was a long press" });
        covered.Clicked = () => said.Text = "The click went through the glass";

        // The plate reaches 4 units past the button on each side, so it covers it wholly.
        var glass = covered.Node.Plate(Theme.Sky.WithAlpha(0.3f)).Stretched(-4, -4, -4, -4).Node;
        // The glass catches the pointer and has a button without an action, so it would swallow
        // the click if IgnoreRaycast did not let it through.
        glass.Get<Image>()!.CatchesPointer = true;
        glass.Add(new Button());
        glass.Add<IgnoreRaycast>();
    }
}
