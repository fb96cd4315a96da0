/*
 * Checks that tweens move a node along the right values over game or real time and stop when they
 * should. The tests start a tween on one shared node, let the driver run for some seconds, and
 * compare the node's LocalPosition. Linear easing is chosen where a value in mid-flight is
 * compared, so that it can be worked out by hand.
 */
namespace FreeKick.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Driver game = new();
    readonly Node node;

    public TweenTests() => node = game.Root.Child("Mover");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.002);
        Assert.Equal(1, ease.At(1), 0.002);
        // Neighbouring samples a thousandth apart may differ by 0.05 at most, which lets a steep
        // curve pass but not a break in it.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05));
    });

    [Theory]
    [InlineData(LoopStyle.Restart, 2, 10)]
    [InlineData(LoopStyle.Yoyo, 8, 0)]
    [InlineData(LoopStyle.Incremental, 12, 20)]
    public void Two_rounds_end_exactly_and_complete_once(LoopStyle style, float earlyInTheSecond, float atTheEnd)
    {
        var completions = 0;
        node.TweenLocalX(10, 1).Ease(Ease.Linear).Loops(2, style).OnComplete(() => completions++);

        // After 1.2 s the second round is a fifth done: Restart is at 2, Yoyo is coming back at 10
        // - 2 = 8, and Incremental goes on at 10 + 2 = 12. The end is then compared without
        // tolerance.
        game.Seconds(1.2f);
        Assert.Equal(earlyInTheSecond, node.LocalPosition.X, 0.01);
        game.Seconds(2);
        Assert.Equal((atTheEnd, 1), (node.LocalPosition.X, completions));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_it_finds_the_node_and_goes_on_while_that_is_hidden()
    {
        node.TweenLocalX(10, 1).Ease(Ease.Linear).Delay(1);
        game.Seconds(0.6f);
        node.LocalPosition = new Vector3(5, 0, 0);
        node.Hide();

        // Of 1.4 s the delay takes 1, so 0.4 of the way from 5 to 10 gives 7. A start taken when
        // the tween was made would give 4.
        game.Seconds(0.8f);

        Assert.Equal(7, node.LocalPosition.X, 0.01);
    }

    [Fact]
    public void At_time_scale_nought_only_real_time_tweens_move_and_none_outlives_its_node()
    {
        Time.Scale = 0;
        var completed = false;
        node.TweenLocalX(10, 0.1f).OnComplete(() => completed = true);
        node.TweenLocalY(10, 0.1f).InRealTime();
        game.Seconds(1);
        Assert.Equal(new Vector3(0, 10, 0), node.LocalPosition);

        node.Destroy();
        // With game time running again, the X tween would finish within 0.1 s if it had outlived
        // its node.
        Time.Scale = 1;
        game.Seconds(1);
        Assert.False(completed);
    }

    [Fact]
    public void A_shake_moves_the_node_and_puts_it_back()
    {
        var rest = node.LocalPosition = new Vector3(1, 2, 3);
        node.TweenShake(1, new Vector3(0.5f));

        game.Until(() => Vector3.Distance(rest, node.LocalPosition) > 0.1f, seconds: 1);
        game.Seconds(1);

        // The comparison is exact, so no remnant of the shake may stay in the position.
        Assert.Equal(rest, node.LocalPosition);
    }
}
