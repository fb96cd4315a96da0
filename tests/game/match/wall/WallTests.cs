/*
 * Checks where the wall of defenders stands, how its men react to a kick and how they look.
 * Against builds a practice match with a given number of men, kicks are played through a Kicker,
 * and the results are read from the shared Wall. Men and Moves look at the wall as it is at that
 * moment, so the order of kicks, waits and checks matters. Some tests change the mission during
 * the match, which shows only once the wall is set again.
 */
namespace FreeKick.Game.Tests;

public class WallTests
{
    static List<Node> Men => Wall.share._bodies;
    static IEnumerable<string> Moves => Men.Select(man => man.Get<Animator>()!.State);

    [Theory]
    [InlineData(0, 1.546f, 0.5f, 0)]
    [InlineData(-5, -4.796f, 0.5f, -0.25f)]
    [InlineData(5, 4.796f, -0.5f, -0.25f)]
    [InlineData(-0.7f, -2.861f, 0.5f, 0)]
    public void It_starts_beside_the_line_to_the_near_post_and_faces_the_ball(float ballX, float firstX, float across, float back)
    {
        using var game = Against(4, ballX, -20);

        Assert.Equal(Men.ToHashSet(), Wall.share.WallActorList.Select(man => man.Node).Where(man => man.Active).ToHashSet());
        Assert.Equal(4, Men.Count);
        // Each man stands one fixed step from the one before. For a ball at x = -5 the first is at
        // (-4.796, -9) in x and z and the fourth at (-3.296, -9.75).
        Assert.All(Men, (man, i) =>
        {
            Assert.InRange(Vector3.Distance(new Vector3(firstX + i * across, 0, -9 + i * back), man.Position), 0, 0.01f);
            // The direction is taken from the middle of the goal line to the ball, not from the
            // man himself, and 0.99 allows about 8 degrees.
            Assert.True(Vector3.Dot(man.Forward, new Vector3(ballX, 0, -20).Normalized()) > 0.99f);
        });
    }

    [Theory]
    [InlineData(-5, 1.075f, -0.325f)]
    [InlineData(5, -0.925f, -0.325f)]
    [InlineData(0, 1.15f, 0)]
    public void A_loose_wall_leaves_gaps_and_a_wall_never_has_more_men_than_the_pool(float ballX, float across, float back)
    {
        using var game = Against(99, ballX, -20);
        csStatic.instance.mis.curMission[eMisCSV.WallRandomWidth] = 1;
        var steps = new List<Vector3>();
        for (var turn = 0; turn < 5; turn++)
        {
            Wall.share.setWall(Shoot.share.Node.Position);
            // Asked for 99 men, the wall must use the whole pool, and Distinct shows that nobody
            // is placed twice.
            Assert.Equal(Wall.share.WallActorList.Count, Men.Distinct().Count());
            steps.AddRange(Men.Zip(Men.Skip(1), (man, next) => next.Position - man.Position));
        }

        // Counts the steps between neighbours that equal the wide one, over all five walls.
        Assert.InRange(steps.Count(step => Vector3.Distance(step, new Vector3(across, 0, back)) < 0.001f), 8, 27);
    }

    [Fact]
    public void Each_man_meets_the_kick_in_his_own_way_and_is_back_in_line_for_the_next_ball()
    {
        using var game = Against(6, -5, -22);
        var (kicker, seen) = (new Kicker(game), new HashSet<string>());
        for (var shot = 0; shot < 8; shot++)
        {
            kicker.AwaitTurn();
            // Checked before each kick, so a man still in the pose of the last shot would fail
            // here.
            Assert.All(Moves, move => Assert.Equal("Standing", move));
            kicker.Kick(new Shot(-7, 1));
            seen.UnionWith(Moves);
        }

        // The first and last enum names are left out, and the rest must equal the animator states
        // seen, so a renamed state breaks this as well as a missing one.
        Assert.Equal(Enum.GetNames<E_WallDefanceAniType>()[1..^1].ToHashSet(), seen);
    }

    [Fact]
    public void The_first_wall_waits_for_its_own_kick_after_a_shot_that_was_saved_without_one()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22) with { KeeperLevel = 5 });
        var (kicker, mission) = (new Kicker(game), csStatic.instance.mis);
        Assert.False(kicker.Kick(new Shot(0, 1.3f)).IsGoal);

        (mission.curMission[eMisCSV.WallPersent], mission.WallCount) = (100, 3);
        kicker.AwaitTurn();
        // Gives a reaction left over from the saved shot time to show itself before the men are
        // checked.
        game.Seconds(0.5f);

        Assert.Equal(["Standing", "Standing", "Standing"], Moves);
    }

    [Fact]
    public void A_fire_ball_burns_through_a_wall_that_stops_the_same_shot_a_turn_later()
    {
        using var game = Against(5, -5, -25);
        var (kicker, shot, cloth) = (new Kicker(game), new Shot(-2, 0.6f), Wall.share._rdCloth[0].Material);

        game.UseSkill(Skill.FireShot);
        Assert.True(kicker.Kick(shot).IsGoal);
        // The men keep standing although the ball passes through them; only the flames and the
        // darkened cloth show the hit.
        Assert.All(Moves, move => Assert.Equal("Standing", move));
        Assert.Equal((5, 0.2f), (Wall.share.FireWallEffects.Count(fire => fire.Active), cloth.Color.R));

        // The skill is not used again, so the same shot now meets the wall first, and the flames
        // and the dark cloth must be gone.
        Assert.Equal(Tags.Wall, kicker.Kick(shot).Touched[0]);
        Assert.Contains(Moves, move => move is "Winded" or "KnockedDown");
        Assert.Equal((0, 0.75f), (Wall.share.FireWallEffects.Count(fire => fire.Active), cloth.Color.R));
    }

    [Fact]
    public void Seen_from_behind_it_stays_see_through_from_turn_to_turn()
    {
        using var game = Against(3, 0, -20);

        Wall.share.setWallAlpha(false);
        // The reset must keep the see-through look chosen just before, or the men would turn solid
        // again on the next turn.
        Wall.share.ResetEffecets();

        Assert.True(Wall.share._renderers[0].Kit is { Blend: Blend.Alpha, Color.A: 0.4f });
    }

    [Fact]
    public void Every_country_has_a_kit_and_every_number_a_picture()
    {
        using var game = Against(3, 0, -20);
        foreach (var country in Enum.GetValues<Country>())
        {
            Wall.share.setWallUniform(country);
            Assert.All(Wall.share._renderers, man =>
                Assert.DoesNotContain(null, new[] { man.Kit.Texture, man.FirstNumber.Texture, man.SecondNumber.Texture }));
        }
    }

    static TestGame Against(int men, float x, float z) =>
        TestGame.NewPlayer().InPractice(Practice.At(x, z) with { Defenders = men, Skills = true });
}
