/*
 * Checks when a TextField accepts typed characters and how it edits them. The constructor builds a
 * field of at most six characters on a label that catches clicks, then runs a frame before a test
 * clicks it. Input goes through the driver or is posted straight to the engine's queue.
 */
namespace FreeKick.Platform.Tests;

public sealed class TextFieldTests : IDisposable
{
    readonly Driver game = new();
    readonly TextField field;

    public TextFieldTests()
    {
        var node = game.Root.Child("Canvas").Add<Canvas>().Node.Child("Field");
        node.SizeDelta = new Vector2(200, 40);
        var label = node.Add(new Label { CatchesPointer = true });
        field = node.Add(new TextField { Label = label, Caret = node.Child("Caret"), MaxLength = 6 });
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_takes_keys_only_between_a_click_on_it_and_enter_or_a_click_elsewhere()
    {
        game.Type("a");
        game.Click("Field");
        game.Type("b");
        game.Tap(Key.Enter);
        game.Type("c");
        game.Click("Field");
        game.Type("d");
        game.Click(Vector2.One);
        game.Type("e");

        // Only b and d were typed while the field had focus; a came before the first click, c
        // after Enter, and e after the click elsewhere.
        Assert.Equal("bd", field.Text);
    }

    [Fact]
    public void Keys_that_come_faster_than_frames_keep_their_order_and_backspace_takes_a_whole_character()
    {
        game.Click("Field");

        // The tab is dropped, and the emoji is two UTF-16 units that one backspace must remove
        // together, leaving "a". The seven letters that follow are cut to five by MaxLength.
        game.Engine.Input.Post(new InputEvent(InputKind.Text, Text: "a\t😀"));
        game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Backspace));
        game.Type("bcdefgh");
        game.Frames();

        Assert.Equal("abcdef", field.Text);
    }
}
