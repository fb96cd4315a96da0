namespace FreeKick.Game;

/// <summary>
/// Lays out the title over the live pitch, the curtain on the way to the stage list, and the question whether to quit.
/// </summary>
public static class TitleScreen
{
    public static Node Title(Node canvas, csUIControl screens)
    {
        var title = canvas.Cover("Title");
        title.Shape("Vignette", Widgets.SpriteOf(Icon.Vignette), Color.White.WithAlpha(0.55f));
        title.Shape("Shade", null, Theme.Navy.WithAlpha(0.62f))
            .With(shade => shade.BottomShade = Color.White.WithAlpha(0)).Node.Band(1, 330);

        var logo = title.Box("Logo").At(Anchor.Top, 0, -132);
        logo.Picture(Icon.Logo, 340, 230).Node.Add(new Breathing { Depth = 0.012f, Seconds = 3.2f });
        var motto = title.Box("Motto", 360, 38).At(Anchor.Top, 0, -270);
        motto.Plate(Theme.Navy.WithAlpha(0.88f), 19);
        screens.Trytry = motto.Text("Subtitle", 330, 22);

        var start = title.Box("Prompt").At(Anchor.Bottom, 0, 92);
        var button = start.Button("Start", Theme.Go, screens.OnClickStartBtn, 300, 88);
        button.Node.Add(new Breathing { Depth = 0.02f });
        screens.Startbtnlabel = button.Label.With(caption => caption.FontSize = 34);

        title.Entering(logo.PopsIn(0.05f, 0.55f), motto.FadesIn(0.4f), start.SlidesIn(0, -170, 0.25f, 0.5f));
        return title;
    }

    /// <summary>Covers the stage list until its bars are there, and takes the second click of a double click on Start.</summary>
    public static Node Curtain(Node canvas)
    {
        var curtain = canvas.Cover("Curtain", active: false);
        var cloth = curtain.Backdrop();
        curtain.Entering(cloth.Node.FadesOut(0.2f));
        return curtain;
    }

    public static QuitPanelUI_Com Quit(Node canvas)
    {
        var panel = canvas.Dialog("Quit").Add<QuitPanelUI_Com>();
        var column = panel.Node.CardColumn();
        column.Picture(Icon.Whistle, 96);
        panel.QuitLabel = column.Paragraph("Question", Theme.DialogInnerWidth, 76, 30);

        var answers = column.Row();
        answers.Button("Exit", Theme.Red, panel._On_QuitGameBTN, Theme.HalfButtonWidth).Keyed("U_QuitGame");
        answers.Button("Cancel", Theme.Go, panel._On_CancelBTN, Theme.HalfButtonWidth).Keyed("U_KeepPlaying");

        if (GameSettings.Current.DeveloperPage != null)
            column.Button("MoreGames", Theme.Blue, panel._On_MoreGameBTN, height: 60, icon: Icon.More).Keyed("U_MoreGames");
        return panel;
    }
}
