/*
 * Checks scoring, stars, win conditions and the ends of a stage without a ball being kicked. Each
 * test starts a one-row campaign with Playing, feeds goals, kicks and misses straight to the hub,
 * and reads the outcome from the hub's mission rules. The hub is static and holds the running
 * stage, so Playing has to come before any other call, and the game it returns is disposed at the
 * end of the test. Kicks and Goals are separate: a test that needs both counts calls both.
 */
using static FreeKick.Game.Area;
using static FreeKick.Game.eTarget;

namespace FreeKick.Game.Tests;

public class StageRulesTests
{
    /// <summary>
    /// The badge's hit is given in the same enum as the ring. Yellow counts as a hit on the badge;
    /// Red doesn't.
    /// </summary>
    const eTarget Hit = Yellow;
    const eTarget NoRing = eTarget.None;
    const Area NoPost = Area.None;

    /// <summary>
    /// Looked up at each use and not kept, so neither this nor Rules can point at an earlier game's
    /// hub.
    /// </summary>
    static csStatic Hub => csStatic.instance;
    static csMission Rules => Hub.mis;

    /// <summary>
    /// The fourth row is 120 points times six. In the last row the badge is x6 too, but Red is no
    /// hit on it, so the goal stays at its plain 30.
    /// </summary>
    [Theory]
    [InlineData(Top, NoPost, Yellow, NoRing, eBonusMode.none, 150)]
    [InlineData(Normal, NoPost, NoRing, NoRing, eBonusMode.none, 10)]
    [InlineData(Left, Top, NoRing, NoRing, eBonusMode.none, 70)]
    [InlineData(Right, Right, Blue, Hit, eBonusMode.x6, 720)]
    [InlineData(Right, NoPost, NoRing, Red, eBonusMode.x6, 30)]
    public void A_goal_scores_by_area_post_ring_and_badge(
        Area entry, Area post, eTarget ring, eTarget hit, eBonusMode badge, int points)
    {
        using var game = Playing("Score=5000");

        Hub.AddScore(entry, post, ring, hit, badge);

        Assert.Equal(points, Rules.GetCurrentScore());
    }

    [Fact]
    public void Streak_ball_and_double_score_multiply_a_goal()
    {
        using var game = Playing("Score=50000");
        Saved.PPlayerBallNMemberData.SelectBallType = E_BallItemType.Questra;
        // The streak has to stand before the weight is updated from it.
        Goals(3);
        Hub.ui._PlayingUI.UpdateAddWeightScoreVal();
        Hub.ui._PlayingUI.m_IsScoreDobleShoot = true;

        Hub.AddScore(CornerLeft, CornerLeft, Red, Hit, eBonusMode.x4);

        // The badge and the double score make 8 of this, which leaves 4,050 for the goal with its
        // streak and ball.
        Assert.Equal(32400, Rules.GetCurrentScore());
    }

    [Fact]
    public void The_score_stops_at_its_cap_and_the_best_score_never_wraps()
    {
        using var game = Playing("GoalCount=1");
        // The cap is 10,000 below int.MaxValue, and the score starts 647 under it. A goal of 720
        // passes the cap by 73: the current score stops there, while the best score keeps the full
        // 2,147,473,720.
        Rules.curMissionResult[eMisCSV.Score] = 2147473647 - 647;

        Hub.AddScore(Right, Right, Blue, Hit, eBonusMode.x6);
        Assert.Equal((2147473647, 2147473720), (Rules.GetCurrentScore(), Hub.MyHighScore));

        // From the cap it takes more than 10,000 points to pass int.MaxValue, so the ball and the
        // double score are added to make the goal large enough.
        Saved.PPlayerBallNMemberData.SelectBallType = E_BallItemType.Questra;
        Hub.ui._PlayingUI.m_IsScoreDobleShoot = true;
        Hub.AddScore(CornerLeft, CornerLeft, Yellow, Hit, eBonusMode.x6);
        Assert.Equal((2147473647, int.MaxValue), (Rules.GetCurrentScore(), Hub.MyHighScore));
    }

