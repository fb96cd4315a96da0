/*
 * Checks the way from a click on a stage to the first kick: the begin panel, the count-down, the
 * whistle and the ground the stage is played on. Most tests stop at one point of that way, press
 * something there and then let seconds pass, to see whether play starts once, not at all or too
 * soon. Whether a kick is possible is the usual sign that play is on.
 */
namespace FreeKick.Game.Tests;

public sealed class StageStartTests
{
    [Fact]
    public void The_begin_panel_names_the_stage_and_starts_it_by_itself()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageBegin(3);

        Assert.Equal("STAGE 3", game.TextOf("Begin/Stage"));
        Assert.Equal(csStatic.instance.mis.curLang[1], game.TextOf("Begin/Objective"));
        // Nothing is clicked: cs321.ing must be false at 1.1 seconds, and by 2 seconds in all a
        // kick must be possible.
        game.Seconds(1.1f);
        Assert.False(game.Screens.cs321.ing);

        game.Seconds(0.9f);
        Assert.True(game.Kicks());
        Assert.StartsWith("InGame_BGM", game.Host.Sounds.Music);
    }

    [Fact]
    public void Starting_early_blows_the_whistle_once()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).StartStage(3);

        // Gives the start that the panel makes by itself time to come as well, which would sound a
        // second whistle.
        game.Seconds(3);

        // A sound counts when the clip's address in the table ends with the name heard.
        Assert.Single(game.Host.Sounds.Heard, SoundTable.Rows[SOUND_NAME.InGame_StartWhistle].ClipURL.EndsWith);
    }

    [Fact]
    public void Swipes_kick_only_between_the_whistle_and_the_way_home()
    {
        // Four moments without a kick: on the title, on the begin panel, in the pause and on the
        // way home.
        using var game = TestGame.NewPlayer().WithProgress(3);
        Assert.False(game.Kicks());

        game.AtStageBegin(3);
        Assert.False(game.Kicks());

        game.Until(() => game.Screens.IsPlayOn);
        game.Escape();
        Assert.False(game.Screens.ISShootEnable);

        game.ClickWhenReady("PausePanel/Home");
        Assert.False(game.Kicks());
    }

    [Fact]
    public void Home_on_the_begin_panel_drops_the_start_that_was_due()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageBegin(3);

        game.ClickWhenReady("Begin/Home");
        // Longer than the 2 seconds after which the panel starts play by itself, so a start still
        // due would show.
        game.Seconds(4);

        Assert.True(game.CanClick("Stage3"));
        Assert.False(game.IsShowing("Hud"));
        // An entry left in the list would answer the back key after its screen has gone.
        Assert.Empty(BackKeyEventManager.GetI.BackEventList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_opens_over_the_fade_the_begin_panel_or_the_countdown(bool byBackKey)
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageList();

        game.ClickWhenReady("Stage3");
        // Presses at each check from the click on. The first pause may come only with play on and
        // input enabled, and the title must not come back on the way.
        game.Until(() =>
        {
            if (byBackKey)
                game.Escape();
            else
                game.LeaveAndReturn();
            Assert.False(game.Screens.isActiveStartPanel());
            Assert.False(game.Screens.IsPaused && (!game.Screens.IsPlayOn || !game.Engine.Ui.InputEnabled));
            return game.Screens.IsPaused;
        });

        game.ClickWhenReady("PausePanel/Resume");
        game.Seconds(0.3f);
        Assert.True(game.Kicks());
    }

    [Fact]
    public void The_back_key_starts_play_from_the_begin_panel_and_is_dead_until_the_whistle_has_sounded()
    {
        using var game = Playing.Before(3, "GoalCount=1").AtStageBegin(3);

        game.Escape();
        // The first press starts play; this one and the click on the button come too early and
        // must open nothing.
        game.Escape();
        game.Click("Hud/Pause");
        Assert.False(game.Screens.IsPaused);

        game.Seconds(3);
        Assert.True(game.Kicks());
    }

    /// <summary>
    /// Stage 11 is reached in three ways and has to look the same each time.
    /// </summary>
    [Fact]
    public void A_stage_has_the_same_stadium_and_wall_from_the_list_after_a_restart_and_as_the_next_one()
    {
        using var game = Playing.Stage("GoalCount=1", stage: 11);
        var fromList = Ground();

        game.Escape();
        game.ClickWhenReady("PausePanel/Restart");
        game.KickOff();
        Assert.Equal(fromList, Ground());

        game.Restart().StartStage(10);
        // Stage 10 must differ, or the equal grounds would prove nothing. The next step leads from
        // it to 11.
        Assert.NotEqual(fromList, Ground());
        game.Screens.selectNext_challenge();
        Assert.Equal(fromList, Ground());

        // The ground as names that can be compared: the active parts of the stadium and the
        // texture on the wall's clothes.
        static (string Stadium, string Wall) Ground() => (
            string.Concat(csStatic.instance.stadium!.Node.Children.Where(node => node.Active).Select(node => node.Name)),
            Wall.share._rdCloth[0].Material.Texture!.Name);
    }
}
