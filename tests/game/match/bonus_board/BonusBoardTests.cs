/*
 * Tests the bonus game, in which goals turn panels that pay gold until a clock runs out.
 * InBonusGame sets up a practice in bonus mode, the tests kick at panels or let the clock end
 * through RunOutTheClock, and then they compare the turned panels with the gold earned. The board
 * is reached through the static csStatic.instance, so a game must exist before Board or Turned is
 * read.
 */
namespace FreeKick.Game.Tests;

public class BonusBoardTests
{
    static csTargetBonus Board => csStatic.instance.Bonus;
    /// <summary>
    /// Indexes come out in rising order, whatever the order of the goals, and the board must have
    /// at least 12 panels.
    /// </summary>
    static int[] Turned => [.. Enumerable.Range(0, 12).Where(index => Board.Panel[index].IsTurned)];

    [Fact]
    public void Each_goal_turns_the_panel_that_it_hit_and_each_panel_pays_once()
    {
        using var game = InBonusGame();
        var (kicker, before) = (new Kicker(game), Gold);

        // Panel 0 is hit twice, yet it must be turned and paid once.
        foreach (var index in new[] { 0, 11, 0, 6 })
        {
            var centre = Board.Panel[index].Node.Position;
            kicker.Kick(new Shot(centre.X, centre.Y));
        }
        RunOutTheClock();
        game.Seconds(1);

        Assert.Equal([0, 6, 11], Turned);
        Assert.Equal(Turned.Sum(index => Board.Panel[index].Gold), Gold - before);
        // A turned panel faces along +Z and a covered one along -Z, so this checks the visible
        // turn and not just the flag.
        Assert.All(Board.Panel, panel => Assert.Equal(panel.IsTurned ? 1 : -1, panel.Node.Forward.Z, 0.001f));
        Assert.All(Board.Panel, panel => Assert.Equal($"panel_{panel.Gold}", panel.Amount.Material.Texture!.Name));
    }

    [Fact]
    public void The_clock_runs_as_long_as_it_says_and_a_goal_after_it_turns_nothing()
    {
        using var game = InBonusGame();
        var before = Gold;
        Board.SetTargetTimeMode();
        Assert.Equal(Board.BonusTimeCount, Board.GetCurrTime);

        // Steps times the length of a frame gives the seconds that the clock really took.
        Assert.Equal(15, RunOutTheClock() * Driver.FrameSeconds, 0.1f);

        Assert.Equal(0, Board.findTarget());
        Assert.Empty(Turned);
        Assert.Equal(before, Gold);
    }

    [Fact]
    public void The_ball_vanishes_into_a_panel_and_a_new_game_covers_a_panel_that_is_still_turning()
    {
        using var game = InBonusGame();
        new Kicker(game).Kick(new Shot(1, 1));
        game.Seconds(0.25f);
        Assert.False(Board.BallRenderer!.Enabled);

        // The new game starts a quarter of a second after the goal, while the panel is still
        // moving. A turn left running would bring it round to +1 within the two seconds.
        Board.SetTargetTimeMode();
        game.Seconds(2);

        Assert.True(Board.BallRenderer.Enabled);
        Assert.All(Board.Panel, panel => Assert.Equal(-1, panel.Node.Forward.Z, 0.001f));
    }

    static TestGame InBonusGame()
    {
        var game = TestGame.NewPlayer().InPractice(Practice.At(0, -15));
        csStatic.instance.TargetShoot.changeMode(eMode.Bonus);
        Board.SetTargetTimeMode();
        ShootAI.shareAI.resetTest();
        return game;
    }

    static int RunOutTheClock()
    {
        var steps = 0;
        // The limit keeps a clock that never ends from hanging the test.
        for (; !Board.timeEnd && steps < 10_000; steps++)
            Board.BonusTimeUpdate();
        return steps;
    }
}
