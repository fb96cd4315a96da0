/*
 * Takes a headless game through the launcher and the developer scenes, and checks that they can be
 * entered, left and entered again. State that outlives a scene is the main concern: music, the
 * time scale, blocked input and objects kept across loads. Other tests cover what a plain player
 * sees, the launcher's layout and the ways to quit.
 */
namespace FreeKick.Game.Tests;

public class DevSceneTests
{
    public static TheoryData<string> Names => [.. DevScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_from_the_launcher_runs_and_leads_back_twice_over(string name)
    {
        using var game = TestGame.NewPlayer();

        // The second visit meets whatever the first left behind.
        for (var visit = 0; visit < 2; visit++)
        {
            game.InDevScene(name).Seconds(3);
            var illegible = game.ShowingLabels.Where(label => label.Overflows || label.MissingGlyphs > 0);
            Assert.Empty(illegible.Select(label => label.Text));

            game.AtLauncher().Escape();
            // Escape at the launcher asks whether to quit; answering No keeps the game running for
            // the next visit.
            game.ClickWhenReady("Quit/No");
            Assert.Null(game.Host.Sounds.Music);
        }
    }

    [Fact]
    public void A_player_gets_no_developer_scene_and_no_overlay()
    {
        using var game = TestGame.NewPlayer();

        Assert.Equal([FirstScene.Name, MainScene.Name], Scenes.Names);
        Assert.Empty(Scenes.All<GuiPanel>());
        Assert.Null(csLog.instance);
    }

    [Fact]
    public void A_game_left_while_paused_or_fading_can_be_entered_and_played_again()
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of("GoalCount=5")).WithProgress();
        game.InDevScene(TuningScene.Name).StartStage(1).LeaveAndReturn();
        game.LeaveAndReturn();
        // Time still stands at the launcher, so entering the game again has to set it running for
        // the later goal to count.
        Assert.Equal(0, Time.Scale);

        game.InDevScene(TuningScene.Name).AtStageList().ClickWhenReady("Stage1");
        game.Frames();
        // Input is off during the fade, and the launcher is loaded at just that moment. The next
        // entry must be able to take clicks again.
        Assert.False(game.Engine.Ui.InputEnabled);
        Scenes.Load(LauncherScene.Name);
        game.Frames(2);

        game.InDevScene(TuningScene.Name).StartStage(1).KickAtGoal();
        game.Seconds(2);
        Assert.Equal(1, csStatic.instance.mis.curMissionResult[eMisCSV.GoalCount]);
        // This object survives scene loads, so repeated entries could pile up copies of it.
        Assert.Single(Scenes.All<csButtonBackDontDestroy>());
    }

    /// <summary>
    /// Five captions at width 120 make rows of 4 and 1. A width of 5000 exceeds the row, yet each
    /// row still gets one button.
    /// </summary>
    [Theory]
    [InlineData(120, 4)]
    [InlineData(5000, 1)]
    public void The_launcher_fills_each_row_with_as_many_buttons_as_fit_and_at_least_one(int buttonWidth, int perRow)
    {
        using var game = TestGame.NewPlayer().AsDeveloper();
        var menu = Scenes.Find<csButtonMenu>()!;
        (menu.lv_nicks, menu.btnsize_width) = (["a", "b", "c", "d", "e"], buttonWidth);
        game.Frames();

        // Buttons with the same centre height form a row. GroupBy keeps the order of the captions,
        // so the comparison checks their order too.
        var rows = menu.lv_nicks.GroupBy(caption => game.Showing(caption)!.ScreenRect.Center.Y);

        Assert.Equal(menu.lv_nicks.Chunk(perRow), rows.Select(row => row.ToArray()));
    }

    [Fact]
    public void The_launcher_quits_by_its_button_and_by_escape_after_a_question()
    {
        using var game = TestGame.NewPlayer().AsDeveloper();
        game.Escape();
        Assert.False(game.Engine.QuitRequested);
        game.ClickWhenReady("Quit/Yes");
        Assert.True(game.Engine.QuitRequested);

        // Restarted because the quit request is already set. The launcher's own button quits
        // without the question that Escape brings.
        game.Restart().ClickWhenReady(csButtonMenu.Quit);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void The_sign_out_exit_ignores_escape_and_waits_for_the_sign_out()
    {
        using var game = new Driver();
        var signedIn = true;
        // The delegate reads the local variable on each call, so changing signedIn below acts as
        // the sign-out finishing.
        var exit = game.Root.Child("Exit").Add(new csBackExit { mode = eExitMode.gpg, IsSignedIn = () => signedIn });

        exit.BeginInvoke_CheckGpgQuit();
        game.Escape();
        game.Seconds(1);
        Assert.False(game.Engine.QuitRequested);

        signedIn = false;
        game.Frames(4);
        Assert.True(game.Engine.QuitRequested);
    }
}
