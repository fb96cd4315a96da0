/*
 * Checks what the stadium shows: its scenery, the net and crowd at a goal, the ball drawn near the
 * net, and the lobby room. Most tests build a view's mesh for the current camera through Drawn and
 * compare its vertices with a copy taken at rest. Shots are planned by a Kicker but swiped by the
 * test itself, which can then stop at the moment of contact and go on frame by frame. Showing
 * picks out the one running component of a kind, so a match or stadium must be active first.
 */
namespace FreeKick.Game.Tests;

public class StadiumTests
{
    /// <summary>
    /// The mesh is prepared for the moment of the call, so a test calls this again after letting
    /// frames pass. A camera must be showing.
    /// </summary>
    static Mesh Drawn(MeshView view)
    {
        view.PrepareToDraw(Camera.Showing!);
        return view.Mesh!;
    }

    /// <summary>
    /// Single throws when none or several are running, so each use also checks that no second
    /// stadium or net is active.
    /// </summary>
    static T Showing<T>() where T : Component => Scenes.All<T>().Single(component => component.IsRunning);

    [Theory]
    [InlineData(0, "park")]
    [InlineData(1, "seaside")]
    [InlineData(2, "bowl")]
    [InlineData(3, "winter")]
    [InlineData(4, "final")]
    public void A_stadium_has_its_own_light_and_pictures_and_hides_the_edge_of_the_world(int number, string name)
    {
        using var game = TestGame.NewPlayer();
        var stadium = csStatic.instance.stadium!;

        stadium.activeStadium1(number);
        // There is no case for a stadium 7, and asking for it must leave the chosen one in place:
        // the name checked below is still that of the first call.
        stadium.activeStadium1(7);

        var ground = Showing<Lighting>().Node;
        var views = ground.AllInChildren<ModelView>().ToList();
        Assert.Equal(name, ground.Name);
        Assert.All(views.Where(view => view.Part != "Structure"), view => Assert.NotNull(view.Material.Texture));

        // Only opaque views count, as one could see through the others. From three eyes, 8 pitches
        // and 13 headings give 312 rays, and each must meet a front face before the far plane, or
        // the player would look past the edge of the world.
        var solids = views.Where(view => view.Material.Blend == Blend.Opaque).Select(Drawn).ToList();
        Assert.All(
            from eye in new Vector3[] { new(-23, 1.7f, -39), new(18, 5, -15), new(9.5f, 1.3f, 4.6f) }
            from pitch in new[] { -85, -40, -12, -3, 0.2f, 1.5f, 4, 30 }
            from step in Enumerable.Range(0, 13)
            select new Ray(eye, Maths.Euler(pitch, step * 28 + 3, 0).Rotate(Vector3.UnitZ)),
            ray => Assert.Contains(solids, mesh => Faces(mesh, ray, Camera.Showing!.Far)));
    }

    [Fact]
    public void At_a_goal_the_net_bulges_round_the_ball_and_the_crowd_cheers_until_both_settle()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var (net, crowd) = (Showing<NetView>(), Showing<CrowdView>());
        // Copied while the net hangs still, because the later checks pair each knot with its own
        // place at rest by index.
        var rest = Drawn(net).Vertices.ToArray();
        var touched = false;
        Shoot.EventOnCollisionEnter += contact => touched |= contact.Tag == Tags.Net;
        Assert.InRange(Cheering(), 0, 0.2f);

        game.Swipe(new Kicker(game).Plan(new Shot(2, 1.4f)).Swipe);
        game.Until(() => touched);
        game.Seconds(0.12f);

        // Finds the knot pushed farthest along z, away from the kicker. Its place at rest must lie
        // round the shot's x of 2, and the drawn ball must sit close to where the knot is now.
        var deepest = Drawn(net).Vertices.Zip(rest).MaxBy(knot => knot.First.Position.Z - knot.Second.Position.Z);
        Assert.InRange(deepest.First.Position.Z - deepest.Second.Position.Z, 0.3f, 1);
        Assert.InRange(deepest.Second.Position.X, 1.5f, 3);
        Assert.InRange(Vector3.Distance(net.BallLook.Position, deepest.First.Position), 0, 0.45f);
        game.Seconds(0.5f);
        Assert.Equal(1, Cheering());
        // A zero local position means that the drawn ball is back on its parent, with no offset
        // left from the net.
        Assert.Equal(default, net.BallLook.LocalPosition);

