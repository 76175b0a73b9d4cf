using Engine.Services;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Adverts;

/// <summary>
/// What the advert controllers share: at start the service is initialised, a rewarded video requested and this
/// controller's reward and closed handlers added to the one rewarded video; each frame a recorded reward is
/// credited to the hint keys. Identifiers come from the settings (<see cref="AdSettings"/>), never from the code.
/// </summary>
public abstract class AdController : Behaviour
{
    // A banner belongs to the service, not to a scene: one asked for in a menu stays on screen after the menu and
    // its controller are gone. The game keeps one at most, whichever controller asked for it, so banners never
    // pile up and any remover can take the one shown.
    static IBannerAd? shownBanner;

    static AdController() => GameStatics.Register(() => shownBanner = null);

    public IBannerAd? bannerView;
    public IInterstitialAd? interstitial;
    public IRewardedVideo? rewardBasedVideo;
    /// <summary>The reward recorded by the reward event and not yet credited.</summary>
    public int rewardmount;
    /// <summary>The amount last credited.</summary>
    public int gamemount;

    protected override void OnStart()
    {
        Services.Ads.Initialize(Setting(AdSettings.AppId));
        rewardBasedVideo = Services.Ads.Rewarded;
        RequestRewardBasedVideo();
        rewardBasedVideo.Rewarded += OnRewarded;
        rewardBasedVideo.Closed += OnClosed;
    }

    // The handlers go with the controller: a controller of a scene that is gone must never be called back.
    protected override void OnDestroyed()
    {
        if (rewardBasedVideo == null) return;
        rewardBasedVideo.Rewarded -= OnRewarded;
        rewardBasedVideo.Closed -= OnClosed;
    }

    protected override void OnFrame()
    {
        // The exchange keeps a reward that arrives between reading and clearing the field.
        int amount = Interlocked.Exchange(ref rewardmount, 0);
        if (amount <= 0) return;
        gamemount = amount;
        K.Add(Prefs, K.chiakhoa, amount);
    }

    // Rewards add up until the next credit step, so two rewards before it are both credited; an amount of zero
    // or less grants nothing.
    void OnRewarded(double amount)
    {
        int add = Truncate(amount);
        if (add <= 0 || !this.IsAlive()) return;
        int seen, next;
        do
        {
            seen = Volatile.Read(ref rewardmount);
            next = K.Saturated(seen, add);
        } while (Interlocked.CompareExchange(ref rewardmount, next, seen) != seen);
    }

    void OnClosed()
    {
        if (this.IsAlive()) RequestRewardBasedVideo();
    }

    /// <summary>The service's amount truncated toward zero; amounts an int cannot hold are clamped, NaN counts as none.</summary>
    public static int Truncate(double amount) =>
        double.IsNaN(amount) ? 0 : (int)Math.Clamp(Math.Truncate(amount), int.MinValue, int.MaxValue);

    protected string Setting(string key) => Services.Settings.Get(key) ?? "";

    protected void RequestRewardBasedVideo() => rewardBasedVideo?.Load(Setting(AdSettings.RewardedUnit));

    /// <summary>A bottom banner in place of the one shown, if any: there is never more than one on screen.</summary>
    protected void RequestBannerAd()
    {
        RemoveShownBanner();
        bannerView = shownBanner = Services.Ads.CreateBanner(Setting(AdSettings.BannerUnit));
        bannerView.Load();
    }

    protected void ShowRewardIfLoaded()
    {
        if (rewardBasedVideo is { IsLoaded: true } v) v.Show();
    }

    /// <summary>A full-screen advert, shown as soon as it has loaded.</summary>
    protected void FullScreenAdvert()
    {
        var ad = Services.Ads.CreateInterstitial(Setting(AdSettings.InterstitialUnit));
        interstitial = ad;
        ad.Loaded += () =>
        {
            if (ad.IsLoaded) ad.Show();
        };
        ad.Load();
    }

    /// <summary>Removes the banner shown, if any, whichever controller asked for it.</summary>
    public void DestroyBanner()
    {
        RemoveShownBanner();
        bannerView = null;
    }

    /// <summary>Whether a banner is on screen (it may have been asked for by a controller of an earlier scene).</summary>
    public bool HoldsBanner => shownBanner != null;

    /// <summary>Removes the banner on screen, if any; scenes without banners call it when they start.</summary>
    public static void RemoveShownBanner()
    {
        shownBanner?.Destroy();
        shownBanner = null;
    }
}
