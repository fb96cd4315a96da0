/*
 * Checks what happens as game time and real time pass: physics steps, routines that yield waits,
 * and calls set by After and Every. The tests move time on through the driver or the engine, and
 * Time.Scale sets how fast game time runs against it. A Witness on its own node owns the routines
 * and calls, so hiding that node or disabling the component shows what ends with them.
 */
namespace FreeKick.Platform.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Driver game = new();
    readonly Witness owner;

    public TimeTests() => owner = game.Root.Child("Owner").Add(new Witness());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At scale 1, 45 frames of 1/45 s make one second and 120 steps; at 0.25 they make 30. With
    /// frames of 5 s the 180 steps are 4 a frame, so a stall counts as 4/120 = 1/30 s.
    /// </summary>
    [Theory]
    [InlineData(1, 1f / 45, 120)]
    [InlineData(0.25f, 1f / 45, 30)]
    [InlineData(0, 1f / 45, 0)]
    [InlineData(1, 5, 180)]
    public void Physics_steps_follow_game_time_and_a_stall_counts_as_a_short_frame(float scale, float frameSeconds, int expected)
    {
        var steps = 0;
        owner.OnStep = step => steps += step == "physics" ? 1 : 0;
        Time.Scale = scale;

        for (var frame = 0; frame < 45; frame++)
            game.Engine.Step(frameSeconds);

        // One step fewer is allowed, as summed float frame times may fall just short of a step.
        Assert.InRange(steps, expected - 1, expected);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_in_game_or_real_time_and_ends_when_its_node_is_hidden()
    {
        var reached = 0;
        Time.Scale = 0;
        owner.StartRoutine(Steps());
        Assert.Equal(1, reached);

        game.Seconds(5);
        Assert.Equal(2, reached);

        Time.Scale = 0.5f;
        // At half speed 1.9 s is 0.95 s of game time, short of the one-second wait; the next 0.2 s
        // brings it to 1.05.
        game.Seconds(1.9f);
        Assert.Equal(2, reached);
        game.Seconds(0.2f);
        Assert.Equal(3, reached);

        owner.Node.Hide();
        owner.Node.Show();
        game.Seconds(5);
        Assert.Equal(3, reached);

        IEnumerator<Wait> Steps()
        {
            // The fourth wait would bring reached to 4 if the routine outlived the hiding.
            foreach (var wait in (Wait[])[Wait.RealSeconds(1), Wait.Seconds(1), Wait.Seconds(1), Wait.Frame])
            {
                reached++;
                yield return wait;
            }
        }
    }

    [Fact]
    public void Hiding_a_node_also_ends_the_routines_of_its_disabled_components()
    {
        var resumed = false;
        owner.StartRoutine(Steps());
        // Disabling comes before hiding, so the hiding must reach a component that is already off.
        owner.Enabled = false;

        owner.Node.Hide();
        game.Seconds(2);

        Assert.False(resumed);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            resumed = true;
        }
    }

    [Fact]
    public void Timed_calls_outlast_hiding_and_the_killing_of_tweens_until_they_are_cancelled()
    {
        int once = 0, repeated = 0;
        owner.After(1, () => once++);
        // Runs fall at 0.2, 0.7, 1.2 and 1.7 s: two by 0.9 s and four by 1.9 s, while the single
        // call comes at 1 s.
        owner.Every(0.5f, () => repeated++, firstDelay: 0.2f);
        owner.Node.Hide();
        owner.Node.KillTweens();

        game.Seconds(0.9f);
        Assert.Equal((0, 2), (once, repeated));
        game.Seconds(1);
        Assert.Equal((1, 4), (once, repeated));

        owner.CancelCalls();
        game.Seconds(2);
        Assert.Equal((1, 4), (once, repeated));
    }
}
