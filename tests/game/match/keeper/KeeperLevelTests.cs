/*
 * Checks how the goalkeeper's level is won, lost and shown. The level lives in two places: the
 * manager's record, which changes as soon as experience does, and the keeper himself, who may take
 * it over later along with his kit, aura and reach. The static accessors read both from the
 * current game, so a game must be made before they are used. The last tests turn to the parts
 * around him: the textures, the older ladder of levels and the animation clips.
 */
namespace FreeKick.Game.Tests;

public class KeeperLevelTests
{
    static readonly Shot TopCorner = new(3.3f, 2.1f);

    static GoalKepperGenelicAI_Com Keeper => GoalKepperGenelicAI_Com.share;
    static GoalKeeperDataManager Manager => GoalKeeperDataManager.GetI;
    static GoalKeeperInGameData Record => Manager.CurrentGoalKeeperInGameData;
    static string Kit => Keeper.GoalKepperMesh.Material.Texture!.Name;
    /// <summary>
    /// The index is -1 when no aura is active, which is what level 0 expects.
    /// </summary>
    static int Aura => Keeper.effect.FindIndex(aura => aura.Active);

    [Theory]
    [InlineData(0, "map_npck_nomal", -1)]
    [InlineData(1, "map_npck_LV2", 0)]
    [InlineData(5, "map_npck_LV3", 4)]
    [InlineData(16, "map_npck_LV3", 0)]
    public void A_stage_starts_him_in_the_kit_and_aura_of_its_level(int level, string kit, int aura)
    {
        using var game = TestGame.NewPlayer().InPractice(new Practice { KeeperLevel = level });

        Assert.StartsWith(kit, Kit);
        // A level is worth 100 points of experience, so level 5 starts him at 500.
        Assert.Equal((aura, level * 100), (Aura, Record.TotalCurrentExp));
        Assert.InRange(Keeper.MemGoalKepperSphereCol.Radius, Keeper.SpColliderMinSize, Keeper.SpColliderMaxSize);
    }

    [Fact]
    public void A_level_that_is_won_counts_at_once_and_reaches_the_keeper_with_the_next_ball()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -25) with { KeeperLevel = 0 });
        var (kicker, reach) = (new Kicker(game), Keeper.MemGoalKepperSphereCol.Radius);
        // The goal is worth 10: 95 and 10 make 105, which is level 1 with 5 of the next 100
        // filled, hence 0.05.
        Manager.SetGoalKepperEXPVal(95);

        Assert.True(kicker.Kick(TopCorner).IsGoal);
        Assert.Equal((1, 0.05f), (Record.CurrentLV, Record.CurrentLVExpFillVal()));
        // The record has moved on, but the keeper keeps his old level and look until the next turn
        // opens.
        Assert.Equal((0, -1), (Keeper.m_CurrentLV, Aura));

        kicker.AwaitTurn();
        Assert.Equal((1, 0, "map_npck_LV2"), (Keeper.m_CurrentLV, Aura, Kit));
        Assert.True(Keeper.MemGoalKepperSphereCol.Radius > reach);
    }

    [Fact]
    public void On_a_stage_without_him_no_run_of_goals_brings_a_new_level_on()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -20));
        var kicker = new Kicker(game);

        for (var goal = 0; goal < 9; goal++)
            Assert.True(kicker.Kick(new Shot(0, 1.2f)).IsGoal);

        // All three must be false, so neither he, his shadow nor the manager may take him to be in
        // play.
        Assert.False(Keeper.Node.Active || Keeper.ShadowRenderer!.Node.Active || Manager.IsKeeperInPlay);
        Assert.Equal(0, Keeper.m_CurrentLV);
    }

    [Fact]
    public void Lowering_his_experience_keeps_the_levels_won_for_the_mission()
    {
        using var game = TestGame.NewPlayer().InPractice(new Practice { KeeperLevel = 3 });

        // Level 3 starts at 300, and 150 less leaves 150, which is level 1. Unlike a level won,
        // the loss reaches the keeper without a new turn, while CurrentLastLV still reads 4.
        Manager.SetGoalKepperDownEXPVal(150);

        Assert.Equal((1, 4, 1), (Record.CurrentLV, Record.CurrentLastLV, Keeper.m_CurrentLV));
    }

    [Fact]
    public void Every_kit_of_the_catalogue_exists()
    {
        using var game = new Driver();

        // Comparing sets works both ways: it fails for a row whose picture is not in the folder
        // and for a picture that no row uses.
        Assert.Equal(
            GoalKeeperDataManager.m_GoalKipperTableDataList.Select(row => Assets.Texture(row.PathTex)).ToHashSet(),
            new csUniformKeeper().loadAllTextrue("Uniform_Keeper").ToHashSet<Texture?>());
    }

    [Fact]
    public void The_ladder_of_levels_sets_the_pace_on_the_line_and_remembers_the_level_below_a_human_keeper()
    {
        using var game = new Driver();
        var node = game.Root.Child("Keeper");
        var animator = new Athlete(node, KeeperMoves.Stand).Animator;
        var ladder = node.Add(new GoalKeeperLevel { _animator = animator });
        // Fourteen controllers have the indexes 0 to 13, so level 14 below is one past the end.
        ladder._animatorControllers = [.. Enumerable.Repeat(animator.Controller, 14)];
        node.Add<GoalKeeperRootMotion>();

        ladder.setLevel(8);
        ladder.setLevel(14);
        ladder.setGKControlByHuman();
        // The second call must not store the human's state as the level to go back to. The 8 at
        // the end shows that neither this nor the call with 14 replaced it.
        ladder.setGKControlByHuman();
        ladder.setGKPreviousLevel();
        animator.SetInteger("move", 1);
        game.Seconds(1);

        Assert.Equal(8, ladder._level);
        // One second of move 1 carries him 2.4 towards negative X.
        Assert.Equal(-0.4f * 6, node.Position.X, 0.01f);
    }

    [Fact]
    public void Every_move_that_can_be_asked_for_outside_play_has_its_clip()
    {
        using var game = TestGame.NewPlayer().InPractice(new Practice { KeeperLevel = 0 });
        var (animator, seen) = (Keeper.m_Animator, new HashSet<string>());
        var showman = animator.Node.Add<csCrownpitch_GoalKeeper>();
        for (var i = 0; i < 80; i++)
        {
            // The request is made anew before each frame, and 80 frames must be enough to bring up
            // all eight states.
            showman.usePunch = true;
            game.Frames();
            seen.Add(animator.State);
        }
        Assert.Equal(8, seen.Count);

        // A ball exactly in the middle, at X 0, counts as one on the right.
        foreach (var (x, move) in new[] { (1, "Center_Fail_R"), (0, "Center_Fail_R"), (-1, "Center_Fail_L") })
        {
            Keeper.SetCenterBallFailAni(new Vector3(x, 0, 0));
            Assert.Equal(move, animator.State);
        }
        // Each width must lead to a state that the controller has, so a new width without a clip
        // fails here.
        foreach (var width in Enum.GetValues<E_GoalDetermineWidthType>())
            Assert.Contains(KeeperMoves.Dodge(width).Trigger, animator.Controller.States);
    }
}
