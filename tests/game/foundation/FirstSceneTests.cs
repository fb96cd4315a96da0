/*
 * Checks the first scene: which page it opens with, what it stores, and when it hands over to the
 * main scene. The host is a field of its own, so its store can be filled before the game starts
 * and read after it has ended. Start sets the locale on that host before it creates the Driver and
 * runs two frames before a test looks.
 */
namespace FreeKick.Game.Tests;

public sealed class FirstSceneTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The case of the stored text matters: "false" still brings up the consent page, while "False"
    /// counts as answered. For Korean the mere presence of Agree is enough, whatever its value. The
    /// language decides even when written in lower case.
    /// </summary>
    [Theory]
    [InlineData("de-de", null, null, "Consent")]
    [InlineData("fr-FR", "GDPRAGREE", "false", "Consent")]
    [InlineData("de-DE", "GDPRAGREE", "False", "Logo")]
    [InlineData("en-GB", null, null, "Logo")]
    [InlineData("ko-KR", null, null, "Terms")]
    [InlineData("ko-KR", "Agree", "anything", "Logo")]
    [InlineData("C", null, null, "Logo")]
    public void The_first_page_follows_the_locale_and_what_was_agreed(string locale, string? key, string? value, string page)
    {
        if (key != null)
            host.Store.Values[key] = value!;
        using var game = Start(locale);

        // Collects whichever of the three pages show, so a second page beside the right one fails
        // as well.
        Assert.Equal([page], new[] { "Consent", "Terms", "Logo" }.Where(game.IsShowing));
    }

    /// <summary>
    /// The store follows the ticks and not the button: one tick leaves "true", two leave "false",
    /// and with none nothing is written.
    /// </summary>
    [Theory]
    [InlineData(0, "Decline", null)]
    [InlineData(1, "Accept", "true")]
    [InlineData(2, "Decline", "false")]
    public void Consent_is_stored_as_it_was_last_ticked_and_either_answer_leads_on(int ticks, string answer, string? stored)
    {
        using var game = Start("de-AT");
        for (var i = 0; i < ticks; i++)
            game.Click("Consent/Term");
        game.Click("Consent/" + answer);

        Assert.True(game.IsShowing("Logo"));
        Assert.Equal(stored, host.Store.Values.GetValueOrDefault("GDPRAGREE"));
    }

    [Fact]
    public void The_Korean_terms_need_both_ticks_and_are_remembered_on_quitting()
    {
        using (var game = Start("ko-KR"))
        {
            game.Click("Terms/Privacy");
            // Three seconds with a single tick must lead nowhere; the second tick then leads on
            // without another button.
            game.Seconds(3);
            Assert.False(game.IsShowing("Logo"));
            game.Click("Terms/TermsOfUse");
            Assert.True(game.IsShowing("Logo"));
        }
        // Read after the game has been disposed, because the answer has to outlast it. The value
        // is 0, which still counts as agreed since only the key is looked for.
        Assert.Equal(0, host.Store.Values["Agree"]);
    }

    [Theory]
    [InlineData(true, 1.7f, 2.2f)]
    [InlineData(false, 0.3f, 0.5f)]
    public void The_main_scene_comes_when_the_jingle_is_over_or_missing(bool jingle, float earliest, float latest)
    {
        using var game = Start("en-US");
        // With no clip there is no jingle to wait for, and the main scene is due within half a
        // second instead of about two.
        if (!jingle)
            Scenes.Find<loadingTest>()!.logomusic.Clip = null;

        game.Until(() => Scenes.Current == MainScene.Name);
        Assert.InRange(Time.Now, earliest, latest);
    }

    [Fact]
    public void Escape_opens_and_closes_the_quit_box_and_its_OK_quits()
    {
        using var game = Start("de-DE");
        game.Escape();
        // The quit box lies over the page and keeps its buttons from being clicked until Escape
        // closes it.
        Assert.False(game.CanClick("Consent/Decline"));
        game.Escape();
        Assert.True(game.CanClick("Consent/Decline"));

        game.Escape();
        game.Click("Quit/OK");
        Assert.True(game.Engine.QuitRequested);
    }

    Driver Start(string locale)
    {
        // Must come before FreeKickGame.Start, which picks the first page by this locale.
        host.Locale = DeviceLocale.Parse(locale);
        var game = new Driver(host);
        FreeKickGame.Start(game.Engine, new GameSettings());
        game.Frames(2);
        return game;
    }
}
