using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Adverts;

/// <summary>A hard-part level's advert controller: its rewarded video waits for part one to be finished.</summary>
public sealed class UI_HardLEvel : AdController
{
    public void showbanner() => RequestBannerAd();
    public void RequestBanner() => RequestBannerAd();
    public void hienquangcao() => FullScreenAdvert();

    public void showrewardHard()
    {
        if (K.IsOne(Prefs, K.phankho)) ShowRewardIfLoaded();
    }
}
