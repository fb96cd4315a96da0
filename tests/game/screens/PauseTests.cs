/*
 * Checks what stops the game and what sets it going again: going away, the back key, the pause
 * panel and the question in the bonus game. Each test starts its own stage, brings about the stop
 * and then compares the state before and after it, such as the ball's place, the time left or the
 * music. The advert mark decides what an absence does: a stage begins with it set, and while it is
 * set an absence does not pause. Tests that need a pause by absence must therefore go away twice.
 */
namespace FreeKick.Game.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// Leaves the ball in flight and the game paused. It needs a stage just started with the advert
    /// mark still set, or the first check fails.
    /// </summary>
    static void KickAndLeave(TestGame game)
    {
        // The first return after the stage's start only clears the advert mark.
        game.LeaveAndReturn();
        Assert.False(game.Screens.IsPaused);

        game.KickAtGoal();
        game.Frames(5);
        game.LeaveAndReturn();
        Assert.True(game.Screens.IsPaused);
    }

    // No advert is shown: while the mark is set, going away only mutes the game, and coming back plays on and clears the
    // mark, so that the next time away pauses.
    [Fact]
    public void Leaving_the_first_stage_since_the_start_only_mutes_it_and_the_return_plays_on()
    {
        using var game = Playing.Stage("GoalCount=3");
        Assert.True(game.Screens.CheckIsShowAd);
        var music = game.Host.Sounds.Music;
        Assert.StartsWith("InGame_BGM", music);

        game.Engine.SetBackground(true);
        var sound = NewSoundManager.share;
        Assert.Equal((false, false, false), (sound.IsBGMusicOn, sound.IsSFXOn, game.Screens.IsPaused));
        game.Engine.SetBackground(false);
        game.Frames();

        Assert.Equal((false, 1f, false), (game.Screens.IsPaused, Time.Scale, game.Screens.CheckIsShowAd));
        Assert.Equal((true, true, music), (sound.IsBGMusicOn, sound.IsSFXOn, game.Host.Sounds.Music));
        Assert.True(game.Kicks());

        // The mark is gone now, so the same absence that only muted the game before stops it, with
        // the time scale at 0.
        game.NextTurn();
        game.LeaveAndReturn();
        Assert.Equal((true, 0f), (game.Screens.IsPaused, Time.Scale));
    }

    [Fact]
    public void The_ball_waits_in_the_air_while_the_player_is_away_and_then_goes_in()
    {
        using var game = Playing.Stage("GoalCount=3");
        KickAndLeave(game);
        // Read only once the pause is on, so that three seconds later the ball must lie at exactly
        // this place.
        var frozenAt = Shoot.share.Node.Position;

        game.Seconds(3);
        Assert.Equal(frozenAt, Shoot.share.Node.Position);
        // The panel has to reach its full size although the game's own time stands still.
        Assert.Equal(Vector3.One, game.Screens._Pause.Node.LocalScale);

        game.Escape();
        game.Until(() => csStatic.instance.shootedGoal == 1);
    }

    [Fact]
    public void The_back_key_and_the_pause_button_are_dead_from_the_kick_to_the_next_turn()
    {
        using var game = Playing.Stage("GoalCount=3");

        // The key is tried in the air and again after the goal, the button in the air. The two
        // frames after the next turn show that none of these presses was merely put off.
        game.KickAtGoal();
        game.Escape();
        game.Click("Hud/Pause");
        game.Until(() => csStatic.instance.shootedGoal == 1);
        game.Escape();
        game.NextTurn();
        game.Frames(2);
        Assert.False(game.Screens.IsPaused);

        game.Escape();
        Assert.True(game.Screens.IsPaused);
        game.Escape();
        game.Seconds(0.3f);
        Assert.True(game.Kicks());
    }

    [Fact]
    public void The_back_key_is_dead_from_the_winning_goal_through_the_count_down_to_the_reward()
    {
        using var game = Playing.Stage("GoalCount=1");
        game.Score();

        // The condition presses the key at each check, so a single moment at which it pauses or
        // leads home fails the test.
        game.Until(() =>
        {
            game.Escape();
            Assert.False(game.Screens.IsPaused || game.Screens.IsAtHome);
            return game.CanClick("Reward/Next");
        });
    }

    /// <summary>
    /// One goal would win this stage, so a shot that flew on after the player left would show in
    /// the goal count.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("Restart")]
    public void Leaving_in_mid_flight_ends_the_shot(string wayOut)
    {
        using var game = Playing.Stage("GoalCount=1");
        KickAndLeave(game);

        game.ClickWhenReady($"PausePanel/{wayOut}");
        // Time enough for the shot to arrive if it were still under way.
        game.Seconds(8);
        // The back key tells where the player is: from the stage list it leads to the title, in a
        // restarted stage it opens the pause.
        game.Escape();

        Assert.Equal(0, csStatic.instance.shootedGoal);
        Assert.Equal(5000, Gold);
        Assert.True(game.IsShowing(wayOut == "Home" ? "Title/Start" : "PausePanel"));
    }

    [Fact]
    public void Music_switched_on_in_the_pause_starts_only_with_play()
    {
        using var game = Playing.Stage("GoalCount=3");
        game.Escape();

        // The first click switches the music off and the second on again, yet nothing may sound
        // while the panel is up.
        game.ClickWhenReady("PausePanel/Music");
        Assert.False(Saved.PPlayerOptionData.ISBGM);
        game.Click("PausePanel/Music");
        Assert.Null(game.Host.Sounds.Music);

        game.Click("PausePanel/Resume");
        Assert.StartsWith("InGame_BGM", game.Host.Sounds.Music);
    }

    [Fact]
    public void A_panel_on_its_way_out_takes_no_second_click()
    {
        using var game = Playing.Stage("GoalCount=3");
        game.Escape();

        game.ClickWhenReady("PausePanel/Resume");
        // This click falls while the panel is still leaving. If it counted, the player would be at
        // home a second later and not in play.
        game.Click("PausePanel/Home");
        game.Seconds(1);

        Assert.True(game.Screens.ISShootEnable);
        Assert.False(game.IsShowing("PausePanel"));
    }

    [Fact]
    public void The_bonus_game_stands_still_under_the_one_question_whether_to_leave()
    {
        using var game = Playing.Stage("ModeGame=bonus");
        game.Seconds(1);

        game.Escape();
        var timeLeft = csStatic.instance.Bonus.GetCurrTime;
        // The first absence may only clear the advert mark, so it takes the second to show that no
        // pause opens beside the question.
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        game.Seconds(2);
        Assert.Equal(timeLeft, csStatic.instance.Bonus.GetCurrTime);
        Assert.False(game.Screens.ISShootEnable);
        Assert.Contains(game.ShowingLabels, label => label.Text == "Play on");

        // The back key answers the question with playing on: the label goes and the clock, equal
        // to the tick until now, runs down again.
        game.Escape();
        game.Seconds(1);
        Assert.DoesNotContain(game.ShowingLabels, label => label.Text == "Play on");
        Assert.True(game.Screens.ISShootEnable && csStatic.instance.Bonus.GetCurrTime < timeLeft);
    }
}
