/*
 * Looks up in the asset library the pictures named by Icon's fields and by the ball table, and
 * fails with the name of the one that is missing.
 */
namespace FreeKick.Game.Tests;

public class PictureAssetTests
{
    static bool Exists(string resource) => AssetLibrary.Of(AssetFolder.Locate()).Texture(resource) != null;

    [Fact]
    public void Every_named_picture_is_painted()
    {
        var pictures = typeof(Icon).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.All(pictures, picture => Assert.True(Exists(picture), picture));
    }

    [Fact]
    public void Every_ball_has_a_skin_of_its_own()
    {
        // A path containing "_single" is one texture; another path stands for three, ending in _a,
        // _b and _c.
        var skins = BallDataManager.BallTableAllDataList
            .Select(ball => ball.PathTex)
            .SelectMany(path => path.Contains("_single") ? new[] { path } : [path + "_a", path + "_b", path + "_c"])
            .ToList();

        Assert.Distinct(skins);
        Assert.All(skins, skin => Assert.True(Exists(skin), skin));
    }
}
