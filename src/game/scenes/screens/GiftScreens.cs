/*
 * Lays out two dialogs and returns their panels with the labels and handlers connected. The daily
 * gift is a fixed card with two pictures for two kinds of gift. The free-gold panel has only a
 * frame, and its offers come from a template: Offer builds the contents of one entry, and the
 * panel holds the template, the pool and the grid that receives them.
 */
namespace FreeKick.Game;

/// <summary>The daily gift and the free-gold panel.</summary>
public static class GiftScreens
{
    /// <summary>
    /// Used for both the grid's cells and the offer itself, so that the two agree.
    /// </summary>
    const float OfferWidth = 440, OfferHeight = 98;

    public static DailyGiftPanelUI_Com DailyGift(Node canvas)
    {
        var panel = canvas.Dialog("DailyGift").Add<DailyGiftPanelUI_Com>();
        var card = panel.Node.Card(580);
        card.Picture(Icon.Rays, 420, color: Theme.Gold.WithAlpha(0.5f)).At(0, 76).Turning(-24);
        panel.TitleLabel = card.Headline("Title", Theme.DialogInnerWidth, 44, Theme.Gold).At(Anchor.Top, 0, -58);

        // The order counts, as the panel holds them in an array: 0 is the gift, 1 is the picture
        // for no ads. They overlap in the middle of the card.
        panel.Icons = [card.Picture(Icon.GiftOpen, 220).At(0, 80).Node, card.Picture(Icon.NoAds, 220).At(0, 30).Node];
        // Only the gift pulses: it grows by 6 % in 0.7 seconds and shrinks back in the same time,
        // for as long as it runs.
        panel.Icons[0].Add(new TweenAnimation
        {
            Property = TweenProperty.Scale, Value = new Vector3(1.06f), Duration = 0.7f, Ease = Ease.InOutSine,
            Loops = Tween.Forever, LoopStyle = LoopStyle.Yoyo, PlaysWhenShown = true,
        });

        panel.GiftDescriptLabel = card.Headline("Amount", Theme.DialogInnerWidth, 60).At(0, -72);
        panel.GiftLabel = card.Paragraph("Gift", Theme.DialogInnerWidth, 56, color: Theme.SoftText).At(0, -140);
        card.Button("OK", Theme.Go, panel._On_OKBTNClickEvent, 280).Keyed("U_확인").At(Anchor.Bottom, 0, 72);
        return panel;
    }

    public static FreeGoldPanelUI_Com FreeGold(Node canvas)
    {
        var panel = canvas.Dialog("FreeGoldPanel").Add<FreeGoldPanelUI_Com>();
        var card = panel.Node.Card(740, 480);
        card.Headline("Title", 360, 42).At(Anchor.Top, 0, -52).Keyed("U_광고상점");
        card.CloseButton(panel._On_ClosePanel);

        var purse = card.Box("Purse", 220, 52).At(Anchor.Top, 0, -118);
        purse.Plate(Theme.Well, 26);
        purse.Picture(Icon.Coin, 40).At(Anchor.Left, 28);
        panel.GoldLabel = purse.Text("Gold", 140, 28, Theme.Gold).At(16, 0);

        // A single column, so the offers stand one below the other.
        panel.ParentCloneRect = card.Grid(1, OfferWidth, OfferHeight, gap: 12).At(0, -68);
        panel.UISpawnPool = panel.Node.Add<SpawnPool>();
        // Passes Offer as a method, so the layout of an entry is described there and not in this
        // panel.
        panel.CloneADVElementCom = new Template("Offer", Offer);
        return panel;
    }

    static void Offer(Node node)
    {
        node.Sized(OfferWidth, OfferHeight).Add<Tint>();
        node.Plate(Theme.Well);

        // Each entry has its own component, and its button calls that component. The handler
        // therefore knows which offer was pressed.
        var offer = node.Add<ADVGold_Element_Com>();
        offer.Thumbnail = node.Picture(Icon.Video, 72).At(Anchor.Left, 48);
        offer.DisCountLabel = node.Text("Amount", 196, 28, Theme.Gold, TextAlign.Left).At(Anchor.Left, 194, 24);
        offer.GoldLabel = node.Paragraph("Offer", 196, 44, 16, Theme.SoftText, TextAlign.Left).At(Anchor.Left, 194, -19).Cuts();
        offer.Button = node.Button("Take", Theme.Gold, offer._On_ItemBTNClickEvent, 132, 60).At(Anchor.Right, -78);
        // The button is only 132 wide, so a caption that is too long is cut.
        offer.Button.Label.Cuts();
    }
}
