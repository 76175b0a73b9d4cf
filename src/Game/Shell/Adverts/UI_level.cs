namespace Game.Shell.Adverts;

/// <summary>A level's advert controller: banner, rewarded video and full-screen advert on its buttons.</summary>
public sealed class UI_level : AdController
{
    public void showbanner() => RequestBannerAd();
    public void RequestBanner() => RequestBannerAd();
    public void showreward() => ShowRewardIfLoaded();
    public void hienquangcao() => FullScreenAdvert();
}
