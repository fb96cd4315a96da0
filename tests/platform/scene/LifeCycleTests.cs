/*
 * Checks when components are created, shown, stepped, hidden and destroyed, and how scenes are
 * built and replaced. Witness components write their steps into the shared log, and AssertLog
 * compares and empties it, so each check covers only what happened since the last. Several tests
 * build under a hidden node, so that everything wakes together in a single Show.
 */
namespace FreeKick.Platform.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly Driver game = new();
    readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Components_wake_when_their_tree_is_whole_and_step_in_the_order_of_their_adding()
    {
        Scenes.Build(() =>
        {
            var (first, second) = (game.Root.Child("First"), game.Root.Child("Second"));
            second.Add(new Witness("a.", log));
            // Nothing may wake before the callback returns, as the tree isn't whole yet. Then "a."
            // goes first because it was added first, though its node is the second.
            Assert.Empty(log);
            return first.Add(new Witness("b.", log));
        });
        game.Frames();

        AssertLog("a.create a.shown b.create b.shown a.first b.first a.frame b.frame a.late b.late");
    }

    [Fact]
    public void A_component_under_a_hidden_node_sleeps_and_has_its_first_frame_only_once()
    {
        var panel = game.Root.Child("Panel", active: false);
        panel.Child("Inner").Add(new Witness(log: log));
        game.Frames();
        AssertLog("");

        panel.Show();
        panel.Hide();
        game.Frames();
        // Shown and hidden again before any frame, it gets no "first", which must still come at a
        // later showing.
        AssertLog("create shown hidden");

        panel.Show();
        game.Frames();
        panel.Hide();
        panel.Show();
        game.Frames();
        // The second showing brings "frame" without "first", as the first frame comes once in a
        // component's life.
        AssertLog("shown first frame late hidden shown frame late");

        panel.Destroy();
        game.Frames();
        AssertLog("hidden destroy");
        Assert.Empty(Scenes.All<Witness>());
    }

    [Fact]
    public void A_component_that_takes_itself_off_does_not_rob_the_next_of_its_turn()
    {
        var node = game.Root.Child("Node", active: false);
        var quitter = node.Add(new Witness());
        // It leaves at its very first step, "create", while the node is still going through its
        // components. Its neighbour must not be skipped.
        quitter.OnStep = _ => quitter.Destroy();
        node.Add(new Witness(log: log));

        node.Show();

        AssertLog("create shown");
    }

    [Fact]
    public void A_node_that_destroys_itself_does_not_rob_its_sibling_of_being_shown()
    {
        var parent = game.Root.Child("Parent", active: false);
        var quitter = parent.Child("Quitter").Add(new Witness());
        // Here a whole node leaves while its parent is showing its children.
        quitter.OnStep = _ => quitter.Node.Destroy();
        parent.Child("Sibling").Add(new Witness(log: log));

        parent.Show();

        AssertLog("create shown");
    }

    [Fact]
    public void A_fault_fails_a_test_but_in_a_window_is_reported_and_the_next_step_runs()
    {
        game.Root.Add(new Witness { OnStep = step => _ = step == "frame" ? throw new DivideByZeroException() : 0 });
        game.Root.Add(new Witness(log: log));
        // The fault must reach the caller here. The log is then emptied, since how far the others
        // got in that frame doesn't matter.
        Assert.Throws<DivideByZeroException>(() => game.Frames());
        log.Clear();

        game.Host.SurvivesFaults = true;
        game.Frames();

        // The second witness still gets its turn after the first has thrown.
        AssertLog("frame late");
        Assert.Contains(nameof(DivideByZeroException), Assert.Single(game.Host.Reports));
    }

    [Fact]
    public void A_held_scene_waits_for_its_release_and_then_replaces_all_but_the_kept_nodes()
    {
        Scenes.Add("Main", root => root.Child("Pitch").Add(new Witness("pitch.", log)));
        var logo = game.Root.Child("Logo");
        // The call falls due at 1.2 s, but the load is released after 1 s, so the logo must be
        // gone by then and its call with it.
        logo.Add(new Witness()).After(1.2f, () => log.Add("late call"));
        Scenes.Keep(logo.Child("Music"));

        var load = Scenes.Load("Main", held: true);
        game.Seconds(1);
        Assert.Equal((false, false, 0.9f), (logo.IsDestroyed, load.IsDone, load.Progress));

        load.Held = false;
        game.Seconds(1);
        // Music was the logo's child, yet it outlives the logo and now hangs from the root.
        Assert.Equal(["Music", "Pitch"], game.Root.Children.Select(node => node.Name));
        Assert.Equal((true, "Main"), (load.IsDone, Scenes.Current));
        Assert.DoesNotContain("late call", log);
    }

    /// <summary>
    /// An empty log reads as "", so that text checks that nothing happened.
    /// </summary>
    void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(' ', log));
        log.Clear();
    }
}
