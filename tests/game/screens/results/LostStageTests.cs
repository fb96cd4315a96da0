/*
 * Follows a lost stage through the offer to continue, the failure card and the ways out of both.
 * Lost plays stage 3 with a single ball and returns as the offer appears, before its Buy button
 * has come, so tests can act during the entrance or wait for a button. A continue costs 1000 gold,
 * and the purses of 5000, 1000 and 999 put the tests well above, at and just below that price.
 */
using static FreeKick.Game.Tests.Outcomes;
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class LostStageTests
{
    /// <summary>
    /// One miss loses such a stage.
    /// </summary>
    const string OneBall = "GoalCount=1 ShootCount=1";

    static csMission Mission => csStatic.instance.mis;

    /// <summary>
    /// Stops at the first sight of the panel; a caller that needs a button must wait for it.
    /// </summary>
    static TestGame Lost(int gold = Purse)
    {
        var game = Reached(3, [OneBall, Easy], gold).StartStage(3);
        game.Miss();
        game.Until(() => game.IsShowing("Continue"));
        return game;
    }

    /// <summary>
    /// A ball count of 0 means that the clock loses the stage. The continue grants as much again as
    /// the row did: two balls, one ball or six seconds, so Lose works unchanged the second time.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=1 ShootCount=2", 2, "Balls +2")]
    [InlineData("ModeGame=notmiss GoalCount=1", 1, "Balls +1")]
    [InlineData("ModeGame=timeattack GoalCount=1 TimeAttack=6", 0, "Time +6 s")]
    public void A_lost_stage_is_continued_lost_again_given_up_retried_and_won(string row, int balls, string offer)
    {
        using var game = Reached(3, [row, Easy]).StartStage(3);
        Lose();
        Assert.Equal(offer, game.TextOf("Continue/Addition"));

        game.Click("Continue/Buy");
        // Only the continue costs gold. The later Retry leaves the purse at 4000.
        Assert.Equal(Purse - 1000, Gold);
        Lose();

        game.Click("Continue/No");
        game.AwaitButton("Failure/Retry");
        Assert.Equal(("Stage 3", "X0"), (game.TextOf("Failure/Stage"), game.TextOf("Failure/Gold")));
        game.Click("Failure/Retry");
        game.KickOff();
        Assert.Equal((3, Purse - 1000), (StageNumber, Gold));
        game.Win().AwaitButton("Reward/Next");

        void Lose()
        {
            // In the time attack no ball is kicked, and the offer must come after about the six
            // seconds of the row, both at first and after the continue.
            var start = Time.Now;
            for (var ball = 0; ball < balls; ball++)
                game.Miss();
            game.Until(() => game.IsShowing("Continue"));
            if (balls == 0)
                Assert.InRange(Time.Now - start, 5.8f, 6.5f);
            game.AwaitButton("Continue/Buy");
        }
    }

    /// <summary>
    /// The last value is the time left at which to kick. The time attack has no ball limit in its
    /// row, so the miss waits until under 0.4 seconds remain and the clock ends the stage around
    /// that kick.
    /// </summary>
    [Theory]
    [InlineData(OneBall, 0)]
    [InlineData("ModeGame=notmiss GoalCount=1", 0)]
    [InlineData("ModeGame=timeattack GoalCount=1 TimeAttack=5", 0.4f)]
    public void Behind_the_offer_to_continue_the_next_ball_lies_ready_and_a_continue_plays_it(string row, float late)
    {
        // Each turn lays the ball somewhere else and a badge of another size.
        const string Roaming = "BallMinX=-10 BallMaxX=10 BallMinZ=18 BallMaxZ=30 ModeBonusPersent=100";
        using var game = Reached(3, [$"{row} {Roaming}", Easy]).StartStage(3);
        if (late > 0)
            game.Until(() => game.Screens._PlayingUI.GetRemineSec() < late);
        var (kicker, badge) = (Shoot.share, csStatic.instance.TargetShootBonus);
        // Taken before the miss, because the next turn is already laid out by the time the offer
        // shows.
        var (lastSpot, lastBadge) = (kicker.GetWorldBallPos(), badge.TileScale);

        game.Miss();
        game.Until(() => game.IsShowing("Continue"));

        // The first is the spot chosen for the turn, the second where the ball really lies. They
        // must agree within 0.01, and the spot must differ from the last one; the upper limit of
        // 50 only completes the range.
        var (spot, ball) = (new Vector2(kicker.BallPositionX, kicker.BallPositionZ), kicker.GetWorldBallPos());
        Assert.False(kicker.IsShoot);
        Assert.InRange(Vector2.Distance(spot, new Vector2(ball.X, ball.Z)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(spot, new Vector2(lastSpot.X, lastSpot.Z)), 0.01f, 50);
        Assert.True(badge.Node.Active);
        Assert.NotEqual(lastBadge, badge.TileScale);

        game.AwaitButton("Continue/Buy");
        game.Click("Continue/Buy");
        // A goal straight after the continue shows that the ball seen behind the offer can be
        // played.
        game.Score();
        game.Until(() => game.IsShowing("Clear"));
    }

    [Fact]
    public void Continuing_after_too_many_points_takes_the_last_goal_back()
    {
        // A goal in the middle brings 60 points, so the second one overshoots 70. The offer names
        // whatever lies above 60: with a total of 120 it would read "Score -60".
        using var game = Reached(3, ["PointExactly=70", Easy]).StartStage(3);
        game.KickAtGoal();
        game.KickAtGoal();
        game.AwaitButton("Continue/Buy");
        Assert.Equal($"Score -{Mission.GetCurrentScore() - 60}", game.TextOf("Continue/Addition"));

        game.Click("Continue/Buy");
        // The score and the shots are read once the turn is open again, when the continue has
        // taken effect.
        game.Until(() => Kicker.IsTurnOpen);

        Assert.Equal(("60/70", 18), (game.TextOf("Hud/Target/Count"), Mission.RemainingShots));
    }

    [Fact]
    public void Until_the_continue_button_comes_its_place_charges_up_under_its_caption()
    {
        using var game = Lost();
        // Looked up once while it shows, so that its last fill can still be read after the button
        // has come.
        var charge = game.Showing("Continue/Socket/Charge")!.Get<Image>()!;
        var fills = new List<float>();
        // Takes one sample a frame, so the number of samples times the frame length is the
        // charging time.
        while (!game.IsShowing("Continue/Buy"))
        {
            Assert.Equal(Texts.Get("U_이어하기"), game.TextOf("Continue/Socket/Caption"));
            fills.Add(charge.Fill);
            game.Frames(1);
        }

        // Equal to its own sorted copy means that the fill never falls; equal neighbours are
        // allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.InRange(fills[0], 0, 0.1f);
        Assert.InRange(charge.Fill, 0.97f, 1);
        Assert.InRange(fills.Count * Driver.FrameSeconds, 0.8f, 0.9f);
    }

    [Fact]
    public void The_failure_card_tells_the_gold_won_from_what_a_win_would_have_paid()
    {
        // The prize of 100 is what one star pays; two and three stars pay 120 and 150. It is only
        // shown, in another colour than gold, and the purse stays as it was.
        using var game = Lost();
        game.ClickWhenReady("Continue/No");
        game.AwaitButton("Failure/Retry");

        Assert.Equal((Texts.Get("U_GoldWon"), "X0"), (game.TextOf("Failure/Won/Caption"), game.TextOf("Failure/Won/Gold")));
        Assert.Equal((Texts.Get("U_Prize"), "+100"), (game.TextOf("Failure/Prize/Caption"), game.TextOf("Failure/Prize/Value")));
        Assert.All(game.Showing("Failure/Prize")!.AllInChildren<Label>(), label => Assert.NotEqual(Theme.Gold, label.Color));
        Assert.Equal(Purse, Gold);
    }

    [Fact]
    public void The_last_thousand_gold_buys_a_continue_that_can_win_the_stage()
    {
        // Exactly the price, so the purchase must go through and leave nothing.
        using var game = Lost(gold: 1000);

        game.ClickWhenReady("Continue/Buy");
        Assert.Equal(0, Gold);

        game.Win().AwaitButton("Reward/Next");
    }

    [Fact]
    public void With_less_the_offer_stays_on_OK_and_goes_home_on_Cancel()
    {
        // One gold short of the price. Buy brings up a message box instead, and neither answer
        // takes any gold.
        using var game = Lost(gold: 999);

        game.ClickWhenReady("Continue/Buy");
        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady("Continue/Buy");
        game.ClickWhenReady("MessageBox/Cancel");

        game.AssertAtHomeForGood();
        Assert.Equal(999, Gold);
    }

    [Fact]
    public void The_failure_screens_own_continue_buys_two_balls()
    {
        using var game = Lost();
        game.ClickWhenReady("Continue/No");

        // Called directly on the failure screen, it must charge and grant the same as the offer
        // does.
        game.Screens._MissionFail._On_ContinueClick();

        Assert.Equal((Purse - 1000, 2), (Gold, Mission.RemainingShots));
        // The back key pauses only if play has really resumed.
        game.Escape();
        Assert.True(game.Screens.IsPaused);
    }

    [Theory]
    [InlineData("Continue", "Continue/Buy")]
    [InlineData("Failure", "Failure/Retry")]
    public void The_back_key_waits_for_the_entrance_and_then_goes_home(string panel, string lastButton)
    {
        using var game = Lost();
        if (panel == "Failure")
            game.ClickWhenReady("Continue/No");

        // Pressed during the entrance, this must do nothing: had it gone home, the wait for the
        // button would fail. The second press does the leaving.
        game.Escape();
        game.AwaitButton(lastButton);
        game.Escape();

        game.AssertAtHomeForGood();
    }

    [Fact]
    public void Home_and_Retry_work_before_the_offer_has_fully_arrived()
    {
        using var game = Lost();
        game.ClickWhenReady("Continue/Retry");
        // The old panel must be gone before the next miss, or the wait for Home could find the
        // button of the first loss.
        game.Until(() => !game.IsShowing("Continue"));
        game.KickOff().Miss();

        game.ClickWhenReady("Continue/Home");

        game.AssertAtHomeForGood();
        Assert.Equal(Purse, Gold);
    }

    [Fact]
    public void After_a_continue_the_keeper_plays_at_the_level_that_he_has_earned()
    {
        using var game = Reached(3, [OneBall + " GoalKeeperVisible=1", Easy]).StartStage(3);
        // The experience comes after the stage has started, so the keeper on the pitch must take
        // over the new level with the continue. Two levels' worth makes level 2, both in the data
        // and in the keeper's play.
        GoalKeeperDataManager.GetI.AddExpVal(2 * GoalKeeperInGameData.ExpPerLevel);
        game.Miss();

        game.ClickWhenReady("Continue/Buy");
        game.Until(() => Kicker.IsTurnOpen);

        Assert.Equal(2, GoalKeeperDataManager.GetI.CurrentGoalKeeperInGameData.CurrentLV);
        Assert.Equal(2, GoalKepperGenelicAI_Com.share.m_CurrentLV);
    }
}
