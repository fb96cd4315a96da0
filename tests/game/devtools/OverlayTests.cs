/*
 * Checks the on-screen debug log and the touch monitor that writes its findings into it. Start
 * sets the log up through the static StartInitial and returns the shared csLog.instance, so the
 * mode chosen there governs the rest of the test. Results are read either as the whole text of the
 * LogText node or key by key through GetLog.
 */
namespace FreeKick.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(csLog.eLogSeq.none, "debug, 540x960 ( )\nx (a)\n2 (b)\n")]
    [InlineData(csLog.eLogSeq.seq, "debug, 540x960\n -- 1 (b)\n -- 2 (b)\nx\n")]
    public void Lines_are_sorted_by_key_and_sequenced_ones_pile_up_only_in_their_mode(csLog.eLogSeq mode, string expected)
    {
        var log = Start(mode);
        // A second start with another set must keep the log that already exists; the Same check at
        // the end relies on this.
        csLog.StartInitial(mode, csLog.eSet.magentaShadow);

        log.AddLog("b", "1", true);
        log.AddLog("b", "2", true);
        log.AddLogWithPrint("a", "x", false);

        Assert.Equal(expected, game.TextOf("LogText"));
        Assert.Same(log, csLog.instance);
    }

    [Fact]
    public void A_long_sequence_keeps_its_header_and_its_newest_writes()
    {
        var log = Start(csLog.eLogSeq.seq);

        for (var i = 0; i < 500; i++)
            log.AddLogWithPrint("n", $"{i}", true);

        // The writes run from 0 to 499. With 470 straight after the header and 499 last, there is
        // room for 30 entries.
        Assert.Matches(@"^debug, 540x960\n -- 470 \(n\)\n(.*\n)* -- 499 \(n\)\n$", game.TextOf("LogText"));
    }

    [Fact]
    public void Running_extremes_keep_the_best_and_a_minimum_of_zero_starts_again()
    {
        var log = Start();

        // The values 4, 0, 9, 3 tell the two minimums apart: the integer one ends at 0, while the
        // float one does not stay at its zero and ends at 3. The highest float is 9 / 8 = 1.125.
        // An absent key also reads as 0.
        foreach (var value in new[] { 4, 0, 9, 3 })
        {
            log.SetMaxIntLog("most", value);
            log.SetMinIntLog("least", value);
            log.SetMaxFloatLog("highest", value / 8f);
            log.SetMinFloatLog("lowest", value);
        }

        Assert.Equal((9, 0, 0), (log.GetIntLog("most"), log.GetIntLog("least"), log.GetIntLog("absent")));
        Assert.Equal(("1.1250", "3.0000"), (log.GetLog("highest"), log.GetLog("lowest")));
    }

    [Fact]
    public void Switched_off_it_builds_and_keeps_nothing()
    {
        // The switch is static and is cleared before the component is added, so the log is off
        // from its first moment.
        csLog.use = false;
        var log = game.Root.Child("Log").Add<csLog>();

        log.AddLogWithPrint("a", "x", false);
        log.SetMinFloatLog("b", 0);

        Assert.Equal((null, null, null), (log.TextUg, log.GetLog("a"), log.GetLog("b")));
    }

    [Fact]
    public void The_touch_monitor_follows_a_touch_through_its_phases()
    {
        var log = Start();
        log.Node.Add<csLog_touchinfo>();
        string[] phases = ["1Began", "2Stationary", "3Moved", "4Canceled", "5Ended"];
        List<string> seen = [];
        // Single throws unless exactly one phase reads 1, so a step with two phases or none fails
        // too.
        game.Stepped += () => seen.Add(phases.Single(phase => log.GetLog(phase) == "1"));

        // The repeated first point yields the stationary step and the jump to 50 the moved one.
        // The later press is cut short by leaving the game, hence cancelled instead of ended.
        game.Swipe([new(10, 10), new(10, 10), new(50, 50)]);
        game.Press(new Vector2(5, 5));
        game.LeaveAndReturn();

        Assert.Equal(["1Began", "2Stationary", "3Moved", "5Ended", "1Began", "4Canceled"], seen);
    }

    static csLog Start(csLog.eLogSeq mode = csLog.eLogSeq.none)
    {
        csLog.StartInitial(mode, csLog.eSet.whiteNormal);
        return csLog.instance!;
    }
}
