/*
 * Runs emitters and trails in a headless game, then checks particle counts or the triangles they
 * would draw. The constructor gives each test a camera and an empty node, the test adds its effect
 * to that node, and Driver moves time on by frames or seconds. Positions are read through Drawn,
 * which builds the mesh for the camera first.
 */
namespace FreeKick.Platform.Tests;

public sealed class EffectTests : IDisposable
{
    readonly Driver game = new();
    readonly Camera camera;
    readonly Node node;

    public EffectTests()
    {
        camera = game.Root.Child("Camera", new Vector3(0, 0, -10)).Add<Camera>();
        node = game.Root.Child("Effect");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bursts_come_on_time_the_emitter_dies_with_its_last_particle_and_showing_it_starts_it_afresh()
    {
        var sparks = node.Add(new ParticleEmitter { Bursts = [new(10), new(5, At: 2)], Life = 0.5f });
        game.Frames();
        Assert.Equal(10, sparks.Count);
        // At 1 s the first ten, living 0.5 s, are gone, yet the emitter lives on for its burst at
        // 2 s. At about 2.1 s those five show, and by 2.6 s they have died too.
        game.Seconds(1);
        Assert.Equal((0, true), (sparks.Count, sparks.IsAlive));
        game.Seconds(1.1f);
        Assert.Equal(5, sparks.Count);
        game.Seconds(0.5f);
        Assert.False(sparks.IsAlive);

        node.Hide();
        node.Show();
        game.Frames();
        Assert.Equal(10, sparks.Count);
    }

    [Fact]
    public void A_looping_emitter_keeps_its_rate_and_repeats_its_bursts()
    {
        var smoke = node.Add(new ParticleEmitter { Loops = true, Rate = 10, Bursts = [new(100)], Life = 60 });

        game.Seconds(2.55f);

        // The rate gives 25 in 2.55 s and three bursts give 300, which fits bursts at 0, 1 and 2
        // s. A life of 60 s keeps any from dying before the count.
        Assert.Equal(325, smoke.Count);
    }

    /// <summary>
    /// Without drag the height after 1 s is 10 - 10 / 2 = 5. With drag 2 it is (10 + 5) / 2 * (1 -
    /// e^-2) - 5 = 1.485. The node moves after the emission, so only a particle in local space goes
    /// along to x = 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 5)]
    [InlineData(true, 0, 3, 5)]
    [InlineData(false, 2, 0, 1.485f)]
    public void A_particle_flies_under_gravity_and_drag_with_or_without_its_node(bool localSpace, float drag, float x, float y)
    {
        var spark = node.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Cone, ConeAngle = 0, Speed = 10, Gravity = 10, Drag = drag, Life = 2, LocalSpace = localSpace,
        });
        spark.Emit(1);
        node.Position = new Vector3(3, 0, 0);

        game.Seconds(1);

        // The six indices are a quad's two triangles, and their mean is its centre, as the corners
        // counted twice lie opposite each other.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), Drawn(spark).Aggregate(Vector3.Add) / 6), 0.01);
    }

    [Fact]
    public void A_trail_reaches_back_its_time_and_never_bridges_a_reset()
    {
        var trail = node.Add(new Trail { Seconds = 0.5f });
        node.TweenLocalX(20, 2).Ease(Ease.Linear);
        game.Seconds(1);
        // The node goes 20 in 2 s, so after 1 s it is at 10, and half a second of trail reaches
        // back to 5.
        Assert.Equal(5, Drawn(trail).Min(corner => corner.X), 0.01);
        Assert.Equal(10, Drawn(trail).Max(corner => corner.X), 0.01);

        node.KillTweens();
        // No frame runs while Seconds is zero, so setting it must itself drop the old points, or
        // the trail would stretch from 10 back to 0.
        trail.Seconds = 0;
        node.Position = Vector3.Zero;
        trail.Seconds = 0.5f;
        game.Frames();
        Assert.All(Drawn(trail), corner => Assert.InRange(corner.X, -0.2f, 0.2f));
    }

    Vector3[] Drawn(MeshView view)
    {
        // The mesh is read only after this call, which brings it up to date. Just the first
        // IndexCount indices are in use.
        view.PrepareToDraw(camera);
        return view.Mesh is { } mesh
            ? [.. mesh.Indices.Take(mesh.IndexCount).Select(index => mesh.Vertices[index].Position)]
            : [];
    }
}
