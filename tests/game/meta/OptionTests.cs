/*
 * Goes through the options panel and the pages that open from it: language, sound, privacy, reset,
 * help and support. AtOptions opens the panel on a new player's game, and the tests go on by
 * clicking and by Escape, which closes the topmost panel. Whether a choice was kept is read from
 * the store or after a restart.
 */
namespace FreeKick.Game.Tests;

public sealed class OptionTests
{
    [Fact]
    public void Choosing_a_language_relabels_every_open_panel_and_is_remembered()
    {
        using var game = AtOptions();
        game.ClickWhenReady("OptionsPanel/Language");
        game.ClickWhenReady("LanguagePage/Korea");
        // Clicking the language that is already chosen must not switch it off; the next check
        // wants exactly one entry on.
        game.Click("LanguagePage/Korea");

        Assert.Equal(["Korea"],
            Scenes.All<LangCheckElementUI_Com>().Where(entry => entry.ThisToggle.IsOn).Select(entry => entry.Node.Name));
        // The three texts belong to different panels that are open at once, so relabelling just
        // the topmost would fail.
        Assert.Equal(("언어", "설정", "게임 방법"),
            (game.TextOf("LanguagePage/Title"), game.TextOf("BottomBar/Options"), game.TextOf("StageList/Help")));

        // Each Escape closes one panel, first the language page and then the options, whose own
        // label is checked in between.
        game.Escape();
        Assert.Equal("게임 초기화", game.TextOf("OptionsPanel/Reset"));
        game.Escape();
        Assert.True(game.CanClick("Stage1"));

        game.Restart();
        Assert.Equal("ko", Texts.Code);
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Effects")]
    public void A_sound_switch_reaches_the_disk_at_once(string name)
    {
        using var game = AtOptions();
        var before = game.Host.Store.Values["OptionD"];
        game.ClickWhenReady("OptionsPanel/" + name);

        // Neither a restart nor closing the panel comes first, so the click itself has to write
        // the store.
        Assert.NotEqual(before, game.Host.Store.Values["OptionD"]);
        // Only the switch that was clicked may be off: Music expects (false, true), Effects (true,
        // false).
        Assert.Equal((name != "Music", name != "Effects"), (NewSoundManager.share.IsBGMusicOn, NewSoundManager.share.IsSFXOn));
    }

    [Fact]
    public void A_reset_asks_first_and_then_forgets_progress_and_consent()
    {
        // The locale has to be set before the game starts. Ireland is under the GDPR, whose
        // consent the test gives and then expects to be forgotten.
        using var game = TestGame.NewPlayer(host => host.Locale = new DeviceLocale("en", "ie")).WithProgress(reached: 11)
            .AtStageList();
        game.Click("BottomBar/Options");
        game.ClickWhenReady("OptionsPanel/Privacy");
        game.ClickWhenReady("ConsentPage/Term");
        game.ClickWhenReady("ConsentPage/OK");
        Assert.Equal("true", game.Host.Store.Values["GDPRAGREE"]);

        game.ClickWhenReady("OptionsPanel/Reset");
        // Escape answers the question with no, so the gold must still be 5000.
        game.Escape();
        Assert.Equal("5000", game.TextOf("TopBar/Gold"));

        game.ClickWhenReady("OptionsPanel/Reset");
        game.ClickWhenReady("MessageBox/OK");
        // The options panel stays open through the reset, so the consent page is reached from it
        // directly and must show its toggle off again.
        game.ClickWhenReady("OptionsPanel/Privacy");
        Assert.False(game.Showing("ConsentPage/Term")!.Get<Toggle>()!.IsOn);
        game.Escape();
        game.Escape();

        // 500 is what a new player starts with, and Stage 2 is locked again although stages up to
        // 11 had been reached.
        Assert.Equal("500", game.TextOf("TopBar/Gold"));
        Assert.True(game.CanClick("Stage1") && game.IsShowing("Stage2/lock"));
        Assert.Empty(BackKeyEventManager.GetI.BackEventList);
    }

    [Fact]
    public void Only_the_question_that_deletes_the_save_has_an_OK_in_the_colour_of_danger()
    {
        using var game = TestGame.NewPlayer().WithProgress(gold: 5000).AtStageList();
        game.Click("BottomBar/Options");
        game.ClickWhenReady("OptionsPanel/Reset");
        Assert.Equal(Theme.Destructive, Look("MessageBox/OK"));
        Assert.Equal(Theme.Blue, Look("MessageBox/Cancel"));
        game.Click("MessageBox/Cancel");
        Assert.Equal("5000", game.TextOf("TopBar/Gold"));

        // Comes after the reset question on purpose: both use the same message box, so a red OK
        // left over from the first would show here.
        Questions.NotEnoughGold(_ => { });
        Assert.Equal(Theme.Go, Look("MessageBox/OK"));
        game.Click("MessageBox/Cancel");

        // Confirms that the red button really is the one that deletes: the gold falls from 5000 to
        // 500.
        game.ClickWhenReady("OptionsPanel/Reset");
        game.ClickWhenReady("MessageBox/OK");
        Assert.Equal("500", game.TextOf("TopBar/Gold"));

        // The colour of the palette that the button's face is nearest to, since the face is lit a little.
        Color Look(string path)
        {
            // Waits half a second first, so that the colour is not read while the box is still
            // opening.
            game.Seconds(0.5f);
            var face = game.Showing(path)!.Find("Face")!.Get<Image>()!.Color;
            // Adds up the differences in red, green and blue and takes the palette colour with the
            // smallest sum.
            return new[] { Theme.Go, Theme.Blue, Theme.Destructive }.MinBy(colour =>
                MathF.Abs(colour.R - face.R) + MathF.Abs(colour.G - face.G) + MathF.Abs(colour.B - face.B));
        }
    }

    [Theory]
    [InlineData("StageList/Help", false)]
    [InlineData("BottomBar/Options OptionsPanel/Help", true)]
    public void Leaving_the_help_returns_to_where_it_was_opened(string way, bool optionsStay)
    {
        // The way is one or more button paths parted by spaces, clicked in order. Coming through
        // the options, a single Escape must close the help alone.
        using var game = TestGame.NewPlayer().AtStageList();
        foreach (var button in way.Split())
            game.ClickWhenReady(button);
        Assert.True(game.IsShowing("HelpPage"));

        game.Escape();
        Assert.Equal(optionsStay, game.IsShowing("OptionsPanel"));
    }

    [Fact]
    public void The_support_button_registers_first_and_later_collects_a_gift()
    {
        // GetRandomFileName only makes up a name, so the server starts with no gift file at all
        // until the test writes one.
        var giftFile = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        using var server = TestServer.StandInFor(giftFile);
        using var game = AtOptions(server.Settings);
        game.ClickWhenReady("OptionsPanel/Support");
        TestServer.AwaitAnswers(game);
        // Without an id the request goes out at once, and this OK closes the notice that follows
        // the answer.
        game.ClickWhenReady("MessageBox/OK");
        Assert.Matches("^Support ID: [0-9a-f]{10}$", game.TextOf("SupportId"));

        var player = Saved.PPlayerInfoData;
        var gold = player.Gold;
        File.WriteAllText(giftFile, $$"""{ "{{player.LarkmoorID}}": [["gold", 300]] }""");
        game.ClickWhenReady("OptionsPanel/Support");
        // Once the player has an id, the button asks first, so OK comes before the wait for the
        // answer here.
        game.ClickWhenReady("MessageBox/OK");
        TestServer.AwaitAnswers(game);
        // The server reads the file to answer, so it may go only after the answer has arrived.
        File.Delete(giftFile);
        game.ClickWhenReady("DailyGift/OK");
        game.ClickWhenReady("OptionsPanel/Close");
        Assert.Equal($"{gold + 300}", game.TextOf("TopBar/Gold"));
    }

    /// <summary>
    /// Null settings leave the choice to TestGame. The caller disposes the game.
    /// </summary>
    static TestGame AtOptions(GameSettings? settings = null)
    {
        var game = TestGame.NewPlayer(settings: settings).AtStageList();
        game.Click("BottomBar/Options");
        return game;
    }
}
