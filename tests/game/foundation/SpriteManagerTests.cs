/*
 * Checks sprite lookup by name, with and without a language, where two lists hold the same name,
 * the case differs or the language has no list.
 */
namespace FreeKick.Game.Tests;

public sealed class SpriteManagerTests
{
    [Fact]
    public void The_first_sprite_keeps_a_name_and_a_miss_gives_the_empty_sprite_only_on_request()
    {
        using var game = new Driver();
        string[] errors =
        [
            "AdjustSprite Contain : 1, goal", "AdjustChildSpriteList Contain : 0, goal", "Null SpriteByName : Goal",
            "Null SpriteByName 2 : goal, ko",
        ];
        Array.ForEach(errors, game.Host.Errors.Expect);
        // The first two share a name but are separate objects, so Assert.Same tells which one won:
        // the plain lists must give first and the "en" lists second, each being the earlier entry
        // in its own group.
        Sprite first = Sprite.Disc.Named("goal"), second = Sprite.Disc.Named("goal"), other = Sprite.Disc.Named("other");
        var sprites = game.Root.Add(new SpriteManager
        {
            AllItemSpriteList = [new("a", [first]), new("b", [second])],
            AllSpriteLocalizeItemSpriteList = [new([new("en", [second])]), new([new("en", [first, other])])],
        });

        Assert.Same(first, sprites.GetSpriteByNameDic("goal", orEmpty: true));
        Assert.Same(second, sprites.GetSpriteByNameDic("goal", "en", orEmpty: true));
        Assert.Same(other, sprites.GetSpriteByNameDic("other", "en", orEmpty: true));
        Assert.Same(Sprite.Empty, sprites.GetSpriteByNameDic("Goal", orEmpty: true));
        Assert.Null(sprites.GetSpriteByNameDic("goal", "ko", orEmpty: false));
    }
}
