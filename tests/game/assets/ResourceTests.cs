/*
 * Drives a practice through ball skins, wall uniforms, prizes and model views, then asks for the
 * pictures that tables name, so that lookups which fail gather in Assets.Unfound. The list is
 * checked once, at the end.
 */
namespace FreeKick.Game.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void Whatever_the_scene_and_the_catalogues_name_has_its_file()
    {
        // The same folder by another name, so that this game has a library to itself.
        using var game = TestGame.NewPlayer(host => host.AssetFolder = Path.Combine(host.AssetFolder, "."));
        game.InPractice(new Practice { Defenders = 5, KeeperLevel = 0 });

        // The last enum value is left out, here and for the countries.
        foreach (var ball in Enum.GetValues<E_BallItemType>()[..^1])
            Saved.SetBallSkinChange(ball);
        foreach (var country in Enum.GetValues<Country>()[..^1])
            Wall.share.setWallUniform(country);
        foreach (var prize in csTargetBonus.TimeScoreTable.Concat(csTargetBonus.OneScoreTable))
            csStatic.instance.Bonus.Panel[0].Deal(0, prize, Color.White);
        // Comes after the skins and uniforms are set, so that the views are prepared with them in
        // place.
        foreach (var view in Scenes.All<ModelView>())
            view.PrepareToDraw(Shoot.share._mainCam);

        string[] pictures =
        [
            .. typeof(Icon).GetFields().Select(field => (string)field.GetValue(null)!),
            .. GoalKeeperDataManager.m_GoalKipperTableDataList.Select(keeper => keeper.PathTex),
            .. MemberDataManager.MemberTableAllDataList
                .SelectMany(look => new[] { look.SkinTex, look.UniFormTex, look.ShoesTex }),
        ];
        Array.ForEach(pictures, picture => Assets.Texture(picture));

        Assert.Empty(Assets.Unfound);
    }
}
