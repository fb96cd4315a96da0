/*
 * Checks the goalkeeper by playing kicks in a practice match and then reading his animator, his
 * body and the ball's contacts. Against builds the match at a given level and ball spot, and a
 * Kicker plays shots aimed at points of the goal plane, with x = 0 in the centre. He is reached
 * through a shared static, so a test builds its match before it reads him. ShareSaved turns series
 * of such kicks into a save rate.
 */
using static FreeKick.Game.E_GoalDetermineHeightType;
using static FreeKick.Game.E_GoalDetermineWidthType;

namespace FreeKick.Game.Tests;

public class KeeperTests
{
    static GoalKepperGenelicAI_Com Keeper => GoalKepperGenelicAI_Com.share;

    [Fact]
    public void A_point_on_the_border_of_two_bands_belongs_to_the_outer_one()
    {
        // The inputs run from left to right in the order of the expected bands. A border value
        // such as -0.9 or 1.8 goes to the band farther from the centre, so 0.29 is still Center
        // while 0.3 is Right_Dist0.
        Assert.Equal(
            [Left_Dist3, Left_Dist2, Left_Dist1, Left_Dist0, Center, Right_Dist0, Right_Dist1, Right_Dist2, Right_Dist3],
            new[] { -2.7f, -1.8f, -0.9f, -0.3f, 0.29f, 0.3f, 0.9f, 1.8f, 2.7f }.Select(KeeperMoves.WidthBand));
        // 0.8 and 1.6 already belong to the band above them, and a height below the ground counts
        // as Low instead of failing.
        Assert.Equal([Low, Low, Middle, High], new[] { -0.3f, 0.79f, 0.8f, 1.6f }.Select(KeeperMoves.HeightBand));
    }

    [Fact]
    public void Every_save_brings_his_gloves_into_the_band_it_is_for_and_a_dive_leaves_him_down()
    {
        using var game = Against(level: 0, 0, -20);
        var animator = Keeper.m_Animator;
        // The range leaves out the last enum value, so a new width is tested only if it stands
        // before that one.
        foreach (var width in Enum.GetValues<E_GoalDetermineWidthType>()[..^1])
        foreach (var height in new[] { Low, Middle, High })
        {
            var move = KeeperMoves.Save(width, height).Trigger;
            animator.Play(move, animator.Controller.States[move].Peak);
            var gloves = (Glove("HandR") + Glove("HandL")) / 2;
            // The move stands on both sides only so that a failure names it. Glove height is
            // banded 0.3 lower than measured: gloves at 1.1 count as 0.8, which is Middle.
            Assert.Equal((move, width, height), (move, KeeperMoves.WidthBand(gloves.X), KeeperMoves.HeightBand(gloves.Y - 0.3f)));

            // The gloves were measured at the peak, before this later pose, so they still tell
            // whether the move was a dive: more than 0.9 to either side.
            animator.Play(move, 10);
            if (MathF.Abs(gloves.X) > 0.9f)
                Assert.InRange(Keeper.GoalKepperTargetTrans.Position.Y, 0.1f, 0.3f);
        }

        static Vector3 Glove(string hand) => Keeper.Node.Find(hand)!.ToWorld(new Vector3(0, -0.1f, 0));
    }

    /// <summary>
    /// The first two cases differ only in level: the move stays the same, and its speed rises from
    /// 1.3 to 1.95.
    /// </summary>
    [Theory]
    [InlineData(0, -0.6f, 0.4f, "R_22", 1.3f)]
    [InlineData(7, -0.6f, 0.4f, "R_22", 1.95f)]
    [InlineData(2, 2.2f, 1.5f, "L_17", 1.2f)]
    [InlineData(7, 0, 2.2f, "Center_Jump", 1.5f)]
    public void He_goes_where_the_ball_will_drop_at_his_levels_speed(int level, float x, float y, string move, float speed)
    {
        using var game = Against(level, 0, -25);

        new Kicker(game).Kick(new Shot(x, y));

        Assert.Equal(move, Keeper.m_Animator.State);
        Assert.Equal(speed, Keeper.m_Animator.Speed, 0.001f);
    }

    [Fact]
    public void After_a_kick_from_close_by_he_does_not_dive_for_the_shot_before()
    {
        using var game = Against(level: 0, 0, -15);
        var kicker = new Kicker(game);

        // The sides alternate, so a move left over from the previous shot would have the wrong
        // prefix.
        foreach (var x in new[] { -3f, 3, -3 })
        {
            kicker.Kick(new Shot(x, 1.5f));
            Assert.StartsWith(x < 0 ? "R_" : "L_", Keeper.m_Animator.State);
        }
    }

