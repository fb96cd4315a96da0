/*
 * Shows a scrolling grid of named sprites, a button for each font known to the program, and a list
 * that a font selector fills itself. List makes the scrolling area for the first and the last of
 * these.
 */
namespace FreeKick.Game;

/// <summary>The sprite manager's table, and the two font tools.</summary>
static class SpriteRoom
{
    public const string Name = "Sprites and fonts";

    public static void Build(Node root)
    {
        var shelf = root.FlatRoom(Name, "Sprites by name, and fonts to try out").Shelf();

        var grid = List(shelf.Exhibit("SpriteManager"), 250).Grid(4, 102, 84, gap: 6);
        // The table supplies the names, while the picture is looked up through SpriteManager, so
        // the grid shows what the manager returns for each name.
        foreach (var name in Icon.BySpriteName.Keys)
        {
            var cell = grid.Child(name);
            cell.Box("Sprite", 56, 56).At(0, 12)
                .Add(new Image { Sprite = SpriteManager.GetI.Editor_GetSpriteByNameDic(name), KeepAspect = true });
            cell.Text("Name", 102, 12, Theme.SoftText).Reading(name).At(0, -30);
        }

        root.Child("Fonts").Add<UITextLabelALLChangeFont>();
        shelf.Exhibit("UITextLabelALLChangeFont").Buttons(
            [.. Font.All.Select(
                font => (font.Name, (Action)(() => UITextLabelALLChangeFont.AllFontChangeCustomProcess(font.Name))))]);

        var fonts = List(shelf.Exhibit("exm_FontSelector: the fonts of this machine"), 240);
        // The selector calls AddButton when it wants a button, and each call appends one to the
        // list. The width leaves room for the list's padding of 10 on either side.
        fonts.Add(
            new exm_FontSelector { AddButton = () => fonts.PlainButton("Font", Theme.Blue, Showroom.InnerWidth - 20, 48, 20) });
    }

    /// <summary>
    /// Returns the scrolled content and not the tray, so whatever is added to it moves with the
    /// list.
    /// </summary>
    static Node List(Node card, float height) =>
        card.Tray(height).Cover("List").ScrollList(new ScrollView()).Content.Add(new StackLayout { Gap = 6, Padding = (10, 10) })
            .Node;
}
