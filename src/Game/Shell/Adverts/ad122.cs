using Engine.Core;
using Engine.Services;

namespace Game.Shell.Adverts;

/// <summary>
/// The banner controller the menus reach through <see cref="instance"/>. Only what the flow scripts call is here
/// so far (registration, the banner request and its removal); its start-up and rewards come with the adverts.
/// </summary>
public sealed class ad122 : Behaviour
{
    public static ad122? instance;

    public IBannerAd? bannerView;

    protected override void OnWake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    /// <summary>A bottom banner; one stored before is not destroyed (the service allows several).</summary>
    public void RequestBanner()
    {
        bannerView = Services.Ads.CreateBanner(Services.Settings.Get(AdSettings.BannerUnit) ?? "");
        bannerView.Load();
    }

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }
}
