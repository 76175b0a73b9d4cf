using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Adverts;

/// <summary>A controller whose banner button waits for the hard part to be open ("part1").</summary>
public sealed class ad123 : AdController
{
    public static ad123? instance;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    public void showbanner()
    {
        if (K.IsOne(Prefs, K.part1)) RequestBannerAd();
    }

    public void RequestBanner() => RequestBannerAd();
    public void showreward() => ShowRewardIfLoaded();
    public void hienquangcao() => FullScreenAdvert();
}