        game.Seconds(4);
        Assert.Equal(rest, Drawn(net).Vertices);
        Assert.InRange(Cheering(), 0, 0.2f);

        // A quad has six indices and four vertices, so 600 indices mean that the first 400
        // vertices are in use and any spare ones are skipped. Drawn runs before the count is read,
        // so both belong to the same mesh. The result is the share of quads whose last corner
        // takes its picture from beyond the middle of the texture.
        float Cheering() =>
            Drawn(crowd).Vertices.Take(crowd.Mesh!.IndexCount / 6 * 4).Chunk(4).Average(quad => quad[3].Uv.Y > 0.5f ? 1f : 0);
    }

    [Fact]
    public void From_behind_the_ball_the_bulge_is_seen_round_where_the_ball_went_in_for_half_a_second()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var net = Showing<NetView>();
        var rest = Drawn(net).Vertices.Select(knot => knot.Position).ToArray();
        Vector3? hit = null;
        // A contact with anything but the net assigns null, which leaves hit open, so the first
        // net contact is the one kept.
        Shoot.EventOnCollisionEnter += contact => hit ??= contact.Tag == Tags.Net ? contact.Point : null;

        game.Swipe(new Kicker(game).Plan(new Shot(2, 1.4f)).Swipe);
        game.Until(() => hit != null);
        var seen = new List<(float Pixels, Vector3 Knot)>();
        for (var frame = 0; frame * Driver.FrameSeconds < 3; frame++)
        {
            var (camera, drawn) = (Camera.Showing!, Drawn(net).Vertices);
            // Both places of a knot go through the same camera in the same frame, so a moving
            // camera adds nothing to the pixels counted.
            seen.Add(rest.Select((knot, i) => (Pixels: Moved(camera, knot, drawn[i].Position), knot)).MaxBy(knot => knot.Pixels));
            game.Frames(1);
        }

        var deepest = seen.MaxBy(moved => moved.Pixels);
        Assert.InRange(deepest.Pixels, 20, 80);
        Assert.InRange(Vector3.Distance(deepest.Knot, hit!.Value), 0, 1.2f);
        // Counts the frames in which some knot is more than 8 pixels from its place and turns them
        // into seconds.
        Assert.InRange(seen.Count(moved => moved.Pixels > 8) * Driver.FrameSeconds, 0.35f, 2);
        Assert.Equal(0, seen[^1].Pixels);

        static float Moved(Camera camera, Vector3 from, Vector3 to) =>
            Vector2.Distance(camera.ToScreen(from).XY(), camera.ToScreen(to).XY());
    }

    [Theory]
    [InlineData(16, -12, 4.25f, 1.1f)]
    [InlineData(-16, -12, -4.25f, 1.4f)]
    public void A_shot_just_wide_into_the_side_netting_dents_it_but_is_never_drawn_inside_the_goal(
        float spotX, float spotZ, float x, float y)
    {
        // On a straight path from (16, -12), a ball that crosses the goal line at x = 4.25 would
        // be at about 3.3 one unit behind it. It thus passes outside the post and meets the side
        // net from outside.
        using var game = TestGame.NewPlayer().InPractice(Practice.At(spotX, spotZ));
        AssertNeverDrawnInTheGoal(game, new Shot(x, y), () => { });
    }

    /// <summary>As a ball that the keeper tips over, or one that comes back off the boards, does.</summary>
    [Theory]
    [InlineData(1, 3.6f, 0.8f, 0, -12, 2)]
    [InlineData(-3.3f, 3.2f, 1.6f, 0.5f, -9, -1)]
    [InlineData(0.5f, 1.2f, 3.6f, 0, 0, -12)]
    public void A_ball_that_comes_down_on_the_roof_or_back_at_the_net_is_never_drawn_inside_the_goal(
        float x, float y, float z, float towardX, float towardY, float towardZ)
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -22));
        var ball = Shoot.share._ball;
        // Height 4 sends the ball over the bar, so the judge has a miss. Once z passes -3, the
        // ball is moved to the case's place with the case's speed, which brings it down on the
        // roof or against the back of the net.
        AssertNeverDrawnInTheGoal(game, new Shot(0, 4), () =>
        {
            game.Until(() => ball.Position.Z > -3);
            (ball.Node.Position, ball.Velocity) = (new Vector3(x, y, z), new Vector3(towardX, towardY, towardZ));
        });
    }

    /// <summary>
    /// Follows a ball that hits the net from outside on to the next ball. The net gives, but the ball must not be seen in
    /// the goal: the player would think it a goal, and the judge rightly calls it a miss.
    /// </summary>
    static void AssertNeverDrawnInTheGoal(TestGame game, Shot shot, Action then)
    {
        var (net, judge, radius) = (Showing<NetView>(), GoalDetermine.share, Shoot.share._ball.Radius);
        var rest = Drawn(net).Vertices.Select(knot => knot.Position).ToArray();
        var (touched, verdict) = (false, (bool?)null);
        Shoot.EventOnCollisionEnter += contact => touched |= contact.Tag == Tags.Net;
        GoalDetermine.EventFinishShoot += (isGoal, _) => verdict ??= isGoal;

        game.Swipe(new Kicker(game).Plan(shot).Swipe);
        then();
        var (dent, deepest, shown) = (0f, float.NegativeInfinity, Vector3.Zero);
        // Runs until the next turn opens, with a limit of 15 seconds so that a turn which never
        // comes cannot hang the test.
        for (var frame = 0; !Kicker.IsTurnOpen && frame * Driver.FrameSeconds < 15; frame++)
        {
            dent = MathF.Max(dent, rest.Zip(Drawn(net).Vertices, (knot, drawn) => Vector3.Distance(knot, drawn.Position)).Max());
            if (Overlap(net.BallLook.Position) > deepest)
                (deepest, shown) = (Overlap(net.BallLook.Position), net.BallLook.Position);
            game.Frames(1);
        }

        Assert.True(touched);
        // A verdict that never came is still null, and this fails on null as well as on true.
        Assert.False(verdict);
        Assert.InRange(dent, 0.1f, 1.5f);
        // Overlap is the least of five margins, so it is positive only when the ball reaches past
        // all five limits at once. Margins of 0.5, 3, 1, 0.2 and -0.1 give -0.1, which is still
        // outside.
        Assert.True(deepest <= 0, $"The ball was drawn {deepest:F2} m into the goal, at {shown}.");

        // How far the ball reaches into the goal: over the line, and nearer than its radius to the posts, the bar or the back.
        float Overlap(Vector3 ball) => new[]
        {
            ball.X - (judge.getLeft().X - radius), judge.getRight().X + radius - ball.X,
            judge.getTop().Y + radius - ball.Y, ball.Z - judge.getBottom().Z, judge._pointBack.Position.Z + radius - ball.Z,
        }.Min();
    }

    [Fact]
    public void The_lobby_frames_its_ball_above_the_panels_and_its_light_stays_off_the_pitch()
    {
        using var game = TestGame.NewPlayer();
        var (ui, room) = (csStatic.instance.ui, Scenes.Find<LobbyRoom>()!);

        ui.ChangeToCameraRoom();
        ui.movetoStadiumCam();
        game.Frames(2);
        Assert.False(room.Interior.Active);

        ui.movetoBallCam();
        game.Seconds(1);
        // Dividing by the screen size gives shares of the window, so the limits hold at whatever
        // size it has.
        var ball = room.Camera.ToScreen(room.Turntable.Position).XY() / Screen.Size;
        Assert.True(room.Interior.Active);
        Assert.InRange(ball.X, 0.45f, 0.55f);
        Assert.InRange(ball.Y, 0.55f, 0.75f);

        ui.ChangeToCameraMain();
        game.Frames(1);
        // Showing finds exactly one running light here, so the room's own light must have stopped.
        Assert.Equal("park", Showing<Lighting>().Node.Name);
    }

    /// <summary>Whether the ray meets the front of a triangle before the camera's far plane.</summary>
    static bool Faces(Mesh mesh, Ray ray, float far)
    {
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            // Corners are taken relative to the ray's origin. For a ray along +z and corners (-1,
            // -1, 5), (0, 1, 5) and (1, -1, 5), the three edge tests give -1, -1 and -2, so all
            // pass; the normal is (0, 0, -4) and the distance -20 / -4 = 5. Swapping two corners
            // flips the signs, which is how back faces drop out. An edge value of 0 passes, so a
            // ray along a shared edge finds no gap.
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2), normal = Vector3.Cross(b - a, c - a);
            if (Passes(a, b) && Passes(b, c) && Passes(c, a)
                && Vector3.Dot(a, normal) / Vector3.Dot(ray.Direction, normal) is > 0 and var distance && distance < far)
                return true;
        }
        return false;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position - ray.Origin;

        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction) <= 0;
    }
}
