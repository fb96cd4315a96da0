/*
 * Begin and Countdown each build a hidden full-screen panel and store in its component the labels,
 * pictures and tints that it changes later. In both, a button stretched over the whole screen
 * takes the click that goes on. Band draws the strip of cloth behind the begin panel's texts.
 */
namespace FreeKick.Game;

/// <summary>Lays out what comes between the choice of a stage and play: the begin panel and the whistle.</summary>
public static class StageStartScreens
{
    const float BandHeight = 230, Overhang = 600;

    /// <summary>
    /// Begin turns these into sprites in the same order, so a new entry in the middle shifts the
    /// index of those behind it.
    /// </summary>
    static readonly string[] Emblems =
        [Icon.TicketShoot, Icon.TicketScore, Icon.TicketTarget, Icon.TicketTimeAttack, Icon.TicketCompare, Icon.TicketGoalPath];

    public static MissionBeginPanelUI_Com Begin(Node canvas)
    {
        var panel = canvas.Cover("Begin", active: false)
            .Add(new MissionBeginPanelUI_Com { Emblems = [.. Emblems.Select(Widgets.SpriteOf)] });
        panel.Node.Dimmer(Theme.Scrim.WithAlpha(0.3f));
        // Added before the home button, which therefore lies in front and gets its own clicks.
        panel.Node.FlatButton("Play", panel._On_PlayClick, 0, 0).Stretched().Sounding(null);

        // Below the goal mouth, so that the player sees what the objective speaks of.
        var banner = panel.Node.Child("Banner").Band(0.5f, BandHeight);
        banner.AnchoredPosition = new Vector2(0, -92);
        var band = Band(banner);

        // Centred on the banner's upper edge, so half of the emblem stands out above the cloth.
        // The rim of 96 around a face of 88 leaves a gold ring 4 units wide.
        var emblem = banner.Box("Emblem").At(Anchor.Top);
        emblem.Box("Rim", 96, 96).Shape("Disc", Sprite.Disc, Theme.Gold);
        emblem.Box("Face", 88, 88).Shape("Disc", Sprite.Disc, Theme.PanelLight);
        panel.Emblem = emblem.Picture(Emblems[0], 62);

        panel.TopLabel = banner.Headline("Stage", 480, 58, Theme.Gold).At(0, 26);
        panel.MissionDescriptLabel = banner.Paragraph("Objective", 480, 92, 28).At(0, -56);

        var hint = panel.Node.Box("Hint").At(Anchor.Bottom, 0, 118);
        panel.DF_TouchTextLabel = hint.Paragraph("Text", 330, 60).Outlined();
        panel.DF_TouchTextLabel.Node.Add<Breathing>();

        var home = panel.Node.Page().IconButton("Home", Icon.Home, panel._On_HomeBackClick, size: 68)
            .At(Anchor.BottomLeft, 54, 118);

        // The list refers to nodes made above, so it comes last. The stage name slides in from the
        // left and the objective from the right.
        panel.Node.Add<MissionBeginAniUI_Com>().TweenAnimationList =
        [
            band.Unfolds(),
            emblem.PopsIn(0.15f),
            panel.TopLabel.Node.SlidesIn(-400, 0), panel.TopLabel.Node.FadesIn(),
            panel.MissionDescriptLabel.Node.SlidesIn(400, 0, 0.1f), panel.MissionDescriptLabel.Node.FadesIn(0.1f),
            hint.FadesIn(0.5f),
            home.Node.PopsIn(0.25f, 0.25f),
        ];
        return panel;
    }

    public static cs321Ok Countdown(Node canvas)
    {
        var countdown = canvas.Cover("Countdown", active: false).Blocking().Add<cs321Ok>();
        countdown.SkipBTN = countdown.Node.FlatButton("Skip", countdown._On_SkipRunAct, 0, 0).Stretched().Sounding(null);

        var mark = countdown.Node.Box("Mark").At(0, -70);
        mark.Picture(Icon.Glow, 380, color: Theme.Gold.WithAlpha(0.45f));
        mark.Picture(Icon.Whistle, 96).At(0, 92);
        mark.Headline("Go", 330, 104).Keyed("U_StartMark").At(0, -12);
        // The tint sits on the parent of glow, whistle and word, so the three change together.
        countdown.TX0 = mark.Add<Tint>();
        return countdown;
    }

    // It overhangs the screen, so that its ends stay out of sight while the panel pops.
    static Node Band(Node banner)
    {
        // Negative insets push each end 600 units out. Over a banner 600 wide the band measures
        // 1800, and would still span it at a third of its size.
        var band = banner.Cover("Band").Stretched(left: -Overhang, right: -Overhang);
        band.Shape("Cloth", null, Theme.Panel.WithAlpha(0.95f)).BottomShade = new Color(0.5f, 0.52f, 0.56f);
        band.Shape("TopLine", null, Theme.Gold).Node.Band(1, 4);
        band.Shape("BottomLine", null, Theme.Gold).Node.Band(0, 4);
        return band;
    }
}
