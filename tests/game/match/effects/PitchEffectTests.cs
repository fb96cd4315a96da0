/*
 * Plays the match's visual effects in a running test game and checks what a player would see of
 * them: particles, a skill's wake, billboards and point labels. Each test makes its own game
 * first, because the managers it then calls are reached through static accessors. Effects are
 * judged by which nodes are active and which emitters are alive after a given stretch of game
 * time. The tests that loop over two turns do so to show that the second showing works like the
 * first.
 */
namespace FreeKick.Game.Tests;

[Collection(GarbageCounting.Name)]
public class PitchEffectTests
{
    static EffectManager Effects => EffectManager.GetI;

    [Fact]
    public void Every_effect_has_its_picture_and_the_next_turn_clears_all_but_the_coins_which_end_themselves()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -18));
        // The active nodes before any effect plays are the level that each turn must fall back to.
        var quiet = Effects.Node.Subtree().Count(node => node.Active);
        var (shown, built) = (new List<int>(), new List<int>());

        // The second turn's effects are those of the first, played again: building them anew would make garbage in play.
        for (var turn = 0; turn < 2; turn++)
        {
            Effects.PlayRandomGoalParticleEffect();
            Effects.PlaySquibEffect();
            Effects.PlayBonusGoldEffect();
            // Only the four calls below are measured. The first turn may still build its nodes, so
            // the limit of 512 bytes holds from the second on.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Effects.BallChangeEffect(0);
            Effects.ShootingEffect();
            Effects.SetHitGoalPostEffect(Vector3.One);
            Effects.SetGoalEffect(Area.Top, Area.None, eTarget.None, eTarget.None, eBonusMode.none);
            if (turn > 0)
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512);
            game.Frames(3);
            // The array fixes the set at this moment; a lazy query would be run again by each
            // later use.
            var showing = Effects.Node.AllInChildren<ParticleEmitter>().Where(emitter => emitter.Node.Active).ToArray();
            Assert.All(showing, emitter => Assert.True(emitter.IsAlive, emitter.Node.Path));
            shown.Add(showing.Length);
            Assert.All(game.Root.AllInChildren<ParticleEmitter>(), emitter => Assert.NotNull(emitter.Material.Texture));

            // No frame passes between the reset and the check, so the other effects have to be
            // dead as soon as the reset returns.
            ShootAI.shareAI.resetTest();
            var left = Effects.Node.AllInChildren<ParticleEmitter>().Where(emitter => emitter.IsAlive);
            Assert.Equal(["Coins"], left.Select(emitter => emitter.Node.Parent!.Name).Distinct());

            // Two seconds let the coins run out. The active count must then be back at its start,
            // while the count of all nodes, hidden ones included, shows whether the next turn
            // built more.
            game.Seconds(2);
            Assert.Equal(quiet, Effects.Node.Subtree().Count(node => node.Active));
            built.Add(Effects.Node.Subtree().Count());
        }
        Assert.Equal(shown[0], shown[1]);
        Assert.Equal(built[0], built[1]);
    }

    [Fact]
    public void A_skills_wake_shows_from_the_kick_and_again_the_next_time_it_is_armed()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -18));
        var kicker = new Kicker(game);

        for (var turn = 0; turn < 2; turn++)
        {
            kicker.AwaitTurn();
            // Arming alone must show nothing, even after 0.2 seconds. In the second turn this also
            // proves that the wake of the first kick has been put away.
            ShootAI.shareAI.SetBallChangeEffectVisible(true, 0);
            game.Seconds(0.2f);
            Assert.False(game.IsShowing("FireShot/Flight"));

            game.Swipe(kicker.Plan(new Shot(0, 1)).Swipe);
            Assert.True(game.IsShowing("FireShot/Flight"));
        }
    }

    [Fact]
    public void Billboards_turn_by_their_own_rules()
    {
        using var game = TestGame.NewPlayer();
        var camera = game.Root.Child("Eye", new Vector3(3, 4, -12));
        // The board is given no position of its own, so the expected direction comes straight from
        // the camera's place. The plain kind looks along (3, 4, -12) / 13, the Quard kinds look
        // the opposite way, and the Y and Z kinds leave out that axis.
        camera.Add(new Camera { Priority = 99 });
        (Billboard Kind, Vector3 Forward)[] cases =
        [
            (new csBillboard(), new(3, 4, -12)), (new csBillboardY(), new(3, 0, -12)), (new csBillboardQuard(), new(-3, -4, 12)),
            (new csBillboardQuardY(), new(-3, 0, 12)), (new csBillboardQuardZ(), new(-3, -4, 0)),
        ];

        foreach (var (kind, forward) in cases)
        {
            var node = game.Root.Child("Board").Add(kind).Node;
            game.Frames(2);
            Assert.InRange(Vector3.Distance(forward.Normalized(), node.Forward), 0, 0.001f);
            Assert.True(node.Up.Y > 0);
        }
    }

    [Theory]
    [InlineData(12, "+12")]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    public void A_point_label_shown_during_the_last_ones_fade_gets_its_full_time(int points, string text)
    {
        using var game = TestGame.NewPlayer();
        var canvas = game.Root.Child("Points").Add<Canvas>().Node;
        var label = canvas.Child("Label").Add<Label>();
        var point = canvas.Add(new csPostPoint { _Tx = label, _Canvas = canvas, _TrTop = game.Root });
        game.Frames(2);

        // Counted from the second call, the label is at full strength after 0.25 seconds, still
        // running after 0.75 and finished by 1.45. An end left over from the first label would cut
        // it short.
        point.runPointTop(1);
        game.Seconds(1);
        point.runPointTop(points);
        game.Seconds(0.25f);
        Assert.Equal((text, 1), (label.Text, label.Alpha));

        game.Seconds(0.5f);
        Assert.True(label.IsRunning);
        game.Seconds(0.7f);
        Assert.False(label.IsRunning);
    }
}
