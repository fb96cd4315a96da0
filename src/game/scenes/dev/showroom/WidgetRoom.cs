/*
 * Builds the widgets page as a tab window from a table that pairs each label with the method that
 * fills its page. Build adds the tabs in the table's order and hands each filler a shelf for its
 * cards, so a filler needs to know nothing of the tabs. All pages are filled at once, not when
 * they are first opened. Dialogs sends the result of its boxes to one answer label, and Layout
 * shows elements that change places with the shape of the window.
 */
namespace FreeKick.Game;

/// <summary>The UI toolkit's widgets, on the pages of a tab window.</summary>
public static partial class WidgetRoom
{
    public const string Name = "Widgets";

    /// <summary>
    /// The tab buttons are 52 high, which leaves 14 units free above the pages.
    /// </summary>
    const float TabsHeight = 66;

    public static void Build(Node root)
    {
        (string Label, Action<Node> Fill)[] pages =
            [("Switches", Switches), ("Motion", Motion), ("Dialogs", Dialogs), ("Small", Small), ("Layout", Layout)];

        var body = root.FlatRoom(Name, "The toolkit's controls, on the pages of a TabWindow");
        // The templates are set before the first tab is added, because they describe the button
        // and the page that a tab consists of.
        var tabs = body.Add(new TabWindow
        {
            ParentTabButton = body.Row(6, "Tabs").At(Anchor.Top, 0, -26),
            ParentTabWindow = body.Child("Pages").Stretched(top: TabsHeight),
            GuideTabButton = new Template("Tab", node => node.Sized(92, 52).Button("Tab", null, 92).Label.Stretched(5, 6, 5, 6)),
            GuideTabWindow = new Template("Page", node => node.Stretched()),
        });

        foreach (var (label, fill) in pages)
        {
            var tab = tabs.Editor_AddTab();
            // The label also becomes the name of the button's node.
            tab.TabButtonLabel = tab.TabBTN.Node.Name = label;
            tab.TabBTN.Label.FontSize = Theme.SmallTextSize;
            fill(tab.TabWindowPanel.Shelf());
        }
        // Comes after the loop, when each tab has its label.
        tabs.Editor_UpdateTabLabel();
    }

    static void Dialogs(Node shelf)
    {
        var answer = shelf.Exhibit("The last answer").Text("Answer", Showroom.InnerWidth, 30, Theme.Gold).Reading("None yet");

        var sets = shelf.Exhibit("MessageBox: the sets of answers");
        sets.Buttons(Set("Yes or no", MessageBoxButtons.YesNo), Set("Three answers", MessageBoxButtons.YesNoCancel));
        sets.Buttons(Set("Retry or cancel", MessageBoxButtons.RetryCancel),
            Set("Abort, retry, ignore", MessageBoxButtons.AbortRetryIgnore));

        // This canvas hangs on the scene root with the order of the dialogs, not inside the page.
        // Its boxes are made with a dimmer of their own, as they do not go through ModalTopCanvas.
        var bare = Scenes.Root.Canvas("BareBoxes", DialogSetup.CanvasOrder)
            .Add(new ModalCanvas { Template = parent => DialogSetup.MessageBox(parent, ownDimmer: true) });
        var layers = shelf.Exhibit("ModalTopCanvas: the layers");
        // The layer is passed as a number that falls towards the top: 2 for Default, 1 for BG and
        // 0 for Top.
        layers.Buttons(
            ("Default", () => ModalTopCanvas.OnTest_ModalBox(2)),
            ("BG", () => ModalTopCanvas.OnTest_ModalBox(1)),
            ("Top", () => ModalTopCanvas.OnTest_ModalBox(0)));
        layers.Buttons(
            ("Timer", () => ModalTopCanvas.BGMessageBoxTimerShow("This box closes itself.", 3, "Timer", Show, "OK")),
            ("Quit box", () => ModalTopCanvas.TopQuitGameMessageBoxShow("", "", Show, "OK", "Cancel")),
            ("No layer", BareBox));

        // The flag is passed on a second time, inverted, as the last argument. When the three
        // seconds run out, the callback writes to the same answer label as the boxes do.
        shelf.Exhibit("LoadingBox: three seconds of waiting")
            .Buttons(Waiting("With a text", false), Waiting("Picture only", true));

        // The first call asks for a box with OK alone and no callback. The second, made on the box
        // it returns, sets the callback, the OK and Cancel buttons and the X.
        void BareBox() => bare.Show("A box from ModalCanvas.", "No layer", null, MessageBoxButtons.OK)
            .Show(null, null, Show, MessageBoxButtons.OKCancel, DialogResult.Cancel, showX: true);

        // Writes the result's own name, so Cancel reads "Cancel".
        void Show(DialogResult result) => answer.Text = result.ToString();

        (string, Action) Set(string caption, MessageBoxButtons buttons) =>
            (caption, () => ModalTopCanvas.MessageBoxShow("Pick an answer.", caption, Show, buttons));

        (string, Action) Waiting(string caption, bool imageOnly) =>
            (caption, () => ModalTopCanvas.TopLoadingBox("Waiting...", 3, imageOnly, _ => answer.Text = "Timed out", !imageOnly));
    }

    static void Layout(Node shelf)
    {
        var card = shelf.Exhibit("OrientationUI_Com");
        var elements = card.Tray(330, "Elements");
        var twins = elements.Cover("Twins", active: false);
        // The index runs 0, 1, 2. The elements get x -140, 0 and 140, a row from left to right,
        // and their twins y 104, 0 and -104, a column from the top down. Each twin takes its
        // element's name and is an empty box that marks a place and a size.
        foreach (var (index, icon) in new[] { Icon.Ball, Icon.Trophy, Icon.Gift }.Index())
        {
            var element = elements.Picture(icon, 120).At((index - 1) * 140, 0).Node;
            twins.Box(element.Name, 90, 90).At(0, (1 - index) * 104);
        }

        var layouts = card.Add(new OrientationUI_Com { SrcTransform = elements, ProtaitUITransform = twins });
        // Runs once both sets exist, since it links the elements with their twins.
        layouts.EditorUISearchNOrientalUILink();
        // The layout is polled ten times a second, so a resized window is followed within about
        // 0.1 s.
        layouts.Every(0.1f, layouts.UpdateUI);
        card.Remark("A row in a wide window, a column in an upright one");
    }
}
