/*
 * Builds the start scene as stacked covers on one canvas and hands them to two components.
 * TotalLodingMain holds the consent page, the Origin cover and the quit box; LoadingSceneMain,
 * which sits on the Origin cover, holds the terms and logo pages inside it. The covers start
 * inactive and the buttons only call methods of these components, so the layout here takes no
 * decision about what is shown. The language is set first, from the device or else English, before
 * any keyed text is made.
 */
namespace FreeKick.Game;

/// <summary>
/// Builds the scene that the game starts in: consent, the Korean terms, the logo, and a quit box over them all.
/// </summary>
public static class FirstScene
{
    public const string Name = "Loading";

    public static void Build(Node root)
    {
        // The saved game, with the player's own choice of language, is only loaded with the main scene.
        Texts.ChangeLanguage(Texts.DeviceCulture ?? LanguageCodes.English);

        var canvas = root.Canvas("Start");
        canvas.Backdrop();

        // Added before its pages, because their buttons are bound to its methods while they are
        // being built.
        var main = canvas.Add<TotalLodingMain>();
        main.GDPRLoading = ConsentPage(canvas, main.OnClickGDPROk);
        main.OriginLoading = canvas.Cover("Origin", active: false);
        // Made after both covers, so that it lies over whichever of them is showing.
        main.MessageBox_Form = QuitBox(canvas, main);

        var gate = main.OriginLoading.Add<LoadingSceneMain>();
        // The order matters to whoever indexes this array: 0 is the terms page, 1 is the logo.
        gate.MemSceneObj = [TermsPage(main.OriginLoading, gate), LogoPage(main.OriginLoading)];
    }

    /// <summary>
    /// Both answers run the same goOn, so the buttons differ in colour, caption and visibility
    /// only. Accept starts hidden, which leaves Decline as the one on offer until the page swaps
    /// them.
    /// </summary>
    static Node ConsentPage(Node canvas, Action goOn)
    {
        var page = canvas.Cover("Consent", active: false).Add<GDPRSceneMain>();
        var column = ConsentLayout.Card(page.Node, page._OnClickTermFirst, out page.MemToggle);
        page.NoAcceptBtn = column.Button("Decline", Theme.Blue, goOn).Keyed("Consent_Decline").Node;
        page.AcceptBtn = column.Button("Accept", Theme.Go, goOn).Keyed("Consent_Accept").Hidden().Node;
        return page.Node;
    }

    static Node TermsPage(Node parent, LoadingSceneMain gate)
    {
        var page = parent.Cover("Terms", active: false);
        var column = page.CardColumn(gap: 10);
        column.Text("Title", Theme.DialogInnerWidth, Theme.TitleSize).Keyed("Terms_Title");

        ConsentLayout.Notice(column, "Terms_UseText", 190);
        // The callback drops the box's new value, so the gate has to read the state from
        // MemToggle, which is filled below in the same order: use first, privacy second.
        var use = column.CheckBox("TermsOfUse", _ => gate._OnClickTermFirst()).Keyed("Terms_Use");
        ConsentLayout.Notice(column, "Consent_Text", 270);
        var privacy = column.CheckBox("Privacy", _ => gate._OnClickTermSecond()).Keyed("Terms_Privacy");

        gate.MemToggle = [use, privacy];
        return page;
    }

    static Node LogoPage(Node parent)
    {
        var page = parent.Cover("Logo", active: false);
        page.Picture(Icon.Rays, 900, color: Theme.Sky.WithAlpha(0.22f)).At(0, 50).Turning(-40);
        page.Picture(Icon.Logo, 420, 284).At(0, 50).Node.Add(new TweenAnimation
        {
            Property = TweenProperty.Scale, IsFrom = true, Delay = 0.2f, Duration = 0.5f, Ease = Ease.OutBack,
            PlaysWhenShown = true,
        });

        page.Add(new loadingTest
        {
            textScript = page.Text("Loading", 300, 26, Theme.SoftText).At(0, -240).Hidden(),
            logomusic = page.Add(new AudioSource { Clip = Audio.Clip("Sound/logo") }),
        });
        return page;
    }

    static Node QuitBox(Node canvas, TotalLodingMain main)
    {
        var dialog = canvas.Dialog("Quit");
        var column = dialog.CardColumn(gap: 24);
        column.Paragraph("Question", Theme.DialogInnerWidth, 96, 30).Keyed("게임을 종료하시겠습니까?");

        var answers = column.Row();
        answers.Button("Cancel", Theme.Blue, main.CloseMessageBox, Theme.HalfButtonWidth).Keyed("U_Cancle");
        answers.Button("OK", Theme.Red, main.QuitDirectApplication, Theme.HalfButtonWidth).Keyed("U_확인");
        return dialog;
    }
}
