/*
 * Drives tween sequences, sheet animations and scrollers on one bare node, without the full game.
 * Frame tests read Cell, which turns the texture offset back into a cell number: column plus four
 * times row, so an offset of (0.25, 0.5) is cell 5. Waits are chosen to fall clear of the moments
 * at which something steps.
 */
namespace FreeKick.Game.Tests;

/// <summary>Sequences of moves, frame animations and scrollers.</summary>
public sealed class MotionTests : IDisposable
{
    readonly Driver game = new();
    readonly Node node;
    readonly Material shared = new();

    public MotionTests()
    {
        node = game.Root.Child("Thing");
        // The mesh starts on the shared material, which an animation must leave unchanged.
        node.Add(new MeshView { Material = shared });
    }

    /// <summary>The cell on show, of a sheet of four by two.</summary>
    int Cell => (int)Vector2.Dot(node.Get<MeshView>()!.Material.TextureOffset, new Vector2(4, 8));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Targets and times are paired up, and whatever has no partner is dropped. In the first case
    /// the last move goes from 2 to 4 in two seconds, so it stands at 3 after the third second.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 2, 4 }, new float[] { 1, 1, 2 }, new float[] { 1, 2, 3, 4 })]
    [InlineData(new float[] { 1, 2, 4 }, new float[] { 1 }, new float[] { 1, 1 })]
    [InlineData(new float[] { 2 }, new float[] { 2, 1 }, new float[] { 1, 2, 2 })]
    [InlineData(new float[0], new float[0], new float[] { 0 })]
    public void A_sequence_makes_each_move_that_has_both_a_target_and_a_time(float[] targets, float[] times, float[] eachSecond)
    {
        if (targets.Length != times.Length)
            game.Host.Errors.Expect("A sequence has {0} targets and {1} times.");
        TweenSequence.MoveX(node, targets, times);
        foreach (var x in eachSecond)
        {
            game.Seconds(1);
            Assert.Equal(x, node.Position.X, 0.06);
        }
    }

    [Fact]
    public void Frames_step_at_once_in_their_order_and_no_faster_after_being_enabled_again()
    {
        var frames = node.Add(new csFrameAnim { iCountX = 4, iCountY = 2, UsedFrames = [3, 5, 7, 0], fTime = 1 });
        // Adding the animation steps at once from the first entry, 3, to the second, 5.
        Assert.Equal(5, Cell);

        game.Seconds(0.5f);
        frames.Enabled = false;
        // Enabling steps at once too, to 7. Each wait of 1.1 seconds then allows one step of 1
        // second; a timer left over from before would add more.
        frames.Enabled = true;
        foreach (var cell in new[] { 7, 0, 3, 5 })
        {
            Assert.Equal(cell, Cell);
            game.Seconds(1.1f);
        }
        Assert.Equal(default, shared.TextureOffset);
    }

    [Fact]
    public void Single_steps_play_the_sequence_twice_and_stay_on_its_last_frame()
    {
        var frames = node.Add(new csFrameAnim { iCountX = 4, iCountY = 2, UsedFrames = [0, 1, 2, 3], EnableModeAnim = false });
        // From frame 0 the first run ends at 3, the second starts over at 0, and further calls
        // after its end change nothing.
        foreach (var cell in new[] { 1, 2, 3, 0, 1, 2, 3, 3, 3 })
        {
            frames.UpdateUV();
            Assert.Equal(cell, Cell);
        }
    }

    [Theory]
    [InlineData(2, 2, 6)]
    [InlineData(9, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void A_written_frame_shows_and_one_outside_the_sequence_becomes_the_first(int written, int kept, int cell)
    {
        // The written number is a place in UsedFrames, not a cell: 2 gives cell 6, while 9 and -1
        // fall back to place 0, which is cell 1.
        var frames = node.Add(new csFrame1 { iCountX = 4, iCountY = 2, UsedFrames = [1, 4, 6], iCurrentFrame = written });
        game.Frames();
        Assert.Equal((kept, cell), (frames.iCurrentFrame, Cell));
    }

    [Fact]
    public void A_scroller_starts_over_at_the_end_of_its_range_and_rests_without_speed()
    {
        // The lane is disabled, yet its child must scroll by its range and speed.
        var lane = node.Add(new csScrollerParent
        {
            ScrollAxis = eAxis.x, BeginTr = node.Child("Begin", new(10, 0, 0)), EndTr = node.Child("End"), Enabled = false,
        });
        var child = node.Child("Child", new(4, 1, 2)).Add<csScrollerXdec>().Node;

        game.Seconds(1);
        Assert.Equal(2, child.Position.X, 0.05);
        game.Seconds(1.6f);
        // At 2 units a second the child gets from 4 to the end at 0 in 2 seconds, starts over at
        // 10 and covers 1.2 in the remaining 0.6, which gives 8.8. Y and Z stay as they were.
        Assert.Equal(0, Vector3.Distance(new(8.8f, 1, 2), child.Position), 0.05);

        // A negative speed makes it rest, not run backwards.
        lane.scrollSpeed = -1;
        game.Seconds(1);
        Assert.Equal(8.8, child.Position.X, 0.05);
    }
}
