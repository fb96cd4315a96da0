/*
 * Walks through the game's start, lobby and options, and offers these and the legs on the pitch by
 * name in Legs. A leg gets a fresh game from NewPlayer or Reaching, moves through it by button
 * names and the back key, and disposes of it, so legs don't depend on each other or on their
 * order. The games share the album, which collects pictures, text faults and errors from all of
 * them, and take their window size and language from the constructor. Visit is the usual step:
 * press a button, then picture what it opened.
 */
namespace FreeKick.Playtest;

/// <summary>Plays through every screen and every sight of the game, and pictures each.</summary>
/// <param name="album">Where the pictures go.</param>
/// <param name="language">One of <see cref="LanguageCodes.All"/>.</param>
/// <param name="width">The window's width.</param>
/// <param name="height">The window's height.</param>
public sealed partial class Tour(Album album, string language, int width, int height)
{
    /// <summary>The parts of the tour, each of which starts games of its own.</summary>
    public IReadOnlyDictionary<string, Action> Legs => new Dictionary<string, Action>
    {
        ["start"] = Start,
        ["lobby"] = Lobby,
        ["options"] = Options,
        ["lessons"] = Lessons,
        ["stadiums"] = Stadiums,
        ["shots"] = Shots,
        ["targets"] = Targets,
        ["skills"] = Skills,
        ["saving"] = Saving,
        ["results"] = Results,
        ["bonus"] = Bonus,
    };

    /// <summary>
    /// Which page comes first depends on the country of the device. The game is started directly on
    /// a bare host, not through NewPlayer, so that these first pages are still to come.
    /// </summary>
    void Start()
    {
        (DeviceLocale, string)[] starts = [(LocaleIn("IE"), "consent"), (new("ko", "KR"), "terms"), (LocaleIn("US"), "logo")];
        foreach (var (locale, page) in starts)
        {
            using var host = new HeadlessHost { Locale = locale };
            using var game = new Driver(host, width, height);
            FreeKickGame.Start(game.Engine, new GameSettings());
            // The album can watch only after the start, since it also searches the scene that is
            // up for texts without a translation.
            album.Take(album.Watching(game), page, 0.9f);
        }
    }

    void Lobby()
    {
        using (var newcomer = NewPlayer())
        {
            album.Take(newcomer, "title", 1.5f);
            newcomer.Escape();
            album.Take(newcomer, "quit");
            Visit(newcomer, null, "Quit/Cancel");
            Visit(newcomer, "daily-gift", "Title/Start", 2);
            Visit(newcomer, "first-stage-list", "DailyGift/OK", 1.5f);
        }

        // The gold is chosen to do both: it pays for a ball, and what is left is too little for
        // the kicker further down.
        using var game = Reaching(23, gold: 2350).AtStageList();
        album.Take(game, "stage-list");
        Visit(game, "ranking", "BottomBar/Ranking");
        game.Escape();
        Visit(game, "free-gold", "TopBar/FreeGold");
        game.Escape();

        Visit(game, "ball-in-use", "BottomBar/Balls", 2);
        Visit(game, "dear-ball", "BallBrowser/Left");
        // Goes back to the ball in use before the search to the right begins.
        Visit(game, null, "BallBrowser/Right");
        // Balls that can't be bought, such as those already owned, offer no Buy button, so this
        // moves on until one does.
        while (!game.CanClick("BallBrowser/Buy"))
            Visit(game, null, "BallBrowser/Right");
        Visit(game, "ball-bought", "BallBrowser/Buy");
        game.Escape();
        game.Escape();

        Visit(game, "kicker-in-use", "BottomBar/Kickers", 2);
        Visit(game, "another-kicker", "KickerBrowser/Right");
        while (!game.CanClick("KickerBrowser/Buy"))
            Visit(game, null, "KickerBrowser/Right");
        album.Take(game, "kicker-for-sale");
        Visit(game, "kicker-too-dear", "KickerBrowser/Buy");
    }

    // With every address set, so that all buttons show. Nothing listens at the backend's, and that is reported.
    void Options()
    {
        const string Page = "https://example.com/";
        using var game = NewPlayer(country: "IE", excusing: "The backend's configuration is not used.", settings: new GameSettings
        {
            BackendUrl = "http://127.0.0.1:9", StorePageUrl = Page, ReviewPageUrl = Page, DeveloperPageUrl = Page,
        });
        game.AtStageList();
        album.Take(game, "full-bottom-bar");
        Visit(game, "options", "BottomBar/Options");
        foreach (var page in new[] { "Language", "Privacy", "Reset", "Help" })
        {
            Visit(game, $"options-{page.ToLowerInvariant()}", $"OptionsPanel/{page}");
            if (page == "Help")
            {
                // Turns the wheel much further than the page is long, to be sure of its end.
                game.Wheel(Screen.Size / 2, -100);
                album.Take(game, "options-help-end", 1.5f);
                // Covers all labels of the page, including those that neither of the two pictures
                // has in view.
                foreach (var label in game.Showing("HelpPage")!.AllInChildren<Label>())
                    album.Proofread(label, [label.Text]);
            }
            // Returns to the options panel, where the next page's button is.
            game.Escape();
        }
    }

    /// <summary>
    /// Without a picture name this only presses the button. The wait for the picture is then left
    /// out too, and the next step has to wait for what it needs.
    /// </summary>
    void Visit(TestGame game, string? picture, string button, float afterSeconds = 0.6f)
    {
        game.ClickWhenReady(button);
        if (picture != null)
            album.Take(game, picture, afterSeconds);
    }

    TestGame NewPlayer(string country = "US", GameSettings? settings = null, params string[] excusing) => album.Watching(
        TestGame.NewPlayer(host => host.Locale = LocaleIn(country), width: width, height: height, settings: settings), excusing);

    /// <summary>
    /// The album watches a second time once the progress is set, which also checks the texts of the
    /// scene that is up then. Missing texts are kept in a set, so a key found twice is listed once.
    /// </summary>
    TestGame Reaching(int stage, int gold = 5000, params string[] excusing) =>
        album.Watching(NewPlayer(excusing: excusing).WithProgress(stage, gold));

    /// <summary>
    /// Only the part before the hyphen is the language: "xx-YY" gives "xx". The script tells the
    /// two kinds of Chinese apart, and other languages get "Hans" as well.
    /// </summary>
    DeviceLocale LocaleIn(string country) =>
        new(language.Split('-')[0], country, language == LanguageCodes.TraditionalChinese ? "Hant" : "Hans");
}
