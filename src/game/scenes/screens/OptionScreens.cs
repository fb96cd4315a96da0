/*
 * Builds the options panel and its four pages under one dialog node. The panel component is made
 * first, because the pages bind their buttons to its handlers, and those handlers are the way from
 * one page to another. Build stores each page in a field of the panel. The help and language pages
 * start inactive and share ListCard, which gives them a heading, a back button and a scrolled
 * list.
 */
namespace FreeKick.Game;

/// <summary>The options and their pages: help, languages and consent.</summary>
public static class OptionScreens
{
    const float Inner = Theme.DialogInnerWidth, RowHeight = 66;

    // In the order of their captions, "ImgTutorial_1" and on.
    static readonly string[] LessonPictures =
    [
        Icon.LessonSwipe, Icon.LessonSteer, Icon.LessonTarget, Icon.LessonClock, Icon.LessonPath, Icon.LessonExact,
        Icon.LessonAreas,
    ];

    public static OptionPanelUI_Com Build(Node canvas)
    {
        var panel = canvas.Dialog("OptionsPanel").Add<OptionPanelUI_Com>();
        panel.OptionPanelUICom = MainPage(panel);
        panel.HelperInfoPanelUICom = HelpPage(panel);
        panel.LangPanelUICom = LanguagePage(panel);
        panel.GDPRTextPanelUICom = ConsentPage(panel);
        return panel;
    }

    static Node MainPage(OptionPanelUI_Com panel)
    {
        var page = panel.Node.Cover("Main").Arriving();
        var column = page.CardColumn(gap: 12);
        // Goes on the column's parent, so that the column doesn't stack it as one more row.
        column.Parent!.CloseButton(panel._On_CloseOptionPanelUICom);
        column.Headline("Title", 340, 42).Keyed("Bar_Options");

        var switches = column.Row();
        panel.BGMToggleBtn = switches.MuteSwitch("Music", Icon.Music, panel._On_ChangeBGMTlg, Theme.HalfButtonWidth);
        panel.EffectToggleBtn = switches.MuteSwitch("Effects", Icon.Speaker, panel._On_ChangeEffectTlg, Theme.HalfButtonWidth);

        Entry("Language", Icon.Globe, "U_LangTitleLabel", panel._On_ShowLangPanel);
        Entry("Help", Icon.Help, "U_HelpTitle", panel._On_ShowHelpInfoPanelView);
        // The one entry whose node the panel keeps.
        panel.GDPRRESETBtn = Entry("Privacy", Icon.Shield, "Consent_Title", panel._On_ShowGDPRPanelView).Node;
        // This and the next condition are tested once, while the page is built. A row that is left
        // out takes no room, and a setting that changes later doesn't bring it in.
        if (LarkmoorManager.IsConfigured)
            Entry("Support", Icon.Mail, "U_CustomServie", panel._On_HivebeamClick);
        if (GameSettings.Current.StorePageUrl != null)
            Entry("Review", Icon.StarGlyph, "U_Review", panel._On_ReviewClick);
        Entry("Reset", Icon.Trash, "U_ResetGame", panel._On_ResetGameDataEvent, Theme.Red.Shaded(0.85f));

        // A column of its own, so that these small lines stand 2 apart and not 12 like the rows
        // above.
        var footer = column.Column(gap: 2);
        panel.LarkmoorUserID = footer.Text("SupportId", Inner, 20).Cuts();
        // Unlike the support row, the label is made in either case and merely switched off, so the
        // panel's field is set even without the service.
        panel.LarkmoorUserID.Node.SetActive(LarkmoorManager.IsConfigured);
        panel.LastSaveLabel = footer.Text("LastSave", Inner, Theme.SmallTextSize, Theme.SoftText);
        panel.VersionLabel = footer.Text("Version", Inner, Theme.SmallTextSize, Theme.SoftText);
        return page;

        // Adds to the column that it captures, so the order of the calls is the order of the rows.
        // Without a colour the button is blue.
        Button Entry(string name, string icon, string key, Action clicked, Color? color = null) =>
            column.Button(name, color ?? Theme.Blue, clicked, Inner, RowHeight, icon).Keyed(key);
    }

