/*
 * Reports a game count of 2 and holds banner data that is null until set.
 */
namespace FreeKick.Game;

public class LarkmoorManager : Singleton_Mono<LarkmoorManager>
{
    public int GetGameCount() => 2;
    public bool ISBannerData;
    public string? BannerClickURL, BannerImageURL;
    public Sprite? BannerWWWSprite;
}
