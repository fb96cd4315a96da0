/*
 * Checks the countdown of time-attack stages, and that stages of other kinds are free of it.
 * Stages are described by rows of key=value text, which Timed writes for the timed ones. The tests
 * let a chosen number of seconds pass and then read the shown time, the beeps heard and whether
 * play is still on.
 */
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Nine goals are the default so that a test about the clock alone does not end by a win.
    /// </summary>
    static string Timed(int seconds, int goals = 9) => $"ModeGame=timeattack TimeAttack={seconds} GoalCount={goals}";

    /// <summary>
    /// Matches the end of the name, so a folder in front of it does not matter.
    /// </summary>
    static int Beeps(TestGame game) => game.Host.Sounds.Heard.Count(name => name.EndsWith("InGame_StartCount"));

    [Theory]
    [InlineData(20, "19")]
    [InlineData(0, "29")]
    public void The_clock_starts_only_with_play(int seconds, string shown)
    {
        using var game = Before(PlainStage, Timed(seconds)).AtStageBegin(PlainStage);
        // Time before play begins must not count. A row with 0 seconds gets 30, as the 29 shown
        // after 0.8 seconds tells.
        game.Until(() => game.Screens.IsPlayOn);

        game.Seconds(0.8f);
        Assert.Equal(shown, game.TextOf("Clock/Left"));
        // By now 1.1 seconds have passed, so 20 has become 18.9 and the whole number shown has to
        // change.
        game.Seconds(0.3f);
        Assert.NotEqual(shown, game.TextOf("Clock/Left"));
    }

    [Fact]
    public void The_last_five_seconds_beep_a_pause_holds_them_and_at_zero_the_stage_is_lost()
    {
        using var game = Stage(Timed(8));
        // 8 - 2.8 leaves 5.2 seconds, just short of the first beep. The next 1.5 seconds leave
        // 3.7, past the beeps at 5 and 4.
        game.Seconds(2.8f);
        Assert.Equal((0, false), (Beeps(game), game.IsShowing("Clock/Alert")));
        game.Seconds(1.5f);
        Assert.Equal((2, true), (Beeps(game), game.IsShowing("Clock/Alert")));

        // The first Escape pauses and the second resumes. Ten seconds in between would use up the
        // 3.7 left if the pause did not hold the clock.
        game.Escape();
        game.Seconds(10);
        Assert.Equal(2, Beeps(game));
        game.Escape();
        Assert.Equal("3", game.TextOf("Clock/Left"));

        game.Seconds(3.4f);
        Assert.Equal("0", game.TextOf("Clock/Left"));
        game.Seconds(3);
        Assert.True(game.Screens.IsShowing(eUI.ExtraPanelUI));
        // One beep for each whole second from 5 down to 0 makes six, and none is repeated because
        // of the pause.
        Assert.Equal(6, Beeps(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void A_ball_kicked_in_the_last_moment_is_judged_before_the_clock(float aim, bool wins)
    {
        using var game = Stage(Timed(4, goals: 1));
        // With under 0.4 seconds left, the ball is still flying when the clock reaches zero.
        game.Until(() => Hud.GetRemineSec() < 0.4f);

        Assert.Equal(wins, new Kicker(game).Kick(new Shot(aim, 1.2f)).IsGoal);
        // The clock stands at 0 and yet play is on: the stage waits for the ball's result. After
        // that a goal wins, and a miss brings up the extra panel.
        Assert.Equal((0, true), (Hud.GetRemineSec(), game.Screens.IsPlayOn));

        game.Seconds(3);
        Assert.False(game.Screens.IsPlayOn);
        Assert.Equal(!wins, game.Screens.IsShowing(eUI.ExtraPanelUI));
    }

    [Fact]
    public void Seconds_in_the_row_of_an_arcade_stage_never_run_out_not_even_after_a_refill()
    {
        // The row has TimeAttack but no ModeGame=timeattack, so its 2 seconds must have no effect.
        using var game = Before(LateStage, "GoalCount=3 TimeAttack=2");
        Skill.FireShot.StoreUses(0);
        game.StartStage(LateStage).Click("Hud/FireShot");
        game.Escape();

        // Twice the seconds in the row. If they counted, the stage would be over and the kick
        // below refused.
        game.Seconds(4);

        Assert.True(game.Kicks());
    }

    [Fact]
    public void The_bonus_game_shows_its_own_clock_and_nothing_of_a_stage()
    {
        using var game = Stage("ModeGame=bonus Score=100", LateStage);

        game.Seconds(2);

        Assert.Equal("12", game.TextOf("Hud/Bonus/Left"));
        // The row's Score=100 must not bring up the score block either. The predicate has to be
        // false for each listed block.
        Assert.DoesNotContain(["Score", "Shots", "Clock", "Target", "Keeper"], block => game.IsShowing($"Hud/{block}"));
        Assert.Empty(game.OfferedSkills);
    }
}
