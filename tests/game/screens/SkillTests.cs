/*
 * Checks when the three skills are on offer, what one use does to the shot, the points and the
 * stored uses, and how an empty skill is refilled for gold. The tests start a stage whose mission
 * row gives a skill something to do, click its button on the HUD and read the HUD's flags and
 * labels. Many then restart the game, so that uses and gold are compared as they were saved. Three
 * uses are what each skill starts with here.
 */
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// The first row offers FireShot and DoubleScore, the second FireShot and BigBall, once the
    /// stage is late enough.
    /// </summary>
    const string ForPoints = "Score=900", ForCorners = "GoalCount=9 PostNWallSide=wallConer";

    /// <summary>
    /// Button names on the HUD with their skills. The order counts: it must match that of Armed,
    /// which is compared with it place by place, and that of the names in the offers expected
    /// below.
    /// </summary>
    static readonly Dictionary<string, Skill> Skills = new()
    {
        ["FireShot"] = Skill.FireShot, ["DoubleScore"] = Skill.DoubleScore, ["BigBall"] = Skill.BigBall,
    };

    static bool[] Armed => [Hud.m_IsFireShoot, Hud.m_IsScoreDobleShoot, Hud.m_IsBigBall];

    /// <summary>
    /// The uses are emptied after the player is set up and before the stage starts, so that the
    /// stage opens with the skill already at 0.
    /// </summary>
    static TestGame WithoutUses(string name, string row, int gold)
    {
        var game = Before(LateStage, row, gold);
        Skills[name].StoreUses(0);
        return game.StartStage(LateStage);
    }

    /// <summary>
    /// The pairs 3 and 4, 11 and 12, 41 and 42 stand on both sides of the stage where a skill comes
    /// in. The last two rows show that the mission counts too: a score to reach brings DoubleScore
    /// in place of BigBall, and goals alone leave only FireShot.
    /// </summary>
    [Theory]
    [InlineData(3, ForPoints, "")]
    [InlineData(4, ForPoints, "FireShot")]
    [InlineData(11, ForPoints, "FireShot")]
    [InlineData(12, ForPoints, "FireShot DoubleScore")]
    [InlineData(41, ForCorners, "FireShot")]
    [InlineData(42, ForCorners, "FireShot BigBall")]
    [InlineData(42, ForCorners + " Score=10", "FireShot DoubleScore")]
    [InlineData(42, "GoalCount=9", "FireShot")]
    public void A_stage_offers_the_skills_that_it_has_a_use_for(int stage, string row, string offered)
    {
        using var game = Stage(row, stage);

        Assert.Equal(offered, string.Join(' ', Skills.Keys.Where(name => game.CanClick($"Hud/{name}"))));
    }

    /// <summary>
    /// The points are those of one goal: FireShot leaves the plain 10 as it is, DoubleScore makes
    /// it 20, and the row for corners gives 90.
    /// </summary>
    [Theory]
    [InlineData("FireShot", ForPoints, "10")]
    [InlineData("DoubleScore", ForPoints, "20")]
    [InlineData("BigBall", ForCorners, "90")]
    public void A_skill_takes_one_use_and_lasts_one_shot(string name, string row, string points)
    {
        using var game = Stage(row, LateStage);
        var skill = Skills[name];

        game.Click($"Hud/{name}");
        // The second click must neither disarm the skill nor take another use: 3 becomes 2, not 1.
        game.Click($"Hud/{name}");
        Assert.Equal(Skills.Values.Select(each => each == skill), Armed);
        Assert.Equal("2", game.TextOf($"Hud/{name}"));
        Assert.Same(Hud.FireShootPanelCom.BGImageTwo[2 * skill.Type], Hud.FireShootPanelCom.BGImageOrign.Sprite);

        // Opening and closing the pause must not bring the offers back while a skill is armed.
        game.Escape();
        game.Escape();
        game.Seconds(1.5f);
        Assert.Empty(game.OfferedSkills);
        Assert.False(game.IsShowing("Hud/SkillStrip"));

        game.Score();
        game.NextTurn();
        Assert.Equal(points, game.TextOf("Hud/Points"));
        Assert.DoesNotContain(true, Armed);
        Assert.Equal(2, game.OfferedSkills.Length);

        // After a restart the uses come from the save: 2 for the skill used, 3 for the others.
        game.Restart();
        Assert.Equal(Skills.Values.Select(each => each == skill ? 2 : 3), Skills.Values.Select(each => each.Uses));
    }

    [Fact]
    public void No_skill_can_be_used_before_the_whistle_or_after_the_kick()
    {
        using var game = Before(LateStage, ForPoints).AtStageBegin(LateStage);
        // No check may find an offer before cs321.ing turns true, nor 0.3 seconds after that.
        game.Until(() =>
        {
            Assert.Empty(game.OfferedSkills);
            return game.Screens.cs321.ing;
        });
        game.Seconds(0.3f);
        Assert.Empty(game.OfferedSkills);

        game.KickAtGoal();
        Assert.Empty(game.OfferedSkills);
    }

    [Fact]
    public void A_skill_left_armed_does_not_follow_into_the_next_attempt()
    {
        using var game = Stage(ForPoints, LateStage);
        game.UseSkill(Skill.DoubleScore);
        Assert.Equal("x2", game.TextOf("Score/Multiplier"));

        game.Escape();
        game.ClickWhenReady("PausePanel/Home");
        game.StartStage(LateStage).Score();

        // A plain goal gives 10; 20 would mean that the doubling had outlived the attempt it was
        // armed in.
        Assert.Equal("10", game.TextOf("Hud/Points"));
    }

    /// <summary>
    /// The player owns exactly the price, so the purchase must succeed and leave 0.
    /// </summary>
    [Theory]
    [InlineData("FireShot", ForPoints, 1700)]
    [InlineData("DoubleScore", ForPoints, 1700)]
    [InlineData("BigBall", ForCorners, 2100)]
    public void An_empty_skill_is_refilled_for_the_last_of_the_gold_in_one_write(string name, string row, int price)
    {
        using var game = WithoutUses(name, row, gold: price);
        game.Click($"Hud/{name}");
        game.Seconds(0.5f);
        Assert.Equal(Texts.Get(Skills[name].NameKey), game.TextOf("Refill/Name"));
        Assert.Equal($"{price}", game.TextOf("Refill/Price/Gold"));
        Assert.DoesNotContain(true, Armed);

        // Gold and uses have to reach the store together: the count of writes grows by one, not
        // two.
        var writes = game.Host.Store.Writes;
        game.ClickWhenReady("Refill/Buy");
        Assert.Equal((writes + 1, "3"), (game.Host.Store.Writes, game.TextOf($"Hud/{name}")));
        Assert.True(game.Kicks());

        game.Restart();
        Assert.Equal(0, Gold);
        Assert.All(Skills.Values, skill => Assert.Equal(3, skill.Uses));
    }

    [Fact]
    public void The_refill_holds_the_game_up_sells_nothing_on_credit_and_gives_way_to_the_back_key()
    {
        // One gold short of the price of 1700. The timed mode gives a clock that shows whether the
        // game stands still.
        using var game = WithoutUses("FireShot", "ModeGame=timeattack TimeAttack=20 GoalCount=9", gold: 1699);
        game.Click("Hud/FireShot");
        var secondsLeft = Hud.GetRemineSec();
        game.Seconds(1);

        game.Click("Refill/Buy");
        // Neither the button nor two absences may put a pause over the refill.
        game.Click("Hud/Pause");
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        Assert.False(game.Kicks() || game.Screens.IsPaused);
        Assert.Equal((1699, 0, secondsLeft), (Gold, Skill.FireShot.Uses, Hud.GetRemineSec()));
        Assert.Null(game.Host.Sounds.Music);

        game.Escape();
        Assert.True(game.Kicks() && Hud.GetRemineSec() < secondsLeft);
        Assert.StartsWith("InGame_BGM", game.Host.Sounds.Music);
    }
}
