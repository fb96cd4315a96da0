/*
 * Checks the stack of back key handlers: a release of Escape goes to the newest one only. The
 * constructor registers Hud and then Dialog, and both write their calls into one list. Dialog
 * removes itself when called, as a closing box would, while Hud stays.
 */
namespace FreeKick.Game.Tests;

public sealed class BackKeyTests : IDisposable
{
    readonly Driver game = new();
    readonly BackKeyEventManager backKey;
    readonly List<string> calls = [];

    public BackKeyTests()
    {
        backKey = game.Root.Child("BackKey").Add<BackKeyEventManager>();
        backKey.AddBackCallFN(Hud);
        backKey.AddBackCallFN(Dialog);
        // The second Hud is refused with this error. Were it accepted, it would be the newest and
        // take the key before Dialog.
        game.Host.Errors.Expect("Same Back FN : ");
        backKey.AddBackCallFN(Hud);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_release_calls_the_newest_handler_once()
    {
        Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        game.Frames(5);
        Assert.Empty(calls);

        Input.Post(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        game.Frames(5);
        game.Escape();
        game.Escape();
        // The number is 2 while both handlers are registered and 1 once Dialog has gone.
        Assert.Equal(["dialog 2", "hud 1", "hud 1"], calls);
    }

    [Fact]
    public void A_release_while_the_key_is_switched_off_is_not_remembered()
    {
        backKey.ISBackKeyEvent = false;
        game.Escape();
        backKey.ISBackKeyEvent = true;
        game.Frames(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_handler_that_removes_itself_while_being_dismissed_takes_no_other_with_it()
    {
        Action<int> top = _ => { };
        backKey.AddBackCallFN(top);
        // This calls Dialog, which removes itself from the middle of the list. Removing once more
        // at the same position would then take top, which has moved into its place.
        backKey.SetBackEventCallBackFNNRemove(Dialog);

        Assert.Equal(["dialog 1"], calls);
        Assert.Equal([Hud, top], backKey.BackEventList);
    }

    void Hud(int number) => calls.Add($"hud {number}");

    void Dialog(int number)
    {
        calls.Add($"dialog {number}");
        backKey.RemoveBackCallFN(Dialog);
    }
}
