/*
 * Checks the ball's physics against posts, nets, limbs, the ground and triggers. Each test gets a
 * ball with a listener on its node, places colliders under the root, and lets Driver run frames.
 * Limbs are moved by setting their nodes between frames, as animation does, so the physics must
 * work out the sweep itself. WatchSteps looks at every physics step, which a look once a frame
 * could miss, and must be called before the frames it is to watch.
 */
namespace FreeKick.Platform.Tests;

public sealed class RigidBodyTests : IDisposable
{
    // No keeper moves a hand faster, in metres a second, and the physics must hold the ball to what it is given.
    const float FastestArm = 8;

    readonly Driver game = new();
    readonly RigidBody ball;
    readonly Listener heard;

    public RigidBodyTests()
    {
        ball = game.Root.Child("Ball").Add(new RigidBody { FastestShove = FastestArm });
        heard = ball.Node.Add<Listener>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void None_of_ten_thousand_fast_balls_passes_through_a_post_a_net_or_a_moving_limb()
    {
        // All three stand at the origin, and only the one whose turn it is gets enabled, so the
        // others can't stop the ball in its place.
        Collider[] obstacles =
        [
            Place("Post", Collider.Capsule(new Vector3(0, -2, 0), new Vector3(0, 2, 0), 0.06f)),
            Place("Net", Collider.Box(new Vector3(8, 8, 0.01f))),
            Place("Limb", Collider.Capsule(new Vector3(-0.6f, 0, 0), new Vector3(0.6f, 0, 0), 0.05f)),
        ];
        ball.UseGravity = false;

        for (var shot = 0; shot < 10_000; shot++)
        {
            var obstacle = obstacles[shot % 3];
            foreach (var each in obstacles)
                each.Enabled = each == obstacle;

            // The limb swings toward the ball and sideways, moving once a frame as a bone does.
            var swing = obstacle == obstacles[2] ? new Vector3(Dice.Range(-2f, 2f), 0, -Dice.Range(0f, 12f)) : default;
            var way = Vector3.Normalize(new Vector3(Dice.Range(-0.2f, 0.2f), 0, 1));
            obstacle.Node.Position = default;
            // The ball starts 0.5 to 1.5 m short of a point within 0.1 m of the middle on each
            // axis, and flies straight at it. The slowest shot from farthest off gets there in 1.5
            // / 15 = 0.1 s.
            ball.Node.Position = new Vector3(Dice.Range(-0.1f, 0.1f), Dice.Range(-0.1f, 0.1f), 0) - way * Dice.Range(0.5f, 1.5f);
            ball.Velocity = way * Dice.Range(15f, 50f);
            // A contact left from the shot before would let a ball that went through pass the
            // check below.
            heard.Contacts.Clear();
            for (var frame = 0; frame < 7; frame++)
            {
                game.Frames();
                // Two millimetres of overlap are allowed, checked before the obstacle moves on,
                // since the physics hasn't yet seen that move.
                Assert.True(obstacle.DistanceTo(ball.Position) > ball.Radius - 0.002f, $"Shot {shot} sank in.");
                obstacle.Node.Position += swing * Driver.FrameSeconds;
            }

            // The ball flies toward +Z, so a first contact with a normal toward -Z was made on the
            // near side. No contact at all fails too.
            Assert.True(heard.Contacts is [{ Normal.Z: < 0 }, ..], $"Shot {shot} went through the {obstacle.Node}.");
        }
    }

    /// <summary>
    /// The box reaches 0.25 m from its middle and 0.05 m to each side, and the ball's radius is
    /// 0.15 m. In the first row that leaves 0.2 m beyond the tip, and in the second 0.201 - 0.05 -
    /// 0.15 = 1 mm beside it.
    /// </summary>
    [Theory]
    // Degrees that a forearm turns each frame about its middle, and where the ball lies from there.
    [InlineData(176, 0.6f, 0, false)] // A flip: the ball lies beyond its tip, which never comes near it.
    [InlineData(6, 0.22f, -0.201f, true)] // It lies against it by the tip, which pushes it at 1 m/s.
    [InlineData(60, 0.295f, -0.206f, true)] // Its tip swats it at 12 m/s, faster than any keeper's arm.
    [InlineData(60, 0.295f, -0.206f, true, false)] // With no limit given, the swat takes the ball as fast as the tip goes.
    public void A_turning_limb_takes_the_ball_only_as_far_as_the_part_that_meets_it_goes(
        float degrees, float along, float across, bool isMoved, bool isHeld = true)
    {
        var limb = Place("Forearm", Collider.Box(new Vector3(0.5f, 0.1f, 0.1f)));
        (ball.UseGravity, ball.Node.Position) = (false, new Vector3(along, 0, across));
        // This lifts the limit that the constructor set.
        if (!isHeld)
            ball.FastestShove = float.PositiveInfinity;
        var steps = WatchSteps();

        for (var frame = 0; frame < 20; frame++)
        {
            game.Frames();
            Assert.True(limb.DistanceTo(ball.Position) > ball.Radius - 0.002f, $"It sank in the limb in frame {frame}.");
            limb.Node.LocalEuler += new Vector3(0, degrees, 0);
        }

        Assert.Equal(isMoved, Vector3.Distance(ball.Position, new Vector3(along, 0, across)) > 0.01f);
        // Allowed is always reckoned with FastestArm, so only the row without a limit may go
        // beyond it.
        Assert.Equal(!isHeld, steps.Any(step => step.Moved > step.Allowed));
    }

    /// <summary>
    /// The hand's centre goes from 0.6 to 0.35 to 0.2, where its underside is at 0.15, half the
    /// ball's height of 0.3. The reach grows from 0.05 to 0.15 to 0.45 to 0.6 about a centre 0.45
    /// high, so it ends below the ground. In neither case is there room for the ball underneath.
    /// </summary>
    [Theory]
    [InlineData(false)] // A hand comes down flat on the ball, as fast as a dive, and holds it down.
    [InlineData(true)] // A reach swells around it, from above.
    public void No_limb_presses_a_ball_into_the_ground_or_further_than_it_goes(bool swells)
    {
        // The box is 2 high with its centre at -1, so its top is at height 0 and a resting ball's
        // centre at 0.15.
        Place("Ground", Collider.Box(new Vector3(200, 2, 200), -Vector3.UnitY));
        var limb = Place("Limb", swells ? Collider.Sphere(0.05f) : Collider.Box(new Vector3(0.6f, 0.1f, 0.6f)));
        limb.Node.Position = swells ? new Vector3(0.2f, 0.45f, 0) : new Vector3(0.05f, 0.6f, 0);
        (ball.Node.Position, ball.Velocity) = (new Vector3(0, 0.15f, 0), new Vector3(1, 0, 0));
        var steps = WatchSteps();

        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            if (swells)
                limb.Radius = MathF.Min(limb.Radius * 3, 0.6f);
            else
                limb.Node.Position = limb.Node.Position with { Y = MathF.Max(0.2f, limb.Node.Position.Y - 0.25f) };
        }

        // Every step is checked, not just every frame, so a ball pressed down and pushed out again
        // within one frame is caught.
        Assert.DoesNotContain(steps, step => step.Height < ball.Radius - 1e-3f);
        Assert.DoesNotContain(steps, step => step.Moved > step.Allowed);
    }

