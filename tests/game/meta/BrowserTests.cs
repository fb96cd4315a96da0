/*
 * Works the ball and kicker browsers through their buttons and checks gold, choice, the ball's
 * look and the number of writes to the store. Browsing prepares each test: it gives a new player a
 * set amount of gold, opens one browser from the bottom bar and steps to the wanted entry. From
 * there a test buys, selects and closes, and some restart the game to see what was kept.
 */
namespace FreeKick.Game.Tests;

public sealed class BrowserTests
{
    static PlayerBallNMemberData Kit => Saved.PPlayerBallNMemberData;
    /// <summary>
    /// Reads the texture on the ball's material, so it tells what is on the pitch and not what the
    /// save says is chosen.
    /// </summary>
    static string? BallSkin => csStatic.instance.BallMaterials[0].Texture?.Name;

    [Fact]
    public void A_ball_is_bought_in_one_write_chosen_and_played_with()
    {
        // Two steps right lead to a ball that costs exactly 1500, so buying it leaves 0 gold.
        using var game = Browsing("Balls", gold: 1500, stepsRight: 2);
        var writes = game.Host.Store.Writes;
        game.ClickWhenReady("BallBrowser/Buy");
        // Payment and ownership must land in the same write, or a game stopped between two writes
        // would keep one without the other.
        Assert.Equal(writes + 1, game.Host.Store.Writes);

        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady("BallBrowser/Select");
        // Steps on to another ball after the choice: leaving must put the chosen ball on the
        // pitch, not the one last looked at.
        game.ClickWhenReady("BallBrowser/Right");
        game.Escape();
        Assert.Equal("ball_soccer_red_single", BallSkin);

        game.Restart().StartStage(1);
        Assert.Equal((0, "ball_soccer_red_single"), (Gold, BallSkin));
    }

    [Fact]
    public void A_reset_takes_a_bought_ball_off_the_pitch_too()
    {
        // Starts without steps so that the skin read next is the one a new player has.
        using var game = Browsing("Balls", gold: 1500, stepsRight: 0);
        var plain = BallSkin;
        // The first MessageBox/OK closes the notice of the purchase, the second confirms the
        // reset.
        foreach (var button in "Right Right Buy MessageBox/OK Select Close Options Reset MessageBox/OK".Split())
            game.ClickWhenReady(button);
        Assert.Equal((E_BallItemType.Santiago, plain), (Kit.SelectBallType, BallSkin));
    }

    [Fact]
    public void A_ball_that_is_one_gold_too_dear_is_neither_bought_nor_chosen()
    {
        using var game = Browsing("Balls", gold: 1499, stepsRight: 2);
        game.ClickWhenReady("BallBrowser/Buy");
        // Calls the handler itself, past any state of the button, so the refusal has to lie in the
        // handler.
        Scenes.Find<BallInfoPanelUI_Com>()!._On_SelectBallItem();

        Assert.Equal(Texts.Get("Item Purcher Not Enough Gold.."), game.TextOf("MessageBox/Message"));
        Assert.Equal((1499, E_BallItemType.Santiago, false), (Gold, Kit.SelectBallType, Kit.HasBallType(E_BallItemType.Tango)));
    }

    [Fact]
    public void A_kicker_without_a_row_costs_what_the_first_does_and_is_kept_under_his_own_name()
    {
        using var game = Browsing("Kickers", gold: 100, stepsRight: 0);
        // The missing table row is reported as an error, so it has to be announced before the
        // click that causes it.
        game.Host.Errors.Expect("GetMember Table Null  : Mobelat");
        // Left of the first kicker the browser wraps round to Mobelat, who has no row.
        game.ClickWhenReady("KickerBrowser/Left");
        game.ClickWhenReady("KickerBrowser/Buy");
        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady("KickerBrowser/Select");
        game.ClickWhenReady("KickerBrowser/Close");

        game.ClickWhenReady("BottomBar/Kickers");
        // Reopening shows the chosen kicker, so his name proves that the choice was not stored as
        // the first one's. The price was 100 - 90 = 10.
        Assert.Equal(("Mobelat", 90), (game.TextOf("KickerBrowser/Name"), Gold));
    }

    [Fact]
    public void Going_home_through_the_free_gold_panel_closes_the_browser_too()
    {
        using var game = Browsing("Balls", gold: 0, stepsRight: 1);
        game.ClickWhenReady("TopBar/FreeGold");
        // One Escape has to close both the free gold panel and the browser beneath it.
        game.Escape();
        game.Seconds(0.5f);

        Assert.True(game.CanClick("Stage1"));
        // An entry left behind would let a closed panel answer a later press of the back key.
        Assert.Empty(BackKeyEventManager.GetI.BackEventList);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame Browsing(string what, int gold, int stepsRight)
    {
        var game = TestGame.NewPlayer().WithProgress(gold: gold).AtStageList();
        game.Click("BottomBar/" + what);
        // The bare name Right fits whichever browser is open, so the loop serves balls and kickers
        // alike.
        for (var step = 0; step < stepsRight; step++)
            game.ClickWhenReady("Right");
        return game;
    }
}
