/*
 * Goes through the showroom's rooms as a visitor would, clicking whatever can be clicked, and
 * checks the free camera's wheel separately. The room test needs no list of controls: it keeps
 * asking the game for usable buttons it has not tried, so buttons that appear after a click are
 * picked up as well.
 */
namespace FreeKick.Game.Tests;

public sealed class ShowroomTests
{
    [Theory]
    [InlineData("Widgets")]
    [InlineData("Text effects")]
    [InlineData("Frame animations")]
    [InlineData("Scrollers, billboards")]
    [InlineData("Camera tools")]
    [InlineData("Older keeper")]
    [InlineData("Older sound")]
    [InlineData("Sprites and fonts")]
    public void Every_control_of_a_room_can_be_used_and_the_back_key_leads_out(string room)
    {
        using var game = TestGame.NewPlayer().InDevScene(room);
        var tried = new HashSet<Button>();
        // Leaves out the back button, by its own name and by its parent's, since it would leave
        // the room, and the button named Font.
        bool IsNew(Button button) =>
            button.Node.Name is not (csButtonBackDontDestroy.Caption or "Font") && !tried.Contains(button)
            && button.Node.Parent!.Name != csButtonBackDontDestroy.Caption;

        // From the last up, so that a page is gone through before the next tab is.
        while (game.UsableButtons.Where(IsNew).MinBy(button => button.Node.Position.Y) is { } button)
        {
            // Noted before the click, so that a button which stays usable is not picked again and
            // the loop can end.
            tried.Add(button);
            game.Click(button.Node.ScreenRect.Center);
            game.Seconds(3.2f);
            Assert.DoesNotContain(game.ShowingLabels, label => label.Overflows && label.Node.Parent!.Parent!.Name != "Font");
        }

        // A living, labelled button that is still new here never became usable during the walk,
        // which fails the room.
        Assert.DoesNotContain(Scenes.All<Button>(), button => button is { Label: not null, IsDestroyed: false } && IsNew(button));
        game.Escape();
        game.Frames(2);
        Assert.Equal(LauncherScene.Name, Scenes.Current);
    }

    /// <summary>
    /// In perspective, two notches move the camera two units forward and leave the size at 5. In
    /// the flat view each notch takes one off the size: 5 - 2 = 3, while nine notches stop at 0.1
    /// instead of reaching -4.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2, 5)]
    [InlineData(true, 2, 0, 3)]
    [InlineData(true, 9, 0, 0.1f)]
    public void The_wheel_moves_the_free_camera_in_or_narrows_its_flat_view(bool flat, int notches, float moved, float size)
    {
        using var game = TestGame.NewPlayer().InDevScene("Camera tools");
        var camera = Camera.Showing!;
        var start = camera.Node.Position;
        camera.Node.Get<csCamSimpleMove>()!.OrthoZoomMode = camera.Orthographic = flat;

        game.Wheel(Screen.Size / 2, notches);

        Assert.Equal(moved, Vector3.Dot(camera.Node.Position - start, camera.Node.Forward), 0.001f);
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }
}