    /// <summary>
    /// Notes how far the ball goes in each physics step, and how far its speed and the fastest limb let it go, as the
    /// shots check of the playtest sees it.
    /// </summary>
    List<(float Moved, float Allowed, float Height)> WatchSteps()
    {
        // NaN marks that no step has run yet; the first then takes the frame's own length.
        var (steps, lastStep) = (new List<(float, float, float)>(), float.NaN);
        Engine.Current.Simulating += seconds =>
        {
            var (from, velocity) = ball.StepStart;
            // A limb moves once a frame, while steps may come more or less often, so one step may
            // meet the way a limb has gone since the step before.
            var limbSeconds = float.IsNaN(lastStep) ? Time.Delta : Time.Now - lastStep;
            lastStep = Time.Now;
            // The faster of the speeds before and after the step counts, as a hit changes it
            // midway. With the ball still and a limb time of 0.02 s, 8 * 0.02 + 0.01 = 0.17 m is
            // allowed, the last 0.01 being slack.
            var allowed = MathF.Max(velocity.Length(), ball.Velocity.Length()) * seconds
                + FastestArm * MathF.Max(limbSeconds, seconds) + 0.01f;
            steps.Add((Vector3.Distance(from, ball.Position), allowed, ball.Position.Y));
        };
        return steps;
    }

    /// <summary>
    /// At contact the centres are 0.06 + 0.15 = 0.21 m apart. An offset of 0.21 * sqrt(0.5) puts
    /// the normal at 45 degrees, so a flight along Z turns into one along X. Full bounce and no
    /// friction keep the speed at 40.
    /// </summary>
    [Fact]
    public void A_ball_comes_off_a_post_as_from_a_mirror()
    {
        var post = Place("Post", Collider.Capsule(-Vector3.UnitY, Vector3.UnitY, 0.06f));
        (post.Bounciness, post.Friction, ball.UseGravity) = (1, 0, false);
        (ball.Node.Position, ball.Velocity) = (new Vector3(0.21f * MathF.Sqrt(0.5f), 0, -2), new Vector3(0, 0, 40));

        game.Frames(5);

        Assert.InRange(Vector3.Distance(ball.Velocity, new Vector3(40, 0, 0)), 0, 0.2f);
    }

