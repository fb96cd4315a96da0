/*
 * Build makes a hidden panel with a scrolling view and fills its content with pooled rows, whose
 * number comes from InfiniteScroll. Row makes each of them with a line of stage tiles, a help
 * button and a banner in the same space. StageButton makes one tile and hands its pictures and
 * labels to csLevel1Panel. No stage data is filled in here; the tiles leave with blank numbers.
 * PenaltyArea only decorates the sides.
 */
namespace FreeKick.Game;

/// <summary>The stage list between the lobby's bars.</summary>
public static class StageListLayout
{
    const float RowWidth = 500, RowHeight = 158, TileWidth = 116, TileHeight = 146;

    public static ScrollPagePanelUI_Com Build(Node canvas)
    {
        var panel = canvas.Cover("StageList", active: false).Add<ScrollPagePanelUI_Com>();
        panel.Node.Backdrop();
        PenaltyArea(panel.Node, side: -1);
        PenaltyArea(panel.Node, side: 1);

        // The seven pooled rows can keep five rows' height filled, so the view doesn't grow with a tall window.
        var view = panel.Node.Child("View")
            .Band(1, Theme.Height - BarsLayout.TopHeight - BarsLayout.BottomHeight, inset: BarsLayout.TopHeight);
        // One step of the wheel moves half a row, 79 units.
        var content = view.ScrollList(new EX_ScrollRect { WheelStep = RowHeight / 2 }).Content;

        var list = panel.ChildInfiniteScroll = content.Add<InfiniteScroll>();
        content.Add<InGameScrollItemContaner_Com>();
        for (var i = 0; i < list.instantateItemCount; i++)
            list.ScrollListTest.Add(Row(content, panel));

        // The first pooled row doubles as the prototype, so the pool needs at least one row or
        // this index throws.
        list.itemPrototype = list.ScrollListTest[0];
        panel.ChildRowItemCom = list.itemPrototype.Get<InGameScrollRowItem_Com>()!;
        return panel;
    }

    // Chalk lines for the room that a wide window leaves beside the list; in a narrow one there is none, and they don't show.
    static void PenaltyArea(Node list, int side)
    {
        // Counted from the middle of the window: each side's room starts 40 units outside the
        // design width, so it has no width until the window is more than 80 units wider than the
        // design.
        const float Clearance = Theme.Width / 2 + 40;
        var room = list.Cover("Sideline").Stretched(left: side > 0 ? Clearance : 0, right: side < 0 ? Clearance : 0);
        (room.AnchorMin, room.AnchorMax) = side < 0 ? (Anchor.BottomLeft, Anchor.Top) : (Anchor.Bottom, Anchor.TopRight);
        // Cuts the chalk off at the edge of the room, since the boxes keep their size however
        // narrow it is.
        room.Add<Mask>();

        var inner = side < 0 ? Anchor.Right : Anchor.Left;
        // The last number is the distance of a box's middle from the room's inner edge, and side
        // mirrors it. The first box spans 150 to 510 and the second 380 to 510, so they share
        // their outer line; the third starts at 507 and overlaps that line.
        foreach (var (width, height, x) in new[] { (360, 640, 330), (130, 300, 445), (56, 130, 535) })
            room.Box("Box", width, height).At(inner, x * side).Shape("Chalk", Sprite.Outline(6, 4), Theme.Sky.WithAlpha(0.13f));
        room.Picture(Icon.Ball, 150, color: Color.White.WithAlpha(0.1f)).At(inner, 265 * side).Turning(40 * side);
    }

