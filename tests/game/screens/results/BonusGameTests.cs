/*
 * Checks the bonus game as reached from the tenth stage's reward and as a mission row of its own.
 * A test wins or opens a stage, goes through the intro with PlayBonusGame, then looks at where the
 * game leads and what was saved. Restart separates what the save holds from what the running game
 * remembers.
 */
using static FreeKick.Game.Tests.Outcomes;
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class BonusGameTests
{
    const string BonusRow = "ModeGame=bonus", Priced = "GoalCount=1 StagePay=400";

    /// <summary>Plays from the intro to the result, turning one panel, and checks that what it shows is what was paid.</summary>
    static void PlayBonusGame(TestGame game)
    {
        // The purse is read before the kick, so the difference is the prize alone, without the
        // stage's own reward.
        var before = Gold;
        game.KickOff().KickAtGoal();
        game.AwaitButton("BonusResult/Next");

        Assert.True(Gold > before);
        Assert.Equal($"+{Gold - before}", game.TextOf("BonusResult/Gold"));
    }

    [Fact]
    public void The_tenth_stage_leads_only_to_the_bonus_game_and_does_so_once()
    {
        // Stage 11 asks 400 gold, yet the purse must be unchanged on arriving there from the bonus
        // result.
        using var game = Reached(10, [Easy, Priced]).StartStage(10).Win();
        game.AwaitButton("Reward/Bonus");
        Assert.DoesNotContain(["Reward/Home", "Reward/Retry", "Reward/Next"], game.CanClick);

        game.ClickWhenReady("Reward/Bonus");
        PlayBonusGame(game);
        var gold = Gold;
        game.Click("BonusResult/Next");
        game.KickOff();
        Assert.Equal((11, eMode.Mission, gold), (StageNumber, csStatic.instance.Mode, Gold));

        game.Restart().StartStage(10).Win().AwaitButton("Reward/Next");
        Assert.False(game.IsShowing("Reward/Bonus"));
    }

    [Fact]
    public void A_bonus_game_that_was_never_shown_is_offered_with_the_next_win()
    {
        // Stage 10 is the last row here, so Next after the bonus game leads home.
        using var game = Reached(10, [Easy]).StartStage(10).Win();

        game.Restart().StartStage(10).Win().ClickWhenReady("Reward/Bonus");
        PlayBonusGame(game);

        game.Click("BonusResult/Next");
        game.AssertAtHomeForGood();
    }

    [Theory]
    [InlineData("its button")]
    [InlineData("Next")]
    public void A_bonus_row_is_played_and_opens_the_stage_after_it(string reachedBy)
    {
        // Both tables put the bonus row at stage 4 and an easy one at 5.
        using var game = reachedBy == "Next" ? Reached(3, [Easy, BonusRow, Easy]) : Reached(4, [BonusRow, Easy]);
        if (reachedBy == "Next")
            game.StartStage(3).Win().ClickWhenReady("Reward/Next");
        else
            game.AtStageBegin(4);

        PlayBonusGame(game);
        // Leaving by the back key instead of Next must still have opened stage 5.
        game.Escape();
        game.AssertAtHomeForGood();

        game.Restart().StartStage(5);
        Assert.Equal(5, StageNumber);
    }

    [Fact]
    public void Leaving_the_intro_asks_first()
    {
        // Cancel returns to the intro; the back key asks the same question, and OK there goes home
        // in Mission mode.
        using var game = Reached(3, [BonusRow, Easy]).AtStageBegin(3);

        game.ClickWhenReady("BonusIntro/Home");
        game.ClickWhenReady("MessageBox/Cancel");
        game.AwaitButton("BonusIntro/Play");
        game.Escape();
        game.ClickWhenReady("MessageBox/OK");

        game.AssertAtHomeForGood();
        Assert.Equal(eMode.Mission, csStatic.instance.Mode);
    }
}
