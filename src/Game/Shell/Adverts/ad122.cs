namespace Game.Shell.Adverts;

/// <summary>The banner controller that the menus reach through <see cref="instance"/>.</summary>
public sealed class ad122 : AdController
{
    public static ad122? instance;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    public void showbanner() => RequestBannerAd();
    public void RequestBanner() => RequestBannerAd();
    public void showreward() => ShowRewardIfLoaded();
    public void hienquangcao() { }
}
