namespace Game.Shell.Adverts;

/// <summary>
/// The controller whose full-screen advert follows the easy part's Next. With <see cref="QuangCao"/> set it
/// preloads one advert when it starts and shows that one; nothing preloads another after a showing.
/// </summary>
public sealed class adbanner : AdController
{
    public static adbanner? instance;

    public bool QuangCao;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        base.OnStart();
        if (!QuangCao) return;
        interstitial?.Destroy();
        interstitial = Services.Ads.CreateInterstitial(Setting(AdSettings.SecondInterstitialUnit));
        interstitial.Load();
    }

    public void showreward() => ShowRewardIfLoaded();

    /// <summary>Shows the preloaded full-screen advert when the scene asked for one and it has loaded.</summary>
    public void hienquangcao()
    {
        if (QuangCao && interstitial is { IsLoaded: true } ad) ad.Show();
    }
}
