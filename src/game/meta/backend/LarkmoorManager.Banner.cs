/*
 * Shows the banner whose addresses come from the backend's configuration answer. LoadBanner keeps
 * the two addresses, then either shows the cached picture or starts a fetch, whose callback fills
 * the cache. Both ways end in ShowBanner, which sets the sprite and redraws the stage list.
 */
namespace FreeKick.Game;

// The cross-promotion banner of the stage list, from its cache or from the server.
public sealed partial class LarkmoorManager
{
    Request? m_BannerLoadCoroutine;

    public bool ISBannerData => BannerWWWSprite != null;
    public Sprite? BannerWWWSprite { get; private set; }
    public string BannerImageURL { get; private set; } = "";
    public string BannerClickURL { get; private set; } = "";

    public bool CheckBannerImg() => BannerCache.For(BannerImageURL)?.Exists == true;

    public void LoadBannerWWWURL(string address)
    {
        // A fetch still running is stopped first, so its late answer can't replace the newer
        // banner.
        m_BannerLoadCoroutine?.Stop();
        m_BannerLoadCoroutine = LoadWWWJsonData(WebFetch.OfPicture(address, BackgroundLimit), CallBackLoadBannerTextureWWW);
    }

    /// <summary>
    /// The addresses are stored before anything else, since CheckBannerImg and the fetch's callback
    /// read BannerImageURL.
    /// </summary>
    void LoadBanner(string imageAddress, string clickAddress)
    {
        (BannerImageURL, BannerClickURL) = (imageAddress, clickAddress);
        if (imageAddress == "" || clickAddress == "")
            return;

        // A cached file that can't be read or decoded gives null, and the picture is then fetched
        // again.
        if (!WebAddress.TryParse(imageAddress, out _) || !WebAddress.TryParse(clickAddress, out _))
            ReportFailure("banner", "Its addresses must be http or https.");
        else if (CheckBannerImg() && BannerCache.For(imageAddress)!.Read() is { } cached)
            ShowBanner(cached);
        else
            LoadBannerWWWURL(imageAddress);
    }

    void CallBackLoadBannerTextureWWW(WebFetch answer)
    {
        // IsBusy counts a request until its field is null.
        m_BannerLoadCoroutine = null;
        if (answer.Picture == null)
            ReportFailure(
                "banner", answer.Error ?? $"It is not a picture of at most {ForeignPicture.LongestSide} pixels a side.");
        else
            BannerCache.For(BannerImageURL)?.Write(answer.Picture);
        // After a failure the picture is null, which takes the banner down.
        ShowBanner(answer.Picture);
    }

    void ShowBanner(ForeignPicture? picture)
    {
        BannerWWWSprite = picture == null ? null : Sprite.FromTexture(picture.Texture);
        var stageList = csStatic.instance.ui._ScrollPage;
        stageList.InitSettingScroll();
        stageList.UpdateScrollRowItem();
    }
}
