/*
 * Checks the ways to get free gold, namely the daily gift and the rows of the free gold panel, and
 * that an enormous player name gets in the way of neither screen nor save. The tests set the
 * host's clock or the saved values, restart the game and compare gold before and after. IsOffered
 * clicks through the title screen, so it fits only right after a start.
 */
namespace FreeKick.Game.Tests;

public sealed class GiftTests
{
    [Fact]
    public void The_daily_gift_pays_once_a_day_however_it_is_clicked_and_however_often_the_game_starts()
    {
        // Ten minutes before the year ends, so the 20 minutes added later reach 00:10 on 1
        // January. The gift must go by the date, not by 24 hours having passed.
        using var game = TestGame.NewPlayer(host => host.Now = new DateTime(2026, 12, 31, 23, 50, 0));
        Assert.True(IsOffered(game));
        game.Click("DailyGift/OK");
        game.Click("DailyGift/OK");
        game.Escape();

        Assert.False(IsOffered(game.Restart()));
        // The second click and the Escape add nothing: a gift is worth 1000, and the player began
        // with 500.
        Assert.Equal(1500, Gold);

        game.Host.Now = game.Host.Now.AddMinutes(20);
        Assert.True(IsOffered(game.Restart()));
        // Leaving the window by Escape pays too: 1500 becomes 2500 without a click on OK.
        game.Escape();
        game.Restart();
        Assert.Equal(2500, Gold);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("https://example.com/dev?id={0}", 2)]
    public void A_download_row_pays_at_every_press_and_an_advert_row_never(string? developerPage, int pagesOpened)
    {
        // The id holds spaces and an ampersand, which must reach the address escaped, as
        // A%20%26%20B.
        var settings = new GameSettings { DeveloperPageUrl = developerPage, DeveloperId = "A & B" };
        using var game = TestGame.NewPlayer(settings: settings).AtStageList();
        var before = Gold;

        game.Click("TopBar/FreeGold");
        game.ClickWhenReady("CloneFree_3/Take");
        game.Click("CloneFree_3/Take");
        game.Click("CloneFree_0/Take");
        game.Escape();
        game.Seconds(0.5f);

        // Two presses of row 3 pay 200 each, and row 0 pays nothing. The same 400 is due when no
        // page address is set and nothing opens.
        Assert.Equal($"{before + 400}", game.TextOf("TopBar/Gold"));
        Assert.Equal(Enumerable.Repeat("https://example.com/dev?id=A%20%26%20B", pagesOpened), game.Host.OpenedPages);
        Assert.True(game.CanClick("Stage1"));
    }

    // A save may hold a name of any length. Every screen shows it cut, the save keeps it whole, and play goes on.
    [Fact]
    public void A_name_of_twenty_million_characters_is_cut_on_screen_and_the_gift_is_still_taken()
    {
        string name = new('W', 20_000_000);
        using var game = TestGame.NewPlayer();
        Saved.PPlayerInfoData.PlayerName = name;
        // Adding the difference brings the gold to exactly 4321 whatever it was, so the gift of
        // 1000 must end at 5321.
        Saved.AddNSubGold(4321 - Gold, flush: true);
        game.Frames();
        game.Restart();

        Assert.True(IsOffered(game));
        game.Engine.Ui.Draw();
        game.Click("DailyGift/OK");
        game.AtStageList();
        AssertCut("Name");
        game.StartStage(1);
        AssertCut("Player");

        Assert.Equal(5321, Gold);
        game.Restart();
        Assert.Equal((5321, name), (Gold, Saved.PPlayerInfoData.PlayerName));

        void AssertCut(string where)
        {
            // A quad has four vertices, so this counts quads: something must be drawn, but no more
            // than the draw list allows.
            Assert.InRange(game.Engine.Ui.Draw().Vertices.Length / 4, 1, UiDrawList.MostQuads);
            var label = Assert.Single(game.ShowingLabels, label => label.Text == name && label.Node.Name == where);
            // Only the drawn text is cut, to between 3 and 40 letters and an ellipsis, while
            // label.Text above still equals the full name.
            Assert.Matches("^W{3,40}…$", label.Shown);
        }
    }

    /// <summary>
    /// The two seconds give the gift window time to open before it is tried.
    /// </summary>
    static bool IsOffered(TestGame game)
    {
        game.ClickWhenReady("Title/Start");
        game.Seconds(2);
        return game.CanClick("DailyGift/OK");
    }
}
