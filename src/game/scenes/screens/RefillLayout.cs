/*
 * Builds the dialog in which a skill is refilled for gold, and hands the parts that vary with the
 * skill and the purse to the panel component. The layout knows no particular skill: it starts with
 * the first icon, and the panel holds sprites for the others.
 */
namespace FreeKick.Game;

/// <summary>Lays out the panel that refills a skill.</summary>
public static class RefillLayout
{
    public static BuyItemPanelUI_Com Build(Node hud)
    {
        // The sprites keep the order of HudLayout.SkillIcons, so an index into one list fits the
        // other.
        var panel = hud.Dialog("Refill")
            .Add(new BuyItemPanelUI_Com { SkillImgList = [.. HudLayout.SkillIcons.Select(Widgets.SpriteOf)] });
        var card = panel.Node.Card(590);
        card.CloseButton(panel._On_ClosePanel);
        panel.SkillNameTxt = card.Headline("Name", 360, 40, Theme.Gold).At(0, 240);

        var showcase = card.Box("Showcase").At(0, 112);
        showcase.Picture(Icon.Rays, 250, color: Theme.Sky.WithAlpha(0.5f)).Turning(-14);
        panel.SkillImg = showcase.Picture(HudLayout.SkillIcons[0], 156);
        showcase.Headline("Uses", 100, 46).Reading($"+{Skill.UsesOfRefill}").At(84, -54);

        panel.SkillInfotext = card.Paragraph("Info", Theme.DialogInnerWidth, 84).At(0, -26);

        var sums = card.Row().At(0, -116);
        panel.MemPlayerMoneyTxt = Sum(sums, "Purse", "U_YourGold", Color.White);
        panel.SkillPay = Sum(sums, "Price", "U_Price", Theme.Gold);
        // The key has to match the text table letter for letter, spelling and dots included.
        panel.ShortOfGold = card.Text("ShortOfGold", Theme.DialogInnerWidth, 18, Color.Hex(0xff8a80))
            .Keyed("Item Purcher Not Enough Gold..").At(0, -172).Node;
        panel.BuyButton = card.Button("Buy", Theme.Go, panel.OnItemBuyBtnClick).At(0, -226);

        panel.Node.Entering(card.PopsIn(seconds: 0.3f), panel.Node.FadesIn(seconds: 0.15f), showcase.PopsIn(0.12f));
        return panel;
    }

    static Label Sum(Node row, string name, string captionKey, Color color)
    {
        var well = row.Box(name, Theme.HalfButtonWidth, 76);
        well.Plate(Theme.Well);
        well.Text("Caption", 170, 16, Theme.SoftText).Keyed(captionKey).At(0, 21);
        well.Picture(Icon.Coin, 32).At(-56, -12);
        // Left-aligned so that a number of any length starts beside the coin: the coin ends at -40
        // and the text begins at 26 - 58 = -32.
        return well.Text("Gold", 116, 28, color, TextAlign.Left).At(26, -12);
    }
}
