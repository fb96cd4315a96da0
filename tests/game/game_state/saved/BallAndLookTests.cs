using FreeKick.Playtest;

namespace FreeKick.Game.Tests;

public class BallAndLookTests
{
    static PlayerDataManager Save => PlayerDataManager.GetI;
    static Texture? BallLook => ShootAI.shareAI.Node.Find("Leather")!.Get<MeshView>()!.Material.Texture;

    [Fact]
    public void Every_ball_shows_once_it_is_selected()
    {
        using var game = TestGame.NewPlayer();

        foreach (var ball in BallDataManager.BallTableAllDataList.Reverse())
        {
            Save.SetSelectBall(ball.BallItemType);

            Assert.NotNull(BallLook);
            Assert.Same(Assets.Texture(ball.PathTex) ?? Assets.Texture(ball.PathTex + "_a"), BallLook);
        }
    }

    [Fact]
    public void The_big_ball_keeps_the_selected_balls_data_and_stops_growing_when_restored()
    {
        using var game = TestGame.NewPlayer();
        Save.SetSelectBall(E_BallItemType.Questra);
        Save.SetBigBall();
        game.Seconds(0.5f);
        Assert.True(ShootAI.shareAI.Node.LocalScale.X > PlayerDataManager.MemBallSize.X);
        Assert.Equal(E_BallItemType.Questra, Save.GetCurrentBallTableData().BallItemType);

        Save.SetRestoreBallType();
        game.Seconds(1);

        Assert.Equal(PlayerDataManager.MemBallSize, ShootAI.shareAI.Node.LocalScale);
    }

    [Fact]
    public void A_substitute_ball_lasts_one_shot()
    {
        using var game = TestGame.NewPlayer();
        Save.SetSelectBall(E_BallItemType.Axteca);
        var selected = BallLook;

        Save.SetInGameInstanceChangeBallType(E_BallItemType.Max);
        Assert.Equal(E_BallItemType.Santiago, Save.GetCurrentBallTableData().BallItemType);
        Assert.NotSame(selected, BallLook);

        Save.SetRestoreBallType();
        Assert.Equal(E_BallItemType.Axteca, Save.GetCurrentBallTableData().BallItemType);
        Assert.Same(selected, BallLook);
    }

    [Theory]
    [InlineData(-1, "player/pc_kicke_cloth")]
    [InlineData(29, "player/pc_kicke_cloth2")]
    [InlineData(57, "player/pc_kicke_cloth")]
    public void The_wall_wears_the_chapters_look_even_before_any_stage(int stage, string shirt)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of([.. Enumerable.Repeat("GoalCount=1", 58)]));
        csStatic.instance.SetCurrentMissionSetting(stage);

        Save.SetSelectMember(E_MemberItemType.Kelsimo);

        Assert.Equal(Assets.Texture(shirt)!.Name, Wall.share._rdCloth[0].Material.Texture!.Name);
        Assert.Equal("pc_kicke_cloth1", Save.PPlayerInfoData.PlayerThumImg);
    }
}