    /// <summary>
    /// Builds one tile without a click action of its own. The three tile pictures and the ticket
    /// sprites are handed over together so that csLevel1Panel can switch between them.
    /// </summary>
    public static csLevel1Panel StageButton(Node parent)
    {
        var button = parent.FlatButton("Stage", null, TileWidth, TileHeight).Sounding(null);
        var face = button.Face!;
        var stage = button.Node.Add(new csLevel1Panel
        {
            BTNBGImage = face.Shape("Tile", null, Color.White),
            BGSpriteImg = face.Picture(Icon.TicketShoot, 58).At(Anchor.TopRight, -34, -38),
            LevelNum = face.Text("Number", 46, 28).At(Anchor.TopLeft, 29, -30).Outlined(),
            LockImg = face.Picture(Icon.Lock, 28, color: Theme.SoftText).At(Anchor.Bottom, 0, 28),
            StarSlots = face.Cover("Stars"),
            m_DefaultBTNImage = Widgets.SpriteOf(Icon.TileOpen),
            m_HightBTNImage = Widgets.SpriteOf(Icon.TileCurrent),
            m_HideBTNImage = Widgets.SpriteOf(Icon.TileLocked),
            TicketShootSprite = Widgets.SpriteOf(Icon.TicketShoot),
            TicketScoreSprite = Widgets.SpriteOf(Icon.TicketScore),
            TicketTargetSprite = Widgets.SpriteOf(Icon.TicketTarget),
            TicketTimeAttackSprite = Widgets.SpriteOf(Icon.TicketTimeAttack),
            TicketCompareSprite = Widgets.SpriteOf(Icon.TicketCompare),
            TicketGoalPathSprite = Widgets.SpriteOf(Icon.TicketGoalPath),
            TweenDarkColor = new Color(0.96f, 0.84f, 0.66f),
            UnActiveTextColor = Color.White.WithAlpha(0.4f),
            UnActiveColor = Color.White.WithAlpha(0.7f),
        });

        // Coin and amount are children of the tinted box, so one tint governs both.
        stage.RewardTint = face.Box("Prize", 80, 24).At(0, -9).Add<Tint>();
        stage.RewardTint.Node.Picture(Icon.Coin, 21).At(Anchor.Left, 14);
        stage.ResultGoldLabel = stage.RewardTint.Node.Text("Gold", 52, 18, align: TextAlign.Left)
            .At(Anchor.Right, -24).Outlined();

        // The slots sit at -32, 0 and 32, edge to edge. Each full star lies on its empty one, and
        // the list holds the full stars from left to right.
        for (var i = -1; i <= 1; i++)
        {
            var slot = stage.StarSlots!.Picture(Icon.StarEmpty, 32).At(Anchor.Bottom, 32 * i, 28);
            stage.StarImageList.Add(slot.Node.Picture(Icon.Star, 32));
        }
        return stage;
    }

    /// <summary>
    /// Builds one hidden row. Its 158 units are 12 of gap at the top and 146 of tile.
    /// </summary>
    static Node Row(Node content, ScrollPagePanelUI_Com panel)
    {
        var node = content.Box("Row", RowWidth, RowHeight).At(Anchor.Top).Hidden();
        // With the pivot at the top, the row's position is that of its upper edge and not of its
        // middle.
        node.Pivot = Anchor.Top;
        var row = node.Add<InGameScrollRowItem_Com>();
        var inside = node.Cover("Inside").Stretched(top: RowHeight - TileHeight);

        const int Columns = ScrollPagePanelUI_Com.RowCount;
        for (var column = 0; column < Columns; column++)
        {
            // Tile middles run from 58 in the first column to 442 in the last, so the outer tiles
            // touch the row's edges. The 1f keeps the division from being cut to whole numbers,
            // and there must be at least two columns, as one would give 0 / 0.
            var x = float.Lerp(TileWidth / 2, RowWidth - TileWidth / 2, column / (Columns - 1f));
            row.ChildBTNList.Add(StageButton(inside).At(Anchor.Left, x));
        }

        row.HelperBTN = HelpRow(inside, panel._On_TopHelperClick);
        row.BannerBTN = inside.FlatButton("Banner", panel._On_TopBannerClick, RowWidth, TileHeight);
        row.BannerBTN.Face!.Plate(Theme.Well);
        row.BannerImage = row.BannerBTN.Face!.Shape("Picture", null, Color.White)
            .Stretched(6, 6, 6, 6).With(image => image.KeepAspect = true);
        // A sibling of the banner button and not its child, so it can show while the button is
        // hidden.
        row.BannerStandIn = inside.Picture(Icon.Banner, RowWidth, TileHeight).Node;
        return node;
    }

    /// <summary>
    /// From the left, the badge takes 26 to 106 and the texts 126 to 426, which leaves the end of
    /// the row to the arrow.
    /// </summary>
    static Button HelpRow(Node parent, Action clicked)
    {
        var button = parent.FlatButton("Help", clicked, RowWidth, TileHeight);
        var face = button.Face!.Raised(Theme.PanelLight, lip: 7).Node;
        var badge = face.Shape("Badge", Sprite.Disc, Theme.Sky).At(Anchor.Left, 66).Sized(80, 80);
        badge.BottomShade = new Color(0.6f, 0.75f, 0.95f);
        badge.Node.Picture(Icon.Help, 50);

        face.Text("Title", 300, 32, align: TextAlign.Left).At(Anchor.Left, 276, 24).Keyed("U_HelpTitle");
        face.Paragraph("Subtitle", 300, 50, 20, Theme.SoftText, TextAlign.Left).At(Anchor.Left, 276, -26).Keyed("U_HelpSubTitle");
        face.Picture(Icon.ArrowRight, 34, color: Theme.SoftText).At(Anchor.Right, -38);
        return button;
    }
}
