/*
 * Plays the utility scene as a user would, by clicking its sample buttons and letting game time
 * pass, and judges each sample by what it prints. Each test opens the scene in a new game for a
 * new player. Printed lines are read from the host's reports, which build up over a test, so the
 * order of clicks and waits decides what is compared.
 */
namespace FreeKick.Game.Tests;

public sealed class UtilitySceneTests : IDisposable
{
    readonly TestGame game = TestGame.NewPlayer().InDevScene(UtilityScene.Name);

    List<string> Printed => game.Host.Reports;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_sample_runs_after_any_other()
    {
        var buttons = game.Root.Find("Samples")!.AllInChildren<Button>().ToArray();
        Assert.Subset(game.UsableButtons.ToHashSet(), buttons.ToHashSet());

        // Going through the buttons forwards and then backwards runs neighbouring samples in both
        // orders, and the last one twice in a row.
        foreach (var button in buttons.Concat(buttons.Reverse()))
        {
            game.Click(button.Node.Name);
            game.Seconds(1);
        }
    }

    /// <summary>
    /// In a pattern * stands for any run of characters and ? for a single one, while | is the mark
    /// that joins the printed lines.
    /// </summary>
    [Theory]
    [InlineData("Stack and queue", "{ { c },{ b },{ a },} |{ { a },{ b },{ c },} ")]
    [InlineData("Camera ray", "Figure")]
    [InlineData("Trigger", "ground")]
    [InlineData("Curve", @"AnimationCurve customAnimationCurve = new AnimationCurve( new Keyframe(0f, 0f, 0f, 1.305243f), * );")]
    [InlineData("Count down", "CountDownInvoke:4|CountDownInvoke:3|*printInvoke:*CountDownInvoke:1|CountDownInvoke:0")]
    [InlineData("Walk to the cube", "far|*|far|Near!")]
    [InlineData("Stored list", "?<i>*<i>|count: 0\n{ } ")]
    public void A_sample_prints_its_lines_once(string sample, string pattern)
    {
        game.Click(sample);
        game.Seconds(8);
        var printed = string.Join('|', Printed);
        // Three more seconds must add no line, which catches a sample that keeps on printing.
        game.Seconds(3);

        Assert.True(System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, printed), printed);
        Assert.Equal(printed, string.Join('|', Printed));
        // Only the last two characters are compared with the console, so a sample has to print at
        // least two.
        Assert.EndsWith(printed[^2..], game.TextOf("Console"));
    }

    [Fact]
    public void Ticking_keeps_its_pace_when_begun_twice_and_stops_at_its_end()
    {
        game.Click("Begin ticking");
        // A second begin must not start a second ticking alongside the first, which would add
        // lines to the three expected.
        game.Click("Begin ticking");
        game.Seconds(1.3f);
        game.Click("End ticking");
        game.Seconds(2);

        Assert.Equal(["Corc", "Corc", "Corc"], Printed);
    }

    [Fact]
    public void The_figure_goes_only_when_its_fall_is_over()
    {
        var animator = Scenes.Find<Animator>()!;
        game.Click("Fall and go");
        game.Until(() => animator.IsDestroyed);

        // A ratio of 1 means that the clip has just played through; the margin allows for the
        // length of a frame.
        Assert.InRange(animator.ClipTime / animator.Clip.Length, 0.95f, 1.05f);
    }

    [Fact]
    public void Typed_text_is_printed_when_the_edit_ends_and_a_debug_ray_lasts_one_frame()
    {
        game.Click("Field");
        game.Type("hello");
        // Typing alone prints nothing; Enter ends the edit and prints the text once.
        Assert.Empty(Printed);
        game.Tap(Key.Enter);
        Assert.Equal(["hello"], Printed);

        game.Click("Camera ray");
        Assert.True(game.IsShowing("DebugLine"));
        game.Frames();
        Assert.False(game.IsShowing("DebugLine"));
    }
}
