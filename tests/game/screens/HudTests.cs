/*
 * Plays short stages by scripted goals and misses and compares the counters, gauges, stars and
 * notices on the HUD with what the stage's row asks for. A row is key=value text that sets the
 * kind of stage and its target. Order matters when reading: the points added by a goal are read
 * right after it, while counters and gauge are read after NextTurn.
 */
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Single throws unless the HUD holds exactly one star gauge, so a missing gauge does not pass
    /// for zero stars.
    /// </summary>
    static int LitStars => Hud.Node.AllInChildren<StarGauge>().Single().LitStars.Count(star => star.Active);

    [Fact]
    public void The_counters_follow_goals_and_misses_and_start_afresh_with_a_restart()
    {
        using var game = Stage("GoalCount=3 ShootCount=8");
        Assert.Equal(("0/3", "8", "20.0 m"), Counters());

        game.Score();
        Assert.False(game.IsShowing("Hud/AddedScore"));
        game.Miss();
        game.NextTurn();
        Assert.Equal(("1/3", "6", "20.0 m"), Counters());
        // One goal and one miss use 2 of 8 shots, and the ring shows what is left: 6 / 8 = 0.75. A
        // miss costs a shot but does not touch the goal count.
        Assert.Equal(0.75f, Hud.GoalCountRadialBG.Fill);

        game.Escape();
        game.ClickWhenReady("PausePanel/Restart");
        // A restart returns to the start of the stage, so play has to be kicked off again before
        // the counters are read.
        game.KickOff();
        Assert.Equal(("0/3", "8", "20.0 m"), Counters());
        Assert.Equal(("0", 0), (game.TextOf("Hud/Points"), Hud.ScoreWeightRectImg.Fill));

        (string, string, string) Counters() =>
            (game.TextOf("Target/Count"), game.TextOf("Shots/Left"), game.TextOf("Hud/Distance"));
    }

    [Fact]
    public void A_streak_is_announced_from_its_second_goal_and_multiplies_from_its_third()
    {
        using var game = Stage("Score=900");
        List<string> told = [];

        for (var goal = 0; goal < 3; goal++)
        {
            game.Score();
            var combo = game.IsShowing("Hud/Combo") ? game.TextOf("Combo/Streak") : "-";
            var added = game.TextOf("Hud/AddedScore");
            game.NextTurn();
            // Without a multiplier the label holds a single space, which Trim removes; that is why
            // the first entry ends in the dash.
            told.Add($"{added} {combo} {Hud.PlayerX1Label.Text}".Trim());
        }
        // The label announces the multiplier of the next goal: the second still pays 10 but shows
        // x2, and the third pays 20. Together that is 10 + 10 + 20 = 40.
        Assert.Equal(["+10 -", "+10 2 x2", "+20 3 x3"], told);
        Assert.Equal(("40", "40/900"), (game.TextOf("Hud/Points"), game.TextOf("Target/Count")));

        game.Miss();
        game.NextTurn();
        Assert.Equal(" ", Hud.PlayerX1Label.Text);
        Assert.False(game.IsShowing("Hud/Combo") || game.IsShowing("Hud/AddedScore"));
    }

    [Theory]
    [InlineData("GoalCount=3", "1/3", 0.27f, "9")]
    [InlineData("GoalCount=3 ShootCount=0", "1/3", 0.27f, "9")]
    [InlineData("Score=30", "10/30", 0.27f, "9")]
    [InlineData("PointExactly=50", "10/50", 0, "9")]
    [InlineData("ModeGame=notmiss GoalCount=4", "1/4", 0.25f, "1")]
    [InlineData("ModeGame=timeattack TimeAttack=60 GoalCount=3", "1/3", 0.27f, null)]
    [InlineData("ModeGame=timeattack TimeAttack=60 GoalCount=9 Score=30", "1/9", 0.27f, null)]
    public void A_goal_moves_the_counter_and_the_gauge_of_each_kind_of_stage(string row, string count, float fill, string? shots)
    {
        using var game = Stage(row);

        game.Score();
        game.NextTurn();

        // Count and gauge can follow different targets: with GoalCount=9 Score=30 the counter says
        // 1/9, while the gauge stands at 0.27, as for 10 of 30 points.
        Assert.Equal(count, game.TextOf("Target/Count"));
        Assert.Equal(fill, Hud.ScoreWeightRectImg.Fill, 0.001f);
        // A null means that the shots block is hidden, and then the clock must show instead.
        // Without ShootCount, or with 0, a stage gives 10 shots, so 9 are left after one.
        Assert.Equal(shots, game.IsShowing("Hud/Shots") ? game.TextOf("Shots/Left") : null);
        Assert.Equal(shots == null, game.IsShowing("Hud/Clock"));
    }

    [Theory]
    [InlineData("GoalCount=2 ShootCount=4", 2, 3)]
    [InlineData("GoalCount=2 ShootCount=3", 1, 2)]
    [InlineData("Score=20 ShootCount=3", 1, 2)]
    [InlineData("PointExactly=20", 8, 1)]
    [InlineData("ModeGame=timeattack TimeAttack=60 GoalCount=2", 50, 3)]
    public void Counting_what_is_spare_never_lowers_the_gauge_and_lights_the_stars_earned(string row, int spare, int stars)
    {
        using var game = Stage(row);
        game.Score();
        game.NextTurn();
        // The gauge before the deciding goal is the first entry, so the goal itself may not lower
        // it either.
        List<float> fills = [Hud.ScoreWeightRectImg.Fill];
        game.Score();

        // Passes in what is spare, counting down to 0. With 4 shots and 2 goals that is 2, 1, 0.
        for (var left = spare; left >= 0; left--)
        {
            Hud.UpdateAddWeightScoreValFinal(left);
            fills.Add(Hud.ScoreWeightRectImg.Fill);
        }
        game.Seconds(1);

        // The list must equal its own sorted copy, so no step goes down, though equal neighbours
        // are allowed.
        Assert.Equal(fills.Order(), fills);
        // The mission's own count and the stars lit on screen have to agree with the row, not just
        // with each other.
        Assert.Equal((stars, stars), (csStatic.instance.mis.GetCurrentMissionStarCount(), LitStars));
    }

    [Theory]
    [InlineData("GoalCount=3 InARow=2", "icn_goalin", 0)]
    [InlineData("GoalCount=3 ModeTarget=red ModeTargetPersent=100", "icn_target_red", 0)]
    [InlineData("GoalCount=3 PostNWallSide=wallConer", "icn_goalpost_coner", 2)]
    [InlineData("GoalCount=3 PostNWallSide=wallTop Score=100", "icn_goalin", 5)]
    [InlineData("GoalCount=3 PostNWallSide=wallTop GoalKeeper=2 GoalKeeperVisible=1", "icn_goalkeeperlevel", 1)]
    public void The_objective_shows_its_condition_and_lights_its_areas_also_after_a_pause(string row, string icon, int lit)
    {
        using var game = Stage(row);
        // Pauses and resumes, so the checks below hold for the objective as it stands after the
        // pause.
        game.Escape();
        game.Escape();

        Assert.Same(SpriteManager.GetI.GetSpriteByNameDic(icon, false), Hud.CompareIcon.Sprite);
        Assert.Equal(lit, GoalDetermine.share.Areas.Count(area => area.Highlight.Enabled));
        // What to expect is taken from the row's text: the extra icon belongs to InARow, and the
        // keeper's blocks to rows that name a keeper.
        Assert.Equal(row.Contains("InARow"), Hud.CompareArrIcon.Node.Active);
        Assert.Equal(row.Contains("Keeper"), game.IsShowing("Target/KeeperLevel") && game.IsShowing("Hud/Keeper"));
    }

    [Fact]
    public void A_notice_goes_by_itself_or_at_the_first_touch_of_a_turn()
    {
        using var game = Stage("GoalCount=3");

        Hud.SetNotiMessage("First");
        game.Seconds(1);
        // Replaces the first notice after a second. The new one must last its own time, so it
        // still shows when the first is two seconds old, and is gone 0.3 seconds later.
        Hud.SetNotiMessage("Second");
        game.Seconds(1);
        Assert.Equal("Second", game.TextOf("Hud/Notice"));
        game.Seconds(0.3f);
        Assert.False(game.IsShowing("Hud/Notice"));

        // Both passes belong to one turn: the first click hides the notice, but once the turn has
        // been touched, a second click leaves a new notice standing.
        foreach (var firstTouch in new[] { true, false })
        {
            Hud.UpdateAllGoalKeeperDatas(withNotice: true);
            game.Click(Kicker.BallOnScreen);
            Assert.Equal(!firstTouch, game.IsShowing("Hud/KeeperUp"));
        }
    }
}