    [Theory]
    [InlineData(-2.2f)]
    [InlineData(2.2f)]
    public void Against_a_kick_from_the_wing_he_faces_the_ball_but_dives_along_his_line(float x)
    {
        using var game = Against(level: 3, 15, -18);
        Assert.True(Vector3.Dot(Keeper.Node.Forward, Keeper.m_Ball.Position.Normalized()) > 0.99f);

        new Kicker(game).Kick(new Shot(x, 1.5f));

        // He faces about (15, -18), so a dive of 2.2 square to that would shift his z by 2.2 * 15
        // / 23.4, about 1.4, towards the kicker or into the goal depending on the side. That is
        // why both sides are tried.
        Assert.InRange(Keeper.GoalKepperTargetTrans.Position.Z, -1, 0);
    }

    [Fact]
    public void A_shot_straight_at_him_is_saved_unless_it_is_a_fire_ball_which_blows_him_over()
    {
        using var game = Against(level: 0, 0, -22);
        var (kicker, touches) = (new Kicker(game), 0);
        GoalKepperGenelicAI_Com.EventBallHitGK += () => touches++;

        game.UseSkill(Skill.FireShot);
        Assert.True(kicker.Kick(new Shot(0, 1.3f)).IsGoal);
        Assert.Equal(("N_1", 0), (Keeper.m_Animator.State, touches));

        // The same shot without using the skill again, so the fire must have been spent on the
        // first kick. The counter was still 0 before it, so the touches come from this save.
        Assert.False(kicker.Kick(new Shot(0, 1.3f)).IsGoal);
        Assert.NotEqual(0, touches);
    }

    [Fact]
    public void A_parried_ball_does_not_fly_off_into_the_sky()
    {
        using var game = Against(level: 1, -4, -21);

        var parry = new Kicker(game).Kick(new Shot(1.8f, 1.5f));

        Assert.Equal(Tags.Player, parry.Touched[0]);
        Assert.InRange(parry.Path.Max(point => point.Y), 0, 5.5f);
    }

    [Fact]
    public void A_novice_stops_what_is_near_him_and_a_master_much_more_but_neither_in_thin_air()
    {
        Shot[] near = [.. Shots([0, 0.45f, 0.9f], [0.3f, 0.9f, 1.5f, 2.1f])], corners = [.. Shots([2.9f, 3.3f], [0.3f, 2.1f])];

        Assert.InRange(ShareSaved(0, near), 0.6, 1);
        Assert.InRange(ShareSaved(0, corners), 0, 0.2);
        Assert.InRange(ShareSaved(10, corners), 0.45, 0.9);
        Assert.InRange(ShareSaved(10, [.. Shots([1.5f, 2.2f], [0.9f])]), 0.8, 1);

        static IEnumerable<Shot> Shots(float[] xs, float[] ys) =>
            from x in xs from side in new[] { -1, 1 } from y in ys select new Shot(side * x, y);
    }

    /// <summary>
    /// Each spot gets its own match and equal weight. Whatever is not a goal counts as saved, so a
    /// corner shot that misses the frame raises the share too.
    /// </summary>
    static double ShareSaved(int level, Shot[] shots) => new Vector2[] { new(0, -19), new(-7, -22), new(5, -26) }.Average(spot =>
    {
        using var game = Against(level, spot.X, spot.Y);
        var kicker = new Kicker(game);
        Shoot.EventOnCollisionEnter += contact =>
        {
            // A contact with the keeper must lie within 0.3 of his nearest limb. The lower bound
            // of -1 admits points inside a limb, where the distance is negative.
            if (contact.Tag == Tags.Player)
                Assert.InRange(Keeper.MemGoalKepperBoxCols.Min(limb => limb.DistanceTo(contact.Point)), -1, 0.3f);
        };
        return shots.Average(shot =>
        {
            GoalKeeperDataManager.GetI.InitSettingGoalKeeperManager(level);
            return kicker.Kick(shot).IsGoal ? 0 : 1;
        });
    });

    static TestGame Against(int level, float x, float z) =>
        TestGame.NewPlayer().InPractice(Practice.At(x, z) with { KeeperLevel = level, Skills = true });
}
