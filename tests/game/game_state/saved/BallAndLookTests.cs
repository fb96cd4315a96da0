/*
 * Checks that the ball and kicker chosen in the save show on the models in the scene. Each test
 * starts a new player's game, changes the choice through Saved and then reads the texture or size
 * from the ball or the wall. The big ball and the substitute ball are passing changes over the
 * selected one, and SetRestoreBallType ends both.
 */
namespace FreeKick.Game.Tests;

public class BallAndLookTests
{
    /// <summary>
    /// Reads the texture afresh at each use, so a value kept earlier can be compared with the
    /// present one.
    /// </summary>
    static Texture? BallLook => ShootAI.shareAI.Node.Find("Leather")!.Get<MeshView>()!.Material.Texture;

    [Fact]
    public void Every_ball_shows_once_it_is_selected()
    {
        using var game = TestGame.NewPlayer();

        foreach (var ball in BallDataManager.BallTableAllDataList.Reverse())
        {
            Saved.SetSelectBall(ball.BallItemType);

            // Without this, a ball whose texture is missing under both names would pass, as null
            // is the same as null.
            Assert.NotNull(BallLook);
            Assert.Same(Assets.Texture(ball.PathTex) ?? Assets.Texture(ball.PathTex + "_a"), BallLook);
        }
    }

    [Fact]
    public void The_big_ball_keeps_the_selected_balls_data_and_stops_growing_when_restored()
    {
        using var game = TestGame.NewPlayer();
        Saved.SetSelectBall(E_BallItemType.Questra);
        Saved.SetBigBall();
        // The ball grows over time, so it is restored after half a second; growth that went on
        // would show in the exact size below.
        game.Seconds(0.5f);
        Assert.True(ShootAI.shareAI.Node.LocalScale.X > PlayerDataManager.MemBallSize.X);
        Assert.Equal(E_BallItemType.Questra, Saved.GetCurrentBallTableData().BallItemType);

        Saved.SetRestoreBallType();
        game.Seconds(1);

        Assert.Equal(PlayerDataManager.MemBallSize, ShootAI.shareAI.Node.LocalScale);
    }

    [Fact]
    public void A_substitute_ball_lasts_one_shot()
    {
        using var game = TestGame.NewPlayer();
        Saved.SetSelectBall(E_BallItemType.Axteca);
        var selected = BallLook;

        // Max is no ball: the call logs an error and Santiago is used in its place.
        game.Host.Errors.Expect("SetInGameInstanceChangeBallType OverBallType : Max");
        Saved.SetInGameInstanceChangeBallType(E_BallItemType.Max);
        Assert.Equal(E_BallItemType.Santiago, Saved.GetCurrentBallTableData().BallItemType);
        Assert.NotSame(selected, BallLook);

        Saved.SetRestoreBallType();
        Assert.Equal(E_BallItemType.Axteca, Saved.GetCurrentBallTableData().BallItemType);
        Assert.Same(selected, BallLook);
    }

    /// <summary>
    /// With 58 stages, index 57 is the last. Index -1 starts nothing, and the wall still has to be
    /// dressed.
    /// </summary>
    [Theory]
    [InlineData(-1, "player/pc_kicke_cloth")]
    [InlineData(29, "player/pc_kicke_cloth2")]
    [InlineData(57, "player/pc_kicke_cloth")]
    public void The_wall_wears_the_chapters_look_even_before_any_stage(int stage, string shirt)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Alike(58));
        csStatic.instance.SetCurrentMissionSetting(stage);

        Saved.SetSelectMember(E_MemberItemType.Kelsimo);

        Assert.Equal(Assets.Texture(shirt)!.Name, Wall.share._rdCloth[0].Material.Texture!.Name);
        Assert.Equal("pc_kicke_cloth1", Saved.PPlayerInfoData.PlayerThumImg);
    }
}
