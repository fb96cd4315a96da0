/*
 * Adds text fields, scroll areas, dropdowns and flat buttons to nodes as extension methods. They
 * build on one another: a dropdown's list is a scroll area filled with plain buttons, and a scroll
 * area gets its two bars from ScrollBar. Each method makes the graphics first and then passes them
 * to the component that drives them, so callers receive the finished component and only set its
 * options and callbacks.
 */
namespace FreeKick.Game;

/// <summary>The widgets that only developer scenes need.</summary>
public static class DevWidgets
{
    const float BarWidth = 12;

    /// <summary>Makes a node a field to type in.</summary>
    public static TextField TextField(this Node node, float textSize = Theme.TextSize)
    {
        // The plate catches the pointer so that a click anywhere in the field counts, not just one
        // on the text.
        node.Plate(Theme.Navy, 5).CatchesPointer = true;
        node.Shape("Rim", Sprite.Outline(5, 1), Theme.Sky);
        var label = node.Text("Text", 0, textSize, align: TextAlign.Left).Stretched(left: 6, right: 6);
        var caret = label.Node.Box("Caret", 1.5f, textSize).At(Anchor.Left).Add(new Image { Color = Theme.Gold }).Node;
        return node.Add(new TextField { Label = label, Caret = caret });
    }

    /// <summary>
    /// Makes a node a view with a bar on each side along which its content, to be sized by the caller, overflows.
    /// </summary>
    public static ScrollView ScrollArea(this Node node)
    {
        var view = node.ScrollList(new ScrollView { WheelStep = 66 });
        // With anchor and pivot both at the top left, content that the caller enlarges grows to
        // the right and downward, and its start stays in view.
        view.Content.At(Anchor.TopLeft).Pivot = Anchor.TopLeft;

        // The anchors span the right edge from bottom to top, so the bar follows the view's
        // height; the pivot on the right keeps its 12 units inside the view.
        var upright = node.Box("ScrollBar", BarWidth);
        (upright.AnchorMin, upright.AnchorMax, upright.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        ScrollBar(upright, view, horizontal: false);
        ScrollBar(node.Child("SidewaysBar").Band(0, BarWidth), view, horizontal: true);
        return view;
    }

    /// <summary>A dropdown. Its list lies over what was added to <paramref name="parent"/> before it.</summary>
    public static Dropdown Dropdown(this Node parent, string name, float width, float listHeight = 300)
    {
        const float Height = 56, RowHeight = 42, RowGap = 4, Padding = 8;
        var dropdown = parent.RaisedControl(new Dropdown(), name, Theme.Blue, width, Height);
        dropdown.Label = dropdown.Face!.Text("Caption", 0, 20, align: TextAlign.Left).Stretched(left: 18, right: 52);
        dropdown.Face!.Picture(Icon.ArrowDown, 24).At(Anchor.Right, -28);

        // The list is a child of the dropdown and starts hidden, so it moves with the control.
        dropdown.List = dropdown.Node.Box("List").Hidden();
        dropdown.List.Plate(Theme.PanelLight, 12);
        var rows = dropdown.List.Child("Options").Stretched(Padding, Padding, Padding, Padding).ScrollArea().Content;
        rows.Add(new StackLayout { Gap = RowGap, FitsAcross = true });
        dropdown.MakeRow = Row;
        return dropdown;

        // Makes the row for one option, and sizes the list on the way, because the number of
        // options is not known when the dropdown is built. The sizing is repeated for every row
        // with the same result.
        Button Row(string option)
        {
            // Each option takes 42 + 4 units and the padding 16. With the default limit of 300,
            // six options give 292 and fit; seven would need 338, so the list stops at 300 and
            // scrolls.
            var height = MathF.Min(listHeight, dropdown.Options.Count * (RowHeight + RowGap) + 2 * Padding);
            // The offset is that of the list's centre: half its height below the dropdown's lower
            // edge, and 4 more as a gap.
            dropdown.List.Sized(width, height).At(Anchor.Bottom, 0, -height / 2 - RowGap);
            // A list at its limit gives up 20 units of row width to the scroll bar, so the bar
            // does not cover the captions.
            var barRoom = height < listHeight ? 0 : Padding + BarWidth;
            return rows.PlainButton(option, Theme.Panel, width - 2 * Padding - barRoom, RowHeight, 18)
                .With(row => row.Label.Align = TextAlign.Left);
        }
    }

    /// <summary>A flat button that is named for its caption.</summary>
    public static Button PlainButton(this Node parent, string caption, Color color, float width, float height, float textSize)
    {
        var button = parent.FlatButton(caption, null, width, height).With(button => button.Travel = 1);
        // White and gold are the pale backgrounds that get navy text; any other colour gets white,
        // so a further pale one has to be added here.
        var isLight = color == Color.White || color == Theme.Gold;
        button.Face!.Plate(color, 5);
        button.Label = button.Face!.Text("Caption", 0, textSize, isLight ? Theme.Navy : Color.White).Reading(caption)
            .Stretched(left: textSize / 3, right: textSize / 3);
        return button;
    }

    /// <summary>
    /// The initialiser runs from top to bottom, so the track is made before the thumb and lies
    /// beneath it.
    /// </summary>
    static void ScrollBar(Node node, ScrollView view, bool horizontal) => node.Add(new ScrollBar
    {
        View = view,
        Horizontal = horizontal,
        Track = node.Plate(Theme.Navy, BarWidth / 2).With(track => track.CatchesPointer = true),
        Thumb = node.Plate(Theme.Sky, BarWidth / 2).Node,
    });
}