    static HelperInfoPanelUI_Com HelpPage(OptionPanelUI_Com panel)
    {
        const float Width = 444;

        var help = panel.Node.Cover("HelpPage", active: false).Arriving().Add<HelperInfoPanelUI_Com>();
        help.Lessons = ListCard(help.Node, "U_HelperTitle", 880, panel._On_BackHelperInfoViewClick);
        var list = help.Lessons.Content.Add(new StackLayout { Gap = Theme.Gap, Padding = (4, 16) }).Node;
        list.Paragraph("Story", Width, 110, 20, Theme.SoftText).Keyed("U_StroyDescript");

        foreach (var (index, picture) in LessonPictures.Index())
        {
            // The picture covers 12 to 264 from the top and the caption 274 to 374, which leaves
            // 10 between them and 10 below.
            var lesson = list.Box("Lesson", Width, 384);
            lesson.Plate(Theme.Well);
            lesson.Picture(picture, Width - 24, 252).At(Anchor.Top, 0, -138);
            // The index counts from 0 and the keys from 1: the first picture gets "ImgTutorial_1"
            // and the seventh "ImgTutorial_7". A picture added to the list needs a text under the
            // next key.
            lesson.Paragraph("Caption", Width - 32, 100, 20).At(Anchor.Bottom, 0, 60).Keyed($"ImgTutorial_{index + 1}");
        }
        return help;
    }

    static LangPanelUI_Com LanguagePage(OptionPanelUI_Com panel)
    {
        var page = panel.Node.Cover("LanguagePage", active: false).Arriving().Add<LangPanelUI_Com>();
        var content = ListCard(page.Node, "U_LangTitleLabel", 690, panel._On_HideLangPanel).Content.At(Anchor.Top);
        // Two cells and the gap make 2 * 216 + 12 = 444, which leaves 20 on either side of the 484
        // wide card.
        page.GridGroupCom = content.Add(new GridLayout { Columns = 2, CellSize = new Vector2(216, 70), Gap = 12 });
        // Names no language: the template takes the steps that build one entry, and the grid above
        // is where entries are laid out.
        page.CloneLangCheckUICom = new Template("Language", node =>
        {
            // Made before the toggle, whose Changed handler is a method of this entry.
            var entry = node.Add(new LangCheckElementUI_Com { m_ParentOptionUICom = panel });
            var toggle = entry.ThisToggle = node.RaisedControl(
                new Toggle { Changed = entry._On_ChangeSelect }, "Switch", Theme.Blue, 216, 70);
            // The check below is a child of this outline, so switching OnMark shows or hides both.
            toggle.OnMark = toggle.Face!.Shape("Chosen", Sprite.Outline(Theme.Radius, 4), Theme.Gold).Node;
            toggle.OnMark.Picture(Icon.Check, 24, color: Theme.Gold).At(Anchor.Left, 24);
            // The check covers 12 to 36 from the left, so an inset of 38 keeps the name off it;
            // the same inset on the right keeps the name centred.
            entry.LangLabel = toggle.Face!.Text("Name", 0, 24).Stretched(38, 4, 38, 4).With(name => name.Wrap = true);
        });
        return page;
    }

    static GDPRTextPanelUI_Com ConsentPage(OptionPanelUI_Com panel)
    {
        var page = panel.Node.Dialog("ConsentPage").Arriving().Add<GDPRTextPanelUI_Com>();
        // Card returns the column for the buttons and fills MemToggle through an out argument,
        // which is why MemToggle has to stay a field: C# can't pass a property that way.
        var column = ConsentLayout.Card(page.Node, page._OnClickTermFirst, out page.MemToggle);
        // Back and OK call the same handler, so the click itself doesn't tell it which of the two
        // was pressed.
        page.NoAcceptBtn = column.Button("Back", Theme.Blue, panel._On_BackEvent_GDPRUI).Keyed("Consent_Back").Node;
        page.AcceptBtn = column.Button("OK", Theme.Go, panel._On_BackEvent_GDPRUI).Keyed("U_확인").Node;
        return page;
    }

    static ScrollView ListCard(Node page, string titleKey, float height, Action back)
    {
        var card = page.Card(height, 484);
        // Covers 20 to 78 from the card's top and left edges, clear of the list, which starts at
        // 98.
        card.IconButton("Back", Icon.Back, back, size: 58).At(Anchor.TopLeft, 49, -49);
        card.Headline("Title", 310, 38).At(Anchor.Top, 0, -48).Keyed(titleKey);
        return card.Cover("View").Stretched(0, 98, 0, 22).ScrollList(new ScrollView());
    }
}
