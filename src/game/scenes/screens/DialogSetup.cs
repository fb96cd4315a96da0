/*
 * Sets up the dialog service once and gives it factories in place of finished boxes, so that the
 * manager can make a box under the layer it chooses. The default layer has no dimmer and its boxes
 * bring their own, while the BG and Top layers each have one dimmer for the layer.
 */
namespace FreeKick.Game;

/// <summary>The dialog manager with its three layers and their boxes, in front of every screen, and the pop service.</summary>
public static class DialogSetup
{
    /// <summary>
    /// Below the fade's order of 100, so the fade can still cover an open dialog.
    /// </summary>
    public const int CanvasOrder = 50;

    public static void Build(Node root)
    {
        root.Child("Pops").Add<PanelEventAniManager_Com>();

        var canvas = root.Canvas("Dialogs", CanvasOrder);
        canvas.Add(new ModalTopCanvas
        {
            DefaultLayer = new DialogLayer(canvas.Cover("Default"), parent => MessageBox(parent, ownDimmer: true), null),
            BGLayer = DimmedLayer(canvas, "BG"),
            TopLayer = DimmedLayer(canvas, "Top"),
            LoadingModalBox = WaitingBox,
        });
    }

    public static MessageBox MessageBox(Node parent, bool ownDimmer = false)
    {
        const float MessageSize = 24, Above = 104, Below = 132;

        // Comes to 104 + 24 + 132 = 260, room for a single line of text.
        var node = parent.Box("MessageBox", 450, Above + MessageSize + Below);
        var dimmer = ownDimmer ? node.Dimmer().Node : null;
        var box = node.Add(new MessageBox { BTNDefaultSize = new Vector2(168, 66), Dimmer = dimmer });
        var card = node.Card(0).Stretched();

        box.Title = card.Text("Title", 380, Theme.TitleSize, Theme.Gold).At(Anchor.Top, 0, -52);
        // Stretched between fixed margins for title and buttons, so extra height given to the box
        // goes to the message.
        box.Message = card.Paragraph("Message", 0, 0, MessageSize).Stretched(30, Above, 30, Below);
        box.OKButtonType = Answer("OK", Theme.Go);
        // Shares the place of the plain OK button and starts hidden, so the box can swap one for
        // the other.
        box.DestructiveOKButton = Answer("OK", Theme.Destructive).Hidden();
        box.CancelButtonType = Answer("Cancel", Theme.Blue);
        box.IgnorButtonType = Answer("Ignore", Theme.Blue);
        box.CloseXBTN = card.CloseButton(() => { });
        return box;

        // Every answer starts at the bottom centre and without an action. The buttons overlap
        // until the box places those it uses.
        Button Answer(string name, Color color) => card.Button(name, color, null, 168, 66).At(Anchor.Bottom, 0, 66);
    }

    static DialogLayer DimmedLayer(Node canvas, string name)
    {
        var layer = canvas.Cover(name);
        // The dimmer starts hidden and is handed to the layer, which can show it when needed.
        return new DialogLayer(layer, parent => MessageBox(parent), layer.Dimmer().Hidden().Node);
    }

    static LoadingBox WaitingBox(Node parent)
    {
        var box = parent.Box("LoadingBox", 340, 200).Add<LoadingBox>();
        box.MessageBG = box.Node.Plate(Theme.Panel, 26);
        box.MessageBG.Node.Spinner(64).At(0, 36);
        box.Message = box.Node.Text("Message", 290, 26).At(0, -40);
        // A second, larger spinner outside the message plate, so it doesn't depend on the plate
        // being visible.
        box.WaitingBGImg = box.Node.Spinner(96);
        box.SecText = box.Node.Text("Seconds", 100, Theme.SmallTextSize, Theme.SoftText).At(0, -76);
        return box;
    }
}
