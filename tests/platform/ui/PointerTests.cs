/*
 * Checks how pointer input finds buttons and scroll views on a canvas, and when a press counts as
 * a click. The helpers Surface and Button build nodes that catch the pointer, and the buttons add
 * to the shared clicks counter. The driver then clicks, swipes or turns the wheel, at screen
 * points or on a node by name.
 */
namespace FreeKick.Platform.Tests;

public sealed class PointerTests : IDisposable
{
    readonly Driver game = new();
    readonly Node canvas;
    int clicks;

    public PointerTests() => canvas = game.Root.Child("Canvas").Add<Canvas>().Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The canvas scales by the smaller of width/540 and height/960. At 1280 by 720 that is 0.75,
    /// so the offset of 40 becomes 30 and the centre lies at 1250, 690; at 270 by 960 it is 0.5 and
    /// the offset is 20.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 500, 920)]
    [InlineData(1280, 720, 1250, 690)]
    [InlineData(270, 960, 250, 940)]
    public void A_button_anchored_in_a_corner_is_clicked_where_it_is_drawn(int width, int height, float x, float y)
    {
        var button = Button(canvas).Node;
        (button.AnchorMin, button.AnchorMax, button.AnchoredPosition) = (Vector2.One, Vector2.One, new Vector2(-40));
        game.Resize(width, height);

        // This click lands 70 pixels left of the centre, outside a button 60 units wide, and must
        // not count.
        game.Click(new Vector2(x - 70, y));
        game.Click(new Vector2(x, y));

        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(x, y), button.ScreenRect.Center);
    }

    [Fact]
    public void No_click_comes_of_a_button_that_is_covered_unusable_slid_off_or_left_for_another_window()
    {
        var button = Button(canvas);
        var cover = Surface(canvas, 300);
        game.Frames();
        game.Click("Button");
        cover.Hide();

        button.Interactable = false;
        game.Click("Button");
        button.Interactable = true;

        // The press starts on the button in the middle of the screen and is let go in the corner,
        // off the button.
        game.Swipe(Screen.Size / 2, Vector2.Zero);
        game.Press(Screen.Size / 2);
        game.LeaveAndReturn();
        game.Release();
        Assert.Equal(0, clicks);

        // A plain click still works, so the zero above does not come from a button that was dead
        // throughout.
        game.Click("Button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_coasts_and_springs_back_from_the_end()
    {
        var view = Surface(canvas, 400);
        view.Add<Mask>();
        var content = view.Child("Content");
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(400, 700);
        var list = view.Add(new ScrollView { Content = content });
        var middle = Button(content).Node;
        game.Frames();

        // The content is 700 high and hangs from the top of a view of 400, so its middle button
        // starts 150 below the view's centre, still in sight. The content follows the drag by 150
        // and may coast a little further.
        game.Swipe(middle.ScreenRect.Center, middle.ScreenRect.Center + new Vector2(0, 150), frames: 4);
        Assert.InRange(content.AnchoredPosition.Y, 150, 200);

        game.Seconds(3);
        // 300 is the end of the list, 700 - 400, where the coasting content has to come to rest.
        Assert.Equal(300, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(0, clicks);

        game.Wheel(Screen.Size / 2, 50);
        Assert.Equal(0, list.Progress.Y);
    }

    /// <summary>
    /// CatchesPointer lets the image take the pointer, which the cover needs in order to block the
    /// button beneath it.
    /// </summary>
    static Node Surface(Node parent, float size, string name = "Surface")
    {
        var node = parent.Child(name);
        node.SizeDelta = new Vector2(size);
        return node.Add(new Image { CatchesPointer = true }).Node;
    }

    Button Button(Node parent) => Surface(parent, 60, "Button").Add(new Button { Clicked = () => clicks++ });
}