    /// <summary>
    /// With ten shots by default, five goals in seven kicks earn three stars and in nine kicks two;
    /// a missed target earns one. A score well over its target earns three even with no shot left.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=5", 7, 5, 0, 3)]
    [InlineData("GoalCount=5", 9, 5, 0, 2)]
    [InlineData("GoalCount=5", 10, 2, 0, 1)]
    [InlineData("Score=1000", 10, 0, 600, 1)]
    [InlineData("Score=1000", 10, 0, 1300, 3)]
    [InlineData("ModeGame=notmiss GoalCount=4", 4, 4, 0, 3)]
    [InlineData("ModeGame=notmiss Score=10", 0, 0, 0, 1)]
    [InlineData("ModeGame=timeattack TimeAttack=4 Score=100", 30, 0, 100, 3)]
    [InlineData("ModeGame=timeattack PointExactly=100", 1, 1, 100, 3)]
    [InlineData("PointExactly=100", 2, 2, 100, 1)]
    public void Stars_follow_the_target_and_what_was_spared(string row, int kicks, int goals, int score, int stars)
    {
        using var game = Playing(row);
        Kicks(kicks);
        Goals(goals);
        // Written last, so that nothing the goals do can alter the score being judged.
        Rules.curMissionResult[eMisCSV.Score] = score;

        Assert.Equal(stars, Rules.GetCurrentMissionStarCount());
    }

    /// <summary>
    /// The entry area and the post are judged apart: a shot into the corner off the top post
    /// doesn't meet wallTop, and goalPost needs a post wherever the ball goes in. ModeTarget=none
    /// takes a ring of any colour, but not a goal without one.
    /// </summary>
    [Theory]
    [InlineData("PostNWallSide=wallTop", Top, NoPost, NoRing, true)]
    [InlineData("PostNWallSide=wallTop", CornerLeft, Top, NoRing, false)]
    [InlineData("PostNWallSide=wallSide", Right, NoPost, NoRing, true)]
    [InlineData("PostNWallSide=wallSide", CornerRight, NoPost, NoRing, false)]
    [InlineData("PostNWallSide=wallConer", CornerRight, NoPost, NoRing, true)]
    [InlineData("PostNWallSide=goalPost", Normal, Left, NoRing, true)]
    [InlineData("PostNWallSide=goalPost", Left, NoPost, NoRing, false)]
    [InlineData("ModeTarget=red", Normal, NoPost, Red, true)]
    [InlineData("ModeTarget=red", Normal, NoPost, Yellow, false)]
    [InlineData("ModeTarget=none", Normal, NoPost, Blue, true)]
    [InlineData("ModeTarget=none", Normal, NoPost, NoRing, false)]
    [InlineData("ModeBonus=x4", Normal, NoPost, Hit, true)]
    [InlineData("ModeBonus=x4", Normal, NoPost, Red, false)]
    [InlineData("ModeBonus=x2", Normal, NoPost, Hit, false)]
    [InlineData("GoalKeeper=1", Normal, NoPost, NoRing, true)]
    [InlineData("GoalKeeper=2", Normal, NoPost, NoRing, false)]
    public void Only_a_goal_that_meets_the_condition_wins_but_any_goal_feeds_streak_and_keeper(
        string condition, Area entry, Area post, eTarget ringAndBadge, bool wins)
    {
        // One goal is asked, so the condition alone decides the win. The two chances are set
        // because a row that asks for a ring or a badge that can't appear is barred.
        using var game = Playing("GoalCount=1 ModeTargetPersent=100 ModeBonusPersent=100 " + condition);

        Hub.SetAddGoalCompare(ringAndBadge, ringAndBadge, eBonusMode.x4, post, entry);

        Assert.Equal(wins, Rules.ISCompareMissionResult());
        // These hold in the losing cases too: the goal count, the streak and the keeper's
        // experience don't depend on the condition.
        Assert.Equal((1, 1, 10), (Hub.shootedGoal, Hub.InARowGoalCount, GoalKeeperDataManager.GetI.GetGoalKepperEXPVal()));
    }

    [Theory]
    [InlineData("arcade", E_MissionStateType.Playing)]
    [InlineData("timeattack", E_MissionStateType.Playing)]
    [InlineData("notmiss", E_MissionStateType.DelayFail)]
    public void A_miss_breaks_the_streak_and_loses_only_a_no_miss_stage(string mode, E_MissionStateType state)
    {
        using var game = Playing($"ModeGame={mode} GoalCount=1 InARow=3");
        Goals(2);
        Hub.GoalEventFinishShoot(false, Area.None);
        Goals(2);
        // Four goals have gone in by now, but the miss splits them into two and two, and three in
        // a row are asked.
        Assert.Equal((state, false), (Rules.GetCurrentMissionType(), Rules.ISCompareMissionResult()));

        Goals(1);
        // The comparison looks at the goals alone, so it turns true even on the no-miss stage that
        // is already lost.
        Assert.Equal((3, true), (Rules.GetCurrentMaxComboCount(), Rules.ISCompareMissionResult()));
    }

