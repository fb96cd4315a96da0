/*
 * Checks how an animator plays, blends and times its clips, how a limb reaches for a target, and
 * how a rig survives its file. The animator tests share one skeleton with a single bone and two
 * clips in which that bone moves steadily, so its position tells which clip plays and how far it
 * has got. A fresh driver and animator, starting on "walk", are made for every case. The limb and
 * rig tests leave that animator alone.
 */
namespace FreeKick.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Skeleton OneBone = new([new Bone("Hips", -1, Vector3.UnitY)]);

    // Each takes a second, and moves the bone a metre.
    static readonly Dictionary<string, AnimationClip> Clips = new()
    {
        ["walk"] = new(1, Poses(t => new Vector3(t, 0, 0))) { Loops = true },
        ["rise"] = new(1, Poses(t => new Vector3(0, 1 + t, 0))) { Launch = 0.2f, Peak = 0.8f },
    };

    readonly Driver game = new();
    readonly Animator animator;

    public AnimatorTests() => animator = game.Root.Add(new Animator(OneBone.Instantiate(game.Root), new(Clips, "walk", 0.2f)));

    /// <summary>
    /// At 0.6 seconds "walk" puts the bone at X 0.6, and "rise" puts it at Y 1.6.
    /// </summary>
    Vector3 Hips => animator.Bones[0].Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loop_wraps_at_its_playback_speed_and_any_other_clip_holds_its_last_pose()
    {
        animator.Speed = 2;
        // 0.8 seconds at double speed make 1.6 seconds of the clip, which wraps to 0.6.
        game.Seconds(0.8f);
        Assert.Equal(0.6f, Hips.X, 0.01f);

        // Play takes effect at once and without a blend: the first pose of "rise" stands before
        // any frame has run.
        animator.Play("rise");
        Assert.Equal(Vector3.UnitY, Hips);
        game.Seconds(3);
        Assert.Equal(2 * Vector3.UnitY, Hips);
    }

    [Fact]
    public void A_trigger_blends_in_and_carries_on_from_where_the_figure_stands()
    {
        // The walk has brought the bone to X 0.6 at height 0, while "rise" starts at X 0 and
        // height 1. Cutting straight to it would jump about a metre in one frame, which the limit
        // of 0.25 catches. At the end X is still 0.6, but the height is the clip's own 2.
        game.Seconds(0.6f);
        animator.SetTrigger("rise");
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Hips;
            game.Frames();
            Assert.InRange(Vector3.Distance(before, Hips), 0, 0.25f);
        }

        Assert.Equal(0.6f, Hips.X, 0.01f);
        Assert.Equal(2, Hips.Y);
    }

    /// <summary>
    /// The peak lies 0.8 seconds into "rise". At double speed it would come after 0.4 seconds and
    /// is put off to 1; at normal speed a wish for 0.3 can't be met, and it comes at 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 0.3f, 0.8f)]
    public void A_peak_can_be_put_off_but_not_hurried(float speed, float wanted, float comesAfter)
    {
        game.Frames();
        animator.Speed = speed;
        animator.SetTrigger("rise");
        animator.PeakIn(wanted);

        var start = Time.Now;
        game.Until(() => animator.ClipTime >= animator.Clip.Peak);
        Assert.Equal(comesAfter, Time.Now - start, 0.03f);
    }

    [Fact]
    public void A_limb_reaches_what_it_can_and_points_at_what_it_cannot()
    {
        // The arm hangs straight down with two bones of length 1, so it reaches 2 at most. The
        // first target is about 1.12 away, which pushes the elbow some 0.83 out along the bend.
        // The second is 9 up, so the arm ends stretched at height 2.
        var hand = game.Root.Child("Shoulder").Child("Elbow", -Vector3.UnitY).Child("Hand", -Vector3.UnitY);

        Limb.Reach(hand, new Vector3(1, 0.5f, 0), bend: -Vector3.UnitZ);
        Assert.InRange(Vector3.Distance(hand.Position, new Vector3(1, 0.5f, 0)), 0, 0.001f);
        Assert.True(hand.Parent!.Position.Z < -0.5f);

        Limb.Reach(hand, new Vector3(0, 9, 0), bend: -Vector3.UnitZ);
        Assert.InRange(Vector3.Distance(hand.Position, new Vector3(0, 2, 0)), 0, 0.01f);
    }

    [Fact]
    public void A_rig_comes_back_from_its_file_and_a_cut_file_is_refused_by_name()
    {
        var path = Path.GetTempFileName();
        try
        {
            new Rig(OneBone, new Dictionary<string, Mesh> { ["body"] = Shapes.Quad }, Clips).Save(path);
            var rig = Rig.Load(path);
            Assert.Equal(OneBone.Bones, rig.Skeleton.Bones);
            Assert.Equal(Shapes.Quad.Vertices, rig.Meshes["body"].Vertices);
            Assert.True(rig.Clips["walk"].Loops);
            Assert.True(rig.Clips["rise"] is { Loops: false, Launch: 0.2f, Peak: 0.8f, Length: 1 });

            // Without its last 40 bytes the file must fail to load, with an error that names its
            // path.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]);
            Assert.Contains(path, Assert.Throws<InvalidDataException>(() => Rig.Load(path)).Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// 31 poses make 30 steps, so the last one falls exactly on t = 1, the clip's end.
    /// </summary>
    static BonePose[] Poses(Func<float, Vector3> place) =>
        [.. Enumerable.Range(0, 31).Select(frame => new BonePose(place(frame / 30f), Quaternion.Identity))];
}
