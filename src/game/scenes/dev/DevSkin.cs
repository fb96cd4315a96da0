/*
 * Answers the immediate-mode tools' requests for controls with the theme's own widgets, built on
 * the node that the tool passes in. The node's size must be settled beforehand, since Button picks
 * its style from it. Most of the methods only forward to a shared widget helper with a small text
 * size.
 */
namespace FreeKick.Game;

/// <summary>The theme, for the tools that draw themselves in immediate mode.</summary>
public sealed class DevSkin : IGuiSkin
{
    const float SmallText = 13, SmallestRaisedButton = 40, TitleHeight = 18;

    public Button Button(Node node, string text, Color? background)
    {
        var (width, height) = (node.Size.X, node.Size.Y);
        // The shorter side decides: 150 by 40 gives a raised button, 150 by 39 a flat one.
        if (MathF.Min(width, height) >= SmallestRaisedButton)
            return node.Button("Button", background ?? Theme.Blue, null, width, height).Captioned(text).Stretched();

        // A tab at the screen's edge reads upward.
        var isTab = height > 2 * width;
        var button = node.PlainButton(text, background ?? (isTab ? Theme.Gold : Theme.Blue), 0, 0, SmallText).Stretched();
        // Width and height are swapped because the label is then turned by 90 degrees: on a tab of
        // 20 by 100 it is laid out as 100 by 20 and fits once upright.
        if (isTab)
            button.Label.At(0, 0).Sized(height, width).Node.LocalEuler = new Vector3(0, 0, 90);
        return button;
    }

    public Label Label(Node node) => node.Text("Text", 0, Theme.SmallTextSize, Theme.SoftText).Stretched();

    public Graphic Box(Node node) => node.Plate(Theme.Sky.WithAlpha(0.35f), 2);

    public TextField TextField(Node node) => node.TextField(SmallText);

    public ScrollView ScrollView(Node node) => node.ScrollArea();

    /// <summary>
    /// The parts are added from back to front: shadow, panel, title bar, rim. The returned label is
    /// the title, left for the caller to fill.
    /// </summary>
    public Label Window(Node node)
    {
        node.Shape("Shadow", Sprite.Blurred(8, 16), Color.Black.WithAlpha(0.5f)).Stretched(-16, -12, -16, -20);
        node.Plate(Theme.Panel, 8).CatchesPointer = true;
        var bar = node.Child("TitleBar").Band(1, TitleHeight);
        bar.Plate(Theme.Navy, 8);
        node.Shape("Rim", Sprite.Outline(8, 1), Theme.Sky.WithAlpha(0.5f));
        return bar.Text("Title", 0, SmallText, Theme.Gold).Stretched(left: 8, right: 8);
    }
}
