/*
 * Checks what a won stage pays, saves and leads to. Tests win through Win, which returns as the
 * banner appears, then leave by a button of the reward panel, through the pause panel or by a
 * restart. Gold and stars are compared with the save, mostly after the panel is complete or the
 * game has restarted, so that a reward paid twice or lost shows up as a wrong sum.
 */
using static FreeKick.Game.Tests.Outcomes;
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class WonStageTests
{
    /// <summary>
    /// Going on to such a stage costs 400 gold when it is the furthest one.
    /// </summary>
    const string Priced = "GoalCount=1 StagePay=400";

    [Fact]
    public void A_new_players_first_win_is_still_there_after_a_restart()
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of(Easy, Easy, Easy)).StartStage(1);
        var before = Gold;

        game.Win().ClickWhenReady("Reward/Home");
        game.AssertAtHomeForGood();
        game.Restart();

        // Star counts and map states take an index from zero: 0 is stage 1, and 2 is stage 3,
        // which must stay locked after one win.
        Assert.Equal((before + 150, 10, 3), (Gold, Saved.PPlayerInfoData.EXP, Saved.GetStageStarCount(0)));
        Assert.Equal(eLv1Stat.Lock, ScrollPagePanelUI_Com.GetMapIndexStat(2));
        game.StartStage(2);
        Assert.Equal(2, StageNumber);
    }

    /// <summary>
    /// The gold fits MP times 1, 1.2 or 1.5 for one, two or three stars, with 100 where the row has
    /// no MP. Halves are dropped here: 15 gives 22 rather than 22.5, and 7 gives 10 rather than
    /// 10.5.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=1 ShootCount=3 MP=15", 3, 22)]
    [InlineData("GoalCount=1 ShootCount=1 MP=15", 2, 18)]
    [InlineData("ModeGame=notmiss GoalCount=1 MP=7", 3, 10)]
    [InlineData("ModeGame=timeattack TimeAttack=30 Score=1", 3, 150)]
    [InlineData("PointExactly=60", 1, 100)]
    public void The_panel_shows_the_stars_score_and_gold_that_were_earned(string row, int stars, int gold)
    {
        using var game = Reached(3, [row, Easy]).StartStage(3).Win();

        game.AwaitButton("Reward/Next");

        // Stars light up from the left, so two stars read as true, true, false.
        Assert.Equal([true, stars >= 2, stars == 3], Enumerable.Range(1, 3).Select(star => game.IsShowing($"Star{star}")));
        Assert.Equal(("60", $"+{gold}"), (game.TextOf("Reward/Score"), game.TextOf("Reward/Gold")));
        Assert.Equal((Purse + gold, stars), (Gold, Saved.GetStageStarCount(2)));
    }

    [Fact]
    public void A_retry_is_free_and_a_worse_win_keeps_the_better_stars()
    {
        using var game = Reached(3, ["GoalCount=1 ShootCount=3 StagePay=400", Easy]).StartStage(3).Win();

        game.ClickWhenReady("Reward/Retry");
        game.KickOff();
        Assert.False(game.IsShowing("Clear"));
        game.Miss();
        game.Win().AwaitButton("Reward/Next");

        Assert.False(game.IsShowing("Reward/Star3"));
        // The entry fee of 400 is paid once, the first win brings 150 and the second, after a
        // miss, 120: 5000 becomes 4870. The save keeps three stars.
        Assert.Equal((Purse - 400 + 150 + 120, 3), (Gold, Saved.GetStageStarCount(2)));
    }

    /// <summary>
    /// The player's furthest stage is 3. From stage 3 Next leads to 4 and from 2 to 3, at 400 each;
    /// from 1 it leads to stage 2, already passed and therefore free.
    /// </summary>
    [Theory]
    [InlineData(3, 400)]
    [InlineData(2, 400)]
    [InlineData(1, 0)]
    public void Next_charges_once_and_only_for_the_furthest_stage(int played, int price)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of(Easy, Priced, Priced, Priced)).WithProgress(3);
        game.StartStage(played).Win().AwaitButton("Reward/Next");
        var before = Gold;
        Assert.Equal(price > 0, game.IsShowing("Reward/Price"));

        // Two clicks in a row must charge once and move on by one stage.
        game.Click("Reward/Next");
        game.Click("Reward/Next");
        game.KickOff();

        Assert.Equal((played + 1, before - price), (StageNumber, Gold));
        Assert.False(game.IsShowing("Clear"));
        Assert.Contains(game.Screens._PlayingUI.ScoreLabel, game.ShowingLabels);
    }

    [Fact]
    public void Next_without_the_gold_stays_on_OK_and_goes_home_on_Cancel()
    {
        // The win raises 249 to 399, one short of the 400 that stage 4 costs.
        using var game = Reached(3, [Easy, Priced], gold: 249).StartStage(3).Win();

        game.ClickWhenReady("Reward/Next");
        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady("Reward/Next");
        game.ClickWhenReady("MessageBox/Cancel");

        game.AssertAtHomeForGood();
        Assert.Equal(399, Gold);
    }

    /// <summary>During the banner, the count-down, the wait after it, the slide, the stars, and at the end.</summary>
    public static TheoryData<float> Moments => [0, 1.3f, 2.1f, 2.6f, 3.4f, 5];

    /// <summary>
    /// Each way out gets a game of its own, left at the given moment after the banner appeared. The
    /// payment must be in the save by then, and finishing the sequence afterwards must not add to
    /// it.
    /// </summary>
    [Theory, MemberData(nameof(Moments))]
    public void A_win_is_paid_once_however_and_whenever_it_is_left(float seconds)
    {
        foreach (var wayOut in new[] { "Home", "Restart", "Resume", "closing the window" })
        {
            using var game = Reached(3, [Easy, Easy]).StartStage(3).Win();
            game.Seconds(seconds);
            if (wayOut != "closing the window")
                LeaveThroughPause(game, wayOut);

            game.Restart();
            // The way out stands on both sides only so that a failure names it.
            Assert.Equal((wayOut, Purse + 150, 10, 3), (wayOut, Gold, Saved.PPlayerInfoData.EXP, Saved.GetStageStarCount(2)));
            // Counted from zero, 3 means that stage 4 is open.
            Assert.Equal(3, Saved.PPlayerExtendData.LastMaxStageIndex);
        }
    }

    [Fact]
    public void Next_after_the_last_stage_goes_home_and_the_game_still_starts()
    {
        // There is no stage 4, so the progress saved by this win must still let the game start.
        using var game = Reached(3, [Easy]).StartStage(3).Win();

        game.ClickWhenReady("Reward/Next");
        game.AssertAtHomeForGood();

        game.Restart().StartStage(3);
        Assert.Equal(Purse + 150, Gold);
    }

    /// <summary>
    /// Leaves a won stage by the given button and checks that play is normal afterwards. Home ends
    /// at the title; Restart plays the same stage again, while Resume first finishes the reward and
    /// goes on by Next, so both arrive at a kick-off.
    /// </summary>
    static void LeaveThroughPause(TestGame game, string wayOut)
    {
        game.PauseByLeaving();
        game.ClickWhenReady($"PausePanel/{wayOut}");
        if (wayOut == "Home")
        {
            game.AssertAtHomeForGood();
            return;
        }

        if (wayOut == "Resume")
            game.ClickWhenReady("Reward/Next");
        game.KickOff();

        // Neither the old result nor its claim to the back key comes back with the next pause.
        game.Escape();
        game.ClickWhenReady("PausePanel/Resume");
        game.Seconds(4);
        Assert.DoesNotContain(["Clear", "Reward"], game.IsShowing);
        Assert.True(Kicker.IsTurnOpen);
    }
}
