/*
 * Checks the title: what it shows, how the player gets from it to the stage list and back, and how
 * it asks before quitting. The longest test comes to the title by three roads, a restart, a played
 * stage and a reset of the progress, and compares each sight with the first one. The others follow
 * the back key and clicks that come very early, when two screens could end up over each other.
 */
using static FreeKick.Game.Tests.Outcomes;

namespace FreeKick.Game.Tests;

public sealed class TitleTests
{
    static PlayerDataManager Saved => PlayerDataManager.GetI;

    [Fact]
    public void The_title_is_the_bare_park_with_the_chosen_ball_after_a_restart_a_stage_and_a_reset()
    {
        // Fills the field with all that the title must not show: a ring, a badge and a wall, each
        // at 100 percent, and a ball held to one spot because its least and greatest places are
        // equal.
        const string Crowded = "GoalCount=5 ModeTarget=none ModeTargetPersent=100 ModeBonus=x6 ModeBonusPersent=100 "
            + "ModeBonusVisiblePersent=100 WallPersent=100 BallMinX=9 BallMaxX=9 BallMinZ=28 BallMaxZ=28";
        using var game = Reached(12, [Crowded]);
        Saved.AddBallData(E_BallItemType.Tango);
        Saved.SetSelectBall(E_BallItemType.Tango);

        game.Restart();
        // The measure for the later checks. The first check compares it with the sight two frames
        // on, so the title must also stand still.
        var firstSight = Sight();
        AssertBareParkWith(E_BallItemType.Tango);

        game.StartStage(12);
        new Kicker(game).AwaitTurn();
        Assert.True(Seen("Targets/Ring") && Seen("Targets/Badge") && Wall.share.IsWall);
        // The stage must have moved the ball or the camera, or finding the first sight again would
        // prove nothing.
        Assert.NotEqual(firstSight, Sight());
        game.Escape();
        game.ClickWhenReady("PausePanel/Home");
        game.Until(() => game.Screens.IsAtHome);
        // Home ends at the stage list; the back key leads on from there to the title.
        game.Escape();
        AssertBareParkWith(E_BallItemType.Tango);

        game.ClickWhenReady("Title/Start");
        game.Until(() => game.CanClick("BottomBar/Options"));
        game.Click("BottomBar/Options");
        game.ClickWhenReady("OptionsPanel/Reset");
        game.ClickWhenReady("MessageBox/OK");
        // Two presses a second apart lead from the options back to the title.
        game.Escape();
        game.Seconds(1);
        game.Escape();
        // The reset also takes away the chosen ball, so the title shows Santiago and no longer
        // Tango.
        AssertBareParkWith(E_BallItemType.Santiago);

        void AssertBareParkWith(E_BallItemType ball)
        {
            game.Frames(2);
            Assert.True(game.Screens.isActiveStartPanel());
            // Single fails with no light as well as with two, so the light of the stage must be
            // out.
            Assert.Equal("park", Scenes.All<Lighting>().Single(light => light.IsRunning).Node.Name);
            Assert.False(Seen("Targets/Ring") || Seen("Targets/Badge") || Seen("People/Wall"));
            Assert.True(Seen("People/Keeper"));
            // The texture's file name from the ball table must begin the name of the texture on
            // each of the ball's materials.
            var skin = Path.GetFileName(BallDataManager.GetI.GetBallTableData(ball).PathTex);
            Assert.All(csStatic.instance.BallMaterials, leather => Assert.StartsWith(skin, leather.Texture!.Name));
            Assert.Equal(firstSight, Sight());
        }

        // Where the ball lies and where the title is seen from, to the centimetre.
        static string Sight() => string.Join(' ', new[] { Shoot.share.Node, Camera.Showing!.Node }
            .Select(node => $"{node.Position:F2} {node.Euler:F1}"));

        // True if a running mesh lies at the place or anywhere below it, since only the start of
        // its path is compared.
        static bool Seen(string place) =>
            Scenes.All<MeshView>().Any(view => view.IsRunning && view.Node.Path.StartsWith(place, StringComparison.Ordinal));
    }

    /// <summary>
    /// Music tells the two screens apart: none on the title, LobbyMusic on the list, and none again
    /// after the way back.
    /// </summary>
    [Fact]
    public void The_silent_title_leads_to_the_stage_list_and_the_back_key_returns_to_it()
    {
        using var game = TestGame.NewPlayer().WithProgress();
        Assert.Null(game.Host.Sounds.Music);

        game.AtStageList();
        Assert.True(game.IsShowing("TopBar") && game.IsShowing("BottomBar") && game.CanClick("Stage1"));
        Assert.Equal("LobbyMusic", game.Host.Sounds.Music);

        game.Escape();
        Assert.True(game.Screens.isActiveStartPanel() && csStatic.instance._MainCam.Active);
        Assert.False(game.IsShowing("StageList") || game.IsShowing("TopBar") || game.IsShowing("BottomBar"));
        Assert.Null(game.Host.Sounds.Music);
    }

    [Fact]
    public void The_back_key_right_after_Start_never_leaves_the_bars_over_the_title()
    {
        using var game = TestGame.NewPlayer().WithProgress();

        game.ClickWhenReady("Title/Start");
        // Comes straight after the click, while the list is only on its way. The list has to win,
        // with no title under it.
        game.Escape();
        game.Seconds(1);

        Assert.True(game.IsShowing("StageList"));
        Assert.False(game.Screens.isActiveStartPanel());
    }

    [Fact]
    public void A_player_who_is_quickly_in_a_browser_still_gets_the_gift()
    {
        using var game = TestGame.NewPlayer();

        game.ClickWhenReady("Title/Start");
        game.Until(() => game.CanClick("BottomBar/Balls"));
        // Clicked as soon as the button can be, before the gift has come up; the gift must still
        // appear and take its click.
        game.Click("BottomBar/Balls");
        game.Seconds(1);

        Assert.True(game.CanClick("DailyGift/OK"));
    }

    [Fact]
    public void The_back_key_on_the_title_asks_before_quitting()
    {
        using var game = TestGame.NewPlayer();

        game.Escape();
        Assert.True(game.IsShowing("Quit"));
        // No settings are given here and MoreGames stays away; the next test gives a developer
        // page and finds the button.
        Assert.False(game.CanClick("Title/Start") || game.IsShowing("Quit/MoreGames"));

        // A second press takes the question back and does not quit; only Exit does.
        game.Escape();
        Assert.False(game.IsShowing("Quit") || game.Engine.QuitRequested);

        game.Escape();
        game.ClickWhenReady("Quit/Exit");
        Assert.True(game.Engine.QuitRequested);
    }

    /// <summary>
    /// The developer's id is escaped before it replaces {0}: the space becomes %20 and the &amp;
    /// becomes %26, which would otherwise begin a new query parameter.
    /// </summary>
    [Fact]
    public void More_games_opens_the_developer_page_and_leaves_the_question_up()
    {
        using var game = TestGame.NewPlayer(
            settings: new GameSettings { DeveloperPageUrl = "https://shop.example/developer?id={0}", DeveloperId = "Kick & Co" });

        game.Escape();
        game.ClickWhenReady("Quit/MoreGames");

        Assert.Equal(["https://shop.example/developer?id=Kick%20%26%20Co"], game.Host.OpenedPages);
        Assert.True(game.IsShowing("Quit"));
    }
}
