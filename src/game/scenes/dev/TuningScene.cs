/*
 * Builds the whole game and lays a debug overlay and two panels of sliders over it, so that shots
 * and camera can be adjusted during play. Tabs at the right edge open the panels, and a third tab
 * switches the tutorial off. Each slider or check box is bound to a handler of its panel component
 * and also stored in one of that component's fields, so both sides must be kept in step when a
 * setting is added. The ranges given here are the limits of what can be tried.
 */
using System.Globalization;

namespace FreeKick.Game;

/// <summary>Builds the game with the debug overlay and both tuning panels over it.</summary>
public static class TuningScene
{
    public const string Name = "Tuning";

    /// <summary>
    /// High enough to cover the game's screens, yet below the launcher's back button at 2000, which
    /// stays within reach.
    /// </summary>
    const int CanvasOrder = 1950;
    const float Width = Theme.DialogInnerWidth;

    public static void Build(Node root)
    {
        // The game has to stand before the next line, which looks for its Shoot component and
        // fails on null if there is none.
        MainScene.Build(root);
        root.GetInChildren<Shoot>()!.logOn = true;

        var overlay = root.Child("Overlay");
        overlay.Add(new csLog { logPreset = csLog.eSet.whiteOutline, FontSizePc = 14, fXValue = 28, fYValue = -500 });
        overlay.Add<csLog_touchinfo>();
        var tutorial = overlay.Add<test123>();

        var canvas = root.Canvas("Tuning", CanvasOrder);
        var tabs = canvas.Column(gap: 6, "Tabs").At(Anchor.Right, -42, -60);
        // ShotPanel runs at once and builds the panel; only its node's Show is kept for the click.
        Tab("Shot", ShotPanel(canvas).Node.Show);
        Tab("Camera", CameraPanel(canvas).Node.Show);
        Tab("No lesson", () => tutorial.TutorialOffTest(0));

        void Tab(string caption, Action clicked) => tabs.PlainButton(caption, Theme.Gold, 76, 34, 14).Clicked = clicked;
    }

    static DevelopPanelUI_Com ShotPanel(Node canvas)
    {
        var panel = canvas.Dialog("ShotTuning").Add<DevelopPanelUI_Com>();
        var column = Card(panel, "Shot");
        // The numbers are the lowest and highest value on the slider. The handler is passed in as
        // the control is made, and the field is filled only when Setting returns.
        panel.BallDragControlSlider = column.Setting("Shortest swipe", 0.02f, 0.5f, panel._On_DragShootVal);
        panel.ControlSlider = column.Setting("Sensitivity", 0.25f, 3, panel._On_ShootDragMoveSense);
        panel.BallControlDistance = column.Setting("Steering ends at", 0, 20, panel._On_BallControlDistanceChange);
        panel.GrivateControl = column.Setting("Gravity", 0, 30, panel._On_GrivateControlChange);
        panel.BallFloowSlider = column.Setting("Camera follows", 0, 1, panel._On_BallFloowSliderChangeVal);
        panel.OldControlType = column.CheckBox("OldControl", panel._On_OldControlChange, height: 52).Captioned("Older control");
        panel.VisibleGKTlg = column.CheckBox("OldKeeper", panel._On_SetGKVisible, height: 52).Captioned("Older keeper flag");
        return panel;
    }

    static Develop2PanelUI_Com CameraPanel(Node canvas)
    {
        var panel = canvas.Dialog("CameraTuning").Add<Develop2PanelUI_Com>();
        var column = Card(panel, "Camera");
        panel.BallFloowDivSlider = column.Setting("Follows", 0, 1, panel._On_BallFloowSliderChangeVal);
        panel.BallFloowHeightSlider = column.Setting("Height", 0, 12, panel._On_BallFloowHeightSliderChangeVal);
        // This range ends at 2, where that of the most damping begins, so the sliders cannot set
        // the least above the most.
        panel.MinDampingSlider = column.Setting("Least damping", 0, 2, panel._On_MinDampingChangeVal);
        panel.MaxDampingSlider = column.Setting("Most damping", 2, 12, panel._On_MaxDampingChangeVal);
        panel.BreakTweenSecSlider = column.Setting("Braking time", 0.05f, 2, panel._On_BreakSecChangeVal);
        panel.BreakTweenDivSlider = column.Setting("Braking way", 0, 1, panel._On_BreakDivChangeVal);
        return panel;
    }

    /// <summary>
    /// Gives both panels the same frame: a shot blocker, a close button and a title. Returns the
    /// column to which the caller adds its settings.
    /// </summary>
    static Node Card(TuningPanel panel, string title)
    {
        panel.Node.Add<ShotBlocker>();
        var column = panel.Node.CardColumn(gap: 10);
        // The button goes on the column's parent, the card itself, so that it is not stacked among
        // the settings.
        column.Parent!.CloseButton(panel._On_CloseDevPanel);
        column.Text("Title", Width, Theme.TitleSize, Theme.Gold).Reading(title);
        return column;
    }

    /// <summary>
    /// Makes one row of 66 units: caption and value share the full width at the top, aligned left
    /// and right, and the slider lies below them.
    /// </summary>
    static Slider Setting(this Node column, string caption, float min, float max, Action<float> changed)
    {
        var row = column.Box("Setting", Width, 66);
        var slider = row.Slider(caption, Width - 26, min, max, changed).At(Anchor.Bottom, 0, 18);
        row.Text("Caption", Width, 20, align: TextAlign.Left).Reading(caption).At(Anchor.Top, 0, -14);

        // Adding zero turns a negative zero into a plain one.
        var value = row.Text("Value", Width, 20, Theme.Sky, TextAlign.Right).At(Anchor.Top, 0, -14);
        // The value is read from the slider every frame, so it is right even when code moves the
        // slider. The invariant culture keeps the decimal point the same on every device.
        row.Add(new Readout(value, () => (slider.Value + 0f).ToString("0.00", CultureInfo.InvariantCulture)));
        return slider;
    }
}
