using FreeKick.Playtest;

namespace FreeKick.Game.Tests;

public sealed class StageStartTests
{
    static bool Kicks(TestGame game)
    {
        var size = game.Engine.Screen.Size;
        game.Swipe(size * new Vector2(0.5f, 0.25f), size * new Vector2(0.5f, 0.62f), frames: 4);
        return Shoot.share.IsShoot;
    }

    [Fact]
    public void The_begin_panel_names_the_stage_and_starts_it_by_itself()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageBegin(3);

        Assert.Equal("STAGE 3", game.TextOf("Begin/Stage"));
        Assert.Equal(csStatic.instance.mis.curLang[1], game.TextOf("Begin/Objective"));
        game.Seconds(1.1f);
        Assert.False(game.Screens.cs321.ing);

        game.Seconds(0.9f);
        Assert.True(Kicks(game));
        Assert.StartsWith("InGame_BGM", game.Host.Sounds.Music);
    }

    [Fact]
    public void Starting_early_blows_the_whistle_once()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).StartStage(3);

        game.Seconds(3);

        Assert.Single(game.Host.Sounds.Heard, SoundTable.Rows[SOUND_NAME.InGame_StartWhistle].ClipURL.EndsWith);
    }

    [Fact]
    public void Swipes_kick_only_between_the_whistle_and_the_way_home()
    {
        using var game = TestGame.NewPlayer().WithProgress(3);
        Assert.False(Kicks(game));

        game.AtStageBegin(3);
        Assert.False(Kicks(game));

        game.Until(() => game.Screens.IsPlayOn);
        game.Escape();
        Assert.False(game.Screens.ISShootEnable);

        game.ClickWhenReady("PausePanel/Home");
        Assert.False(Kicks(game));
    }

    [Fact]
    public void Home_on_the_begin_panel_drops_the_start_that_was_due()
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageBegin(3);

        game.ClickWhenReady("Begin/Home");
        game.Seconds(4);

        Assert.True(game.CanClick("Stage3"));
        Assert.False(game.IsShowing("Hud"));
        Assert.Empty(BackKeyEventManager.GetI.BackEventList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_opens_over_the_fade_the_begin_panel_or_the_countdown(bool byBackKey)
    {
        using var game = TestGame.NewPlayer().WithProgress(3).AtStageList();

        game.ClickWhenReady("Stage3");
        game.Until(() =>
        {
            if (byBackKey)
                game.Escape();
            else
                game.LeaveAndReturn();
            Assert.False(game.Screens.isActiveStartPanel());
            Assert.False(game.Screens.IsPaused && (!game.Screens.IsPlayOn || !game.Engine.Ui.InputEnabled));
            return game.Screens.IsPaused;
        });

        game.ClickWhenReady("PausePanel/Resume");
        game.Seconds(0.3f);
        Assert.True(Kicks(game));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, null)]
    [InlineData(5, 4)]
    [InlineData(15, 9)]
    public void A_stage_opens_its_tutorial_page(int stage, int? page)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of([.. Enumerable.Repeat("GoalCount=1", 15)]));
        game.WithProgress(stage).StartStage(stage, skipTutorial: false);

        var hud = game.Screens._PlayingUI;
        Assert.Equal(page, hud.m_IsTutorialFinish ? null : hud._TutorialAni.CurrentStage);
    }
}