    [Fact]
    public void A_thrown_ball_bounces_lower_each_time_rolls_comes_to_rest_and_rises_when_it_swells()
    {
        Place("Ground", Collider.Box(new Vector3(200, 2, 200), -Vector3.UnitY));
        (ball.Node.Position, ball.Velocity) = (new Vector3(0, 2, 0), new Vector3(0, 0, 12));

        game.Seconds(2.5f);
        // Rolling without slipping means that the forward speed equals the spin times the radius.
        Assert.Equal(ball.Velocity.Z, ball.AngularVelocity.X * ball.Radius, 0.05f);
        Assert.True(ball.Velocity.Z > 1);
        Assert.NotEqual(Quaternion.Identity, ball.Node.Rotation);

        game.Until(() => ball.IsAtRest, seconds: 5);
        var impacts = heard.Contacts.Select(contact => -contact.Velocity.Y).ToArray();
        Assert.InRange(impacts.Length, 3, 6);
        // The listener keeps the contacts in order, so equal lists mean that each impact was no
        // harder than the one before.
        Assert.Equal(impacts.OrderDescending(), impacts);
        Assert.Equal(0.15f, ball.Node.Position.Y, 0.001f);

        // Twice the scale makes the radius 0.3, so the centre must rise by as much for the ball
        // not to stand in the ground.
        ball.Node.LocalScale = new Vector3(2);
        game.Frames(3);
        Assert.Equal(0.3f, ball.Node.Position.Y, 0.002f);
    }

    [Fact]
    public void A_ball_at_rest_is_shown_still_in_every_frame_between_two_steps()
    {
        Place("Ground", Collider.Box(new Vector3(200, 2, 200), -Vector3.UnitY));
        ball.Node.Position = new Vector3(-3.7200196f, 0.15f, -7.252952f);
        game.Until(() => ball.IsAtRest);

        var resting = ball.Node.Position;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            // The comparison is exact. Blending two equal positions can be off in the last digit
            // for uneven numbers like these, and that would show as a tremble.
            Assert.Equal(resting, ball.Node.Position);
        }
    }

    [Fact]
    public void In_slow_motion_the_ball_is_shown_moving_evenly_in_every_frame()
    {
        (ball.UseGravity, ball.Velocity, Time.Scale) = (false, new Vector3(0, 0, 30), 0.1f);
        game.Frames(8);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Node.Position.Z;
            game.Frames();
            // At a tenth of the speed, 30 m/s looks like 3 m/s. Physics steps then come more
            // seldom than frames, so the node has to be moved between them too.
            Assert.Equal(3 * Driver.FrameSeconds, ball.Node.Position.Z - before, 1e-3f);
        }
    }

    [Fact]
    public void A_trigger_notices_a_fast_ball_once_and_only_solid_and_ray_colliders_stop_rays()
    {
        var trigger = Place("Trigger", Collider.Sphere(0.05f, new Vector3(0, 0, 3)));
        var screen = Place("Screen", Collider.Box(new Vector3(4, 4, 1), new Vector3(0, 0, 5.5f)));
        Place("Hidden", Collider.Sphere(1, new Vector3(0, 0, 2))).Node.Hide();
        (trigger.Role, screen.Role) = (ColliderRole.Trigger, ColliderRole.RaysOnly);
        var marker = trigger.Node.Add<Listener>();
        (ball.UseGravity, ball.Velocity) = (false, new Vector3(0, 0, 50));

        game.Frames(10);

        Assert.Equal([ball.Node], marker.Entered);
        Assert.Equal(new Vector3(0, 0, 50), ball.Velocity);
        Assert.True(Physics.Raycast(new Ray(default, Vector3.UnitZ), 100, out var hit));
        // The ray passes the trigger and the hidden sphere and meets the screen's near face at 5.5
        // - 0.5 = 5. The ray below, 4.9 long, ends short of it.
        Assert.Equal((screen.Node, 5), (hit.Node, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(new Ray(default, Vector3.UnitZ), 4.9f, out _));
    }

    Collider Place(string name, Collider collider) => game.Root.Child(name).Add(collider);

    /// <summary>
    /// Serves on both sides: on the ball's node it gathers contacts, on a trigger's node those who
    /// enter.
    /// </summary>
    sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];
        public List<Node> Entered { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnTriggerEnter(Node other) => Entered.Add(other);
    }
}
