namespace FreeKick.Game.Tests;

// The shots check stands for the player's eyes in every long run, so it must fail what a player would see go wrong.
public class ShotsCheckTests
{
    public enum Spoil
    {
        Nothing,

        /// <summary>The judge keeps quiet and then calls the goal a miss.</summary>
        Verdict,

        /// <summary>The ring is drawn away from where it was judged.</summary>
        Ring,

        /// <summary>The ring leaves the pitch as it is judged, so the ball hit a ring that nobody saw.</summary>
        Vanish,

        /// <summary>Something puts the ball a metre up in the midst of a physics step.</summary>
        Jump,
    }

    // A ring that stands still with its middle a metre up in the middle of the goal, from 20 m straight out.
    const string StillRing =
        "ModeTargetPersent=100 ModeTargetSpeed=0 ModeTargetMinX=15 ModeTargetMinY=8 ShootCount=50 GoalCount=50";

    [Theory]
    [InlineData(Spoil.Nothing, new string[0])]
    [InlineData(Spoil.Verdict, new[] { "misjudged" })]
    [InlineData(Spoil.Ring, new[] { "misjudged", "ring" })]
    [InlineData(Spoil.Vanish, new[] { "misjudged", "ring" })]
    [InlineData(Spoil.Jump, new[] { "jumps" })]
    public void A_shot_through_the_ring_fails_the_check_on_exactly_what_was_spoilt(Spoil spoil, string[] failures)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of(StillRing)).InStage(0);
        var kicker = new Kicker(game);
        kicker.AwaitTurn();
        var ring = csStatic.instance.TargetShoot;
        if (spoil == Spoil.Ring)
            GoalDetermine.EventFinishDeteailEventShoot += (_, _, _, _, _) => ring.rd.Place = new Vector2(0.9f, 0.9f);
        if (spoil == Spoil.Vanish)
            GoalDetermine.EventFinishDeteailEventShoot += (_, _, _, _, _) => ring.Node.Hide();
        if (spoil == Spoil.Jump)
            Shoot.share.Node.Add<Hopper>();

        var watcher = new ShotWatcher(game);
        game.Swipe(kicker.Plan(new Shot(0, 1)).Swipe);
        if (spoil == Spoil.Verdict)
        {
            GoalDetermine.share.reset();
            game.Until(() => Shoot.share.GetWorldBallPos().Z > 1);
            GoalDetermine.EventFinishShoot?.Invoke(false, Area.None);
        }
        game.Until(() => watcher.Report.IsFinished);
        kicker.AwaitTurn();

        var shot = new PlayedShot(1, 1, watcher.Report);
        Assert.Equal(failures, shot.Failures);
        Assert.Equal(spoil != Spoil.Verdict, shot.Report.IsGoal);
        // The stage puts up no badge, so the ring is all that is checked.
        var hit = spoil is Spoil.Ring or Spoil.Vanish ? eTarget.None : eTarget.Yellow;
        if (spoil is Spoil.Nothing or Spoil.Ring or Spoil.Vanish)
            Assert.Equal([new TargetCall(TargetKind.Ring, (int)eTarget.Yellow, (int)hit, false)], shot.Report.Calls);
    }

    [Fact]
    public void A_goal_where_no_target_stands_checks_none()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -20));
        var kicker = new Kicker(game);
        kicker.AwaitTurn();

        var shot = new PlayedShot(1, 1, kicker.Kick(new Shot(0, 1)));

        Assert.True(shot.Report.IsGoal);
        Assert.Empty(shot.Report.Calls);
        Assert.Empty(shot.Failures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hoop_that_the_ball_flies_through_unnoticed_fails_the_check(bool deaf)
    {
        var oneHoop = MissionSheet.Of("GoalTargetPathCount=1 GoalTargetPathModeNum=5 GoalCount=9");
        using var game = TestGame.NewPlayer(missions: oneHoop).InStage(0);
        var kicker = new Kicker(game);
        kicker.AwaitTurn();
        var hoop = GoalPathDataManager.GetI.m_CurrentGoalPathDrawLineCom!.ShownMarkers.Single();
        hoop.Node.Get<Collider>()!.Enabled = !deaf;

        var shot = new PlayedShot(1, 1, kicker.Kick(Shot.AlongTheGoalPath()));

        var call = shot.Report.Calls.Single(call => call.Target == TargetKind.Hoop);
        Assert.Equal(new TargetCall(TargetKind.Hoop, deaf ? 0 : 1, 1, false), call);
        Assert.Equal(deaf ? ["misjudged", "hoop"] : [], shot.Failures);
    }

    [Fact]
    public void A_shot_that_a_run_names_plays_again_as_it_went()
    {
        var shot = ShotsCommand.Play(count: 30, seed: 3, stage: 92)[27];

        var again = ShotsCommand.Replay(shot.Game, shot.Number, stage: 92)[^1];

        Assert.Equal((shot.Game, shot.Number), (again.Game, again.Number));
        Assert.Equal(shot.Report.Path, again.Report.Path);
    }

    /// <summary>Puts the ball a metre higher as soon as it meets something, in the physics step that met it.</summary>
    sealed class Hopper : Component, IContactListener
    {
        bool hopped;

        public void OnContact(Contact contact)
        {
            if (!hopped && Shoot.share.IsShoot)
                (hopped, Node.Position) = (true, Node.Position + Vector3.UnitY);
        }
    }
}
