namespace FreeKick.Game.Tests;

[Collection(GarbageCounting.Name)]
public sealed class PlayGarbageTests
{
    /// <summary>
    /// Garbage in play makes the collector stop the game now and then. Once a goal has been seen, the aiming and the
    /// flight into the net of the next make next to none. The swipe itself is left out: the test's hand makes garbage.
    /// </summary>
    [Fact]
    public void Aiming_and_a_flight_into_the_net_make_next_to_no_garbage_once_the_game_has_seen_a_goal()
    {
        using var game = TestGame.NewPlayer().InPractice(Practice.At(0, -18));
        var kicker = new Kicker(game);
        var (aiming, flight) = (0L, 0L);
        for (var turn = 0; turn < 3; turn++)
        {
            kicker.AwaitTurn();
            aiming = Garbage(() => game.Seconds(1));
            using var watcher = new ShotWatcher();
            game.Swipe(kicker.Plan(new Shot(0, 1.5f)).Swipe);
            flight = Garbage(() =>
            {
                game.Until(() => watcher.Report.IsFinished);
                game.Frames(4);
            });
            Assert.True(watcher.Report.IsGoal);
        }
        Assert.InRange(aiming, 0, 256);
        Assert.InRange(flight, 0, 6144);
    }

    static long Garbage(Action part)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        part();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
