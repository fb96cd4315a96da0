/*
 * Checks that the tuning panels act on the running game and read their values back from it. The
 * tests start in practice with the ball placed by Practice.At and work the panels by touch: Tune
 * opens one by its tab, drags a slider and closes it again. Closing matters, because a swipe under
 * an open panel does not kick.
 */
namespace FreeKick.Game.Tests;

public sealed class TuningTests : IDisposable
{
    readonly TestGame game = TestGame.NewPlayer().InDevScene(TuningScene.Name).InPractice(Practice.At(0, -22));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Shot", "Gravity", 0.1f)]
    [InlineData("Shot", "Sensitivity", 0.6f)]
    [InlineData("Camera", "Height", 1)]
    public void A_slider_sends_the_next_shot_or_its_camera_higher(string panel, string slider, float share)
    {
        var before = HeightInFlight();
        // The first kick has to be over and the turn open again, or the second swipe would not be
        // a shot to compare.
        game.Until(() => Kicker.IsTurnOpen);

        Tune(panel, slider, share);

        Assert.True(HeightInFlight() > before + 0.3f);

        // Kicks and measures half a second later: the height of Shoot's node for the Shot panel,
        // that of the main camera for the Camera panel. Both calls kick alike, so the slider
        // accounts for the difference.
        float HeightInFlight()
        {
            game.KickAtGoal();
            game.Seconds(0.5f);
            return (panel == "Shot" ? Shoot.share.Node : CameraManager.share._cameraMain).Position.Y;
        }
    }

    [Fact]
    public void No_swipe_kicks_under_an_open_panel_and_a_longer_shortest_swipe_counts_once_it_is_closed()
    {
        game.ClickWhenReady("Tabs/Shot");
        game.KickAtGoal();
        Assert.False(Shoot.share.IsShoot);
        game.ClickWhenReady("ShotTuning/Close");

        // At the far end of the slider the swipe of KickAtGoal is too short to shoot, and the log
        // says so; at 0.2 the same swipe kicks.
        Tune("Shot", "Shortest swipe", 1);
        game.KickAtGoal();
        Assert.False(Shoot.share.IsShoot);
        Assert.Equal("false", csLog.instance!.GetLog("x>minDistance"));

        Tune("Shot", "Shortest swipe", 0.2f);
        game.KickAtGoal();
        Assert.True(Shoot.share.IsShoot);
        Assert.Contains("true (x>minDistance)", game.TextOf("LogText"));
    }

    [Fact]
    public void A_panel_shows_the_live_values_and_leaves_one_beyond_its_slider_alone()
    {
        (Shoot.share.GrivateVal2.Y, Shoot.share.ISNewControl) = (-50, false);

        game.ClickWhenReady("Tabs/Shot");

        var panel = Scenes.Find<DevelopPanelUI_Com>()!;
        // The panel shows gravity with its sign turned, -50 as 50, and the old control as the
        // opposite of ISNewControl.
        Assert.Equal((50, true), (panel.GrivateControl.Value, panel.OldControlType.IsOn));
        game.ClickWhenReady("OldControl");
        // The click switched only the control type; gravity must not be pulled into the slider's
        // range by the panel being open.
        Assert.Equal((-50, true), (Shoot.share.GrivateVal2.Y, Shoot.share.ISNewControl));
    }

    void Tune(string panel, string slider, float share)
    {
        game.ClickWhenReady($"Tabs/{panel}");
        var track = game.Showing($"{panel}Tuning/{slider}")!.ScreenRect;
        // Drags from the middle of the track to the given share of its width, so 0.1 ends a tenth
        // of the way in from the left.
        game.Swipe(track.Center, track.Min + track.Size * new Vector2(share, 0.5f));
        game.ClickWhenReady($"{panel}Tuning/Close");
    }
}
