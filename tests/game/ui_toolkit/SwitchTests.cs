/*
 * Plays the showroom's "Widgets" scene in a running game and checks its switches, linked texts,
 * tabs and layouts from outside. xUnit builds a new instance for every test case, so each begins
 * with a fresh player and scene, and Dispose ends that game. The tests look a widget up by node
 * name or by type, then click, swipe, resize or set properties, and compare the widget's state
 * with what it shows. The last test works on plain layout data and touches no widget.
 */
namespace FreeKick.Game.Tests;

/// <summary>The switches, tabs and layouts, as the showroom places them.</summary>
public sealed class SwitchTests : IDisposable
{
    readonly TestGame game = TestGame.NewPlayer().InDevScene("Widgets");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Switch", true)]
    [InlineData("BoundSwitch", false)]
    public void A_slider_switch_changes_once_for_a_tap_on_either_side_and_for_a_drag(string name, bool startsOn)
    {
        var slider = game.Showing(name)!.Get<Slider>()!;
        var caption = slider.Node.Parent!.Parent!.Find("State")!.Get<Label>()!;
        var on = startsOn;
        // The on side lies right of the slider's centre and the off side left of it.
        Vector2 Side(bool onSide) => slider.Node.ScreenRect.Center + new Vector2(onSide ? 26 : -26, 0);

        // Both lambdas read the captured variable when they run, so the same tapHandle hits the
        // right side while the switch is on and the left side once it is off.
        Action tapHandle = () => game.Click(Side(on)), tapAcross = () => game.Click(Side(!on));
        // A gesture that flipped the switch twice would leave it as it was, and fail at that very
        // step. From on, the five steps give off, on, off, on, off.
        foreach (var act in new[] { tapHandle, tapAcross, tapHandle, () => game.Swipe(Side(on), Side(!on)), tapHandle })
        {
            act();
            on = !on;
            Assert.Equal((on ? 1 : 0, on ? "On" : "Off"), (slider.Value, caption.Text));
        }
    }

    [Fact]
    public void The_click_that_ends_a_bound_drag_flips_nothing_and_a_flip_swallows_no_later_tap()
    {
        var toggle = Scenes.Find<SliderToggleBTN>()!;
        // No real drag takes place: the begin event alone makes the next click count as the drag's
        // end, so the first "Flip" leaves the toggle off and the second turns it on.
        toggle.OnBeginDragEvent();
        game.Click("Flip");
        Assert.False(toggle.isOn);

        game.Click("Flip");
        Assert.True(toggle.isOn);
        game.Click(toggle.slider.Handle!.ScreenRect.Center);
        Assert.False(toggle.isOn);
    }

    /// <summary>
    /// The order of the format's arguments depends on the flags: with one limit the value comes
    /// first ("4/1", "4/10"), with both the minimum does ("1/4/10"). The maximum of 10 comes from
    /// the scene.
    /// </summary>
    [Theory]
    [InlineData(false, false, "{0}", "4")]
    [InlineData(true, false, "{0}/{1}", "4/1")]
    [InlineData(false, true, "{0}/{1}", "4/10")]
    [InlineData(true, true, "{0}/{1}/{2}", "1/4/10")]
    public void A_linked_text_follows_its_slider_and_leaves_other_listeners_alone(bool min, bool max, string format, string shown)
    {
        var link = game.Showing("Balls")!.Get<SliderLinkText>()!;
        (link.ISMinValUse, link.ISMaxValUse, link.FormatString, link.slider!.Min) = (min, max, format, 1);
        var heard = 0;
        link.slider.Changed += _ => heard++;

        link.slider.Value = 4;
        Assert.Equal(shown, link.text.Text);

        // Disabling the link freezes its text at 4, while the test's own listener still hears the
        // change to 5, its second.
        link.Enabled = false;
        link.slider.Value = 5;
        Assert.Equal((shown, 2), (link.text.Text, heard));
    }

    [Fact]
    public void A_setting_toggle_swaps_its_graphics()
    {
        var setting = Scenes.Find<SettingToggle>()!;
        foreach (var on in new[] { true, false })
        {
            game.Click("Gift");
            Assert.All(setting.OnGraphicArray, graphic => Assert.Equal(on, graphic!.Enabled));
            Assert.All(setting.OffGraphicArray, graphic => Assert.Equal(!on, graphic!.Enabled));
        }
    }

    [Fact]
    public void A_tab_shows_its_page_alone_and_cannot_be_pressed_again()
    {
        var window = Scenes.Find<TabWindow>()!;
        // One character for each tab: X is an open page with a locked button, a dot is a closed
        // page with a free button, and a question mark is a page and button that disagree.
        string State() => string.Concat(window.m_TabItem.Select(tab => (tab.TabWindowPanel.Active, tab.TabBTN.Interactable) switch
        {
            (true, false) => 'X',
            (false, true) => '.',
            _ => '?',
        }));

        game.Click("Tabs/Dialogs");
        Assert.Equal("..X..", State());

        // Index 9 is past the five tabs: every page closes, yet the current item remains Dialogs.
        window.SelectTabIndexAt(9, true);
        Assert.Equal((".....", "Dialogs"), (State(), window.m_CurrentItem!.TabButtonLabel));
        window.Update_EditorTabSelect();
        Assert.Equal("....X", State());

        // Removing the open last tab leaves four and opens the first.
        window.Editor_RemoveTab(4);
        Assert.Equal("X...", State());
        Assert.False(game.IsShowing("Tabs/Layout") || game.IsShowing("Elements"));
    }

    [Fact]
    public void An_upright_window_gets_its_layout_from_the_start_and_a_wide_one_gets_the_other_back()
    {
        game.Click("Tabs/Layout");
        var ball = game.Showing("Elements/ball")!;
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (540, 960) })
        {
            game.Resize(width, height);
            game.Seconds(0.2f);
            Assert.Equal(width < height ? (new(0, 104), 90) : (new Vector2(-140, 0), 120f), (ball.AnchoredPosition, ball.Size.X));
        }
    }

    [Fact]
    public void A_layouts_corner_moves_without_the_opposite_one()
    {
        // With its position at zero, the pivot puts the corners at (-10, -20) and (30, 0). Moving
        // the lower one to (-50, -30) makes the size (80, 30), and the position must become -50 +
        // 0.25 * 80 = -30 across and -30 + 1 * 30 = 0 up.
        var layout = new OrientationUI_Com.RectTransformData { pivot = new(0.25f, 1), sizeDelta = new(40, 20) };

        layout.offsetMin = new Vector2(-50, -30);

        Assert.Equal((new Vector2(-50, -30), new Vector2(30, 0)), (layout.offsetMin, layout.offsetMax));
        Assert.Equal((new Vector2(80, 30), new Vector3(-30, 0, 0)), (layout.sizeDelta, layout.anchoredPosition3D));
    }
}