    [Theory]
    [InlineData(490, E_ComparePointExactlyType.ExactlyContinue, false)]
    [InlineData(500, E_ComparePointExactlyType.Exactly, true)]
    [InlineData(510, E_ComparePointExactlyType.ExactlyOver, false)]
    public void An_exact_score_wins_only_on_the_dot(int score, E_ComparePointExactlyType state, bool won)
    {
        using var game = Playing("PointExactly=500");
        // Starts one plain goal short, so that the goal below, worth 10, brings the score to the
        // number in the row.
        Rules.curMissionResult[eMisCSV.Score] = score - 10;

        Hub.AddScore(Normal, NoPost, NoRing, NoRing, eBonusMode.none);

        Assert.Equal((state, won), (Rules.GetComparePointExactlyType(), Rules.ISCompareMissionResult()));
    }

    [Fact]
    public void Shots_run_out_after_the_default_ten_and_the_extras_of_ball_and_badge()
    {
        using var game = Playing("GoalCount=20 ShootCount=0");
        Saved.PPlayerBallNMemberData.SelectBallType = E_BallItemType.Unico;
        // The stage was started before the ball was chosen, so the ball's extra is asked for here.
        Rules.SetItemEXAddGoalNSec();
        Hub.AddScore(Normal, NoPost, NoRing, Hit, eBonusMode.Ball);

        // Ten shots and two extras make twelve: the eleventh leaves the stage open and the twelfth
        // ends it.
        Kicks(11);
        Assert.Equal(E_MissionStateType.Playing, Rules.GetCurrentMissionType());
        Kicks(1);
        Assert.Equal(E_MissionStateType.DelayFail, Rules.GetCurrentMissionType());

        // A new start drops the extras, though the same ball is still selected.
        Hub.SetCurrentMissionSetting(0);
        Assert.Equal(
            (E_MissionStateType.Playing, 10, 0), (Rules.GetCurrentMissionType(), Rules.RemainingShots, Rules.GetCurrentScore()));
    }

    [Fact]
    public void A_clock_without_seconds_has_thirty_and_a_time_badge_adds_ten()
    {
        using var game = Playing("ModeGame=timeattack Score=500");

        Hub.AddScore(Normal, NoPost, NoRing, Hit, eBonusMode.Time);

        Assert.Equal(40, Rules.TotalSeconds);
    }

    [Fact]
    public void The_advert_mark_falls_on_the_first_start_and_then_on_every_second()
    {
        using var game = TestGame.NewPlayer();

        var marks = Enumerable.Range(0, 5).Select(stage =>
        {
            // Cleared before each start, so that a mark can only come from the start that follows.
            Hub.ui.CheckIsShowAd = false;
            Hub.SetCurrentMissionSetting(stage);
            return Hub.ui.CheckIsShowAd;
        });

        // The query starts stages as it is read, so it is read just once, into an array.
        Assert.Equal([true, false, true, false, true], marks.ToArray());
    }

    /// <summary>
    /// At 20 in 100 about 200 walls are due in 1,000 draws, and the bounds lie some three standard
    /// deviations to each side. At 0 and 100 no draw may differ.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 160, 240)]
    [InlineData(100, 1000, 1000)]
    public void The_wall_stands_as_often_as_the_row_says(int chance, int least, int most)
    {
        using var game = Playing($"GoalCount=1 WallPersent={chance}");

        int walls = Enumerable.Range(0, 1000).Count(_ =>
        {
            Hub.SetRandomWallVisible();
            return Wall.share.IsWall;
        });

        Assert.InRange(walls, least, most);
    }

    /// <summary>
    /// A barred row can't be started, so a mistake in a test's row shows here and not as a wrong
    /// score later. The caller owns the game and disposes it.
    /// </summary>
    static TestGame Playing(string row)
    {
        var game = TestGame.NewPlayer(missions: MissionSheet.Of(row));
        Assert.True(Hub.SetCurrentMissionSetting(0));
        return game;
    }

    static void Kicks(int count)
    {
        for (int i = 0; i < count; i++)
            Hub.AddShoted();
    }

    /// <summary>
    /// A plain goal with no post, ring or badge: it feeds the goal count and the streak, and meets
    /// no condition on the side.
    /// </summary>
    static void Goals(int count)
    {
        for (int i = 0; i < count; i++)
            Hub.SetAddGoalCompare(NoRing, NoRing, eBonusMode.none, NoPost, Normal);
    }
}
