/*
 * Posts raw input events and checks what the game sees of them frame by frame. Events posted
 * together must be spread over later frames, so that no press or release is lost to a game that
 * looks once a frame. Watch runs the frames and turns each one's pointer state into a word and an
 * x.
 */
namespace FreeKick.Platform.Tests;

public sealed class InputTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_swipe_and_a_click_within_one_frame_are_spread_over_several()
    {
        Post(InputKind.PointerDown, 10);
        Post(InputKind.PointerMove, 20);
        Post(InputKind.PointerUp, 30);
        Post(InputKind.PointerDown, 70);
        Post(InputKind.PointerUp, 70);

        // The five events fill five frames and the sixth is free. The held frame already shows 30,
        // where the pointer goes up, so 20 is never seen.
        Assert.Equal(["down 10", "held 30", "up 30", "down 70", "up 70", "free 70"], Watch(6));
    }

    [Fact]
    public void Two_taps_of_a_key_within_one_frame_count_twice()
    {
        foreach (var kind in (InputKind[])[InputKind.KeyDown, InputKind.KeyUp, InputKind.KeyDown, InputKind.KeyUp])
            Input.Post(new InputEvent(kind, Key: Key.Escape));
        var (presses, releases) = (0, 0);
        // Counting in Stepped sees each state as a step of the game would; four events need at
        // least four frames, and five are run.
        game.Stepped += () =>
        {
            presses += Input.Pressed(Key.Escape) ? 1 : 0;
            releases += Input.Released(Key.Escape) ? 1 : 0;
        };

        game.Frames(5);

        Assert.Equal((2, 2), (presses, releases));
    }

    [Fact]
    public void Leaving_the_screen_cancels_a_press_and_no_frame_runs_until_the_return()
    {
        game.Press(new Vector2(10, 0));
        game.Engine.SetBackground(true);
        game.Frames(10);
        Assert.Equal(1, Time.Frame);

        game.Engine.SetBackground(false);
        // This release comes after the press was cancelled, so it must not be seen as "up".
        Post(InputKind.PointerUp, 10);

        Assert.Equal(["cancelled 10", "free 10"], Watch(2));
    }

    static void Post(InputKind kind, float x) => Input.Post(new InputEvent(kind, new Vector2(x, 0)));

    /// <summary>
    /// Frames run lazily, one for each item the caller takes. The first match wins, so a cancelled
    /// press reads as such whatever else is set.
    /// </summary>
    IEnumerable<string> Watch(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Frames();
            yield return Input switch
            {
                { PointerCancelled: true } => "cancelled",
                { PointerPressed: true } => "down",
                { PointerReleased: true } => "up",
                { PointerHeld: true } => "held",
                _ => "free",
            } + $" {Input.Pointer.X}";
        }
    }
}
