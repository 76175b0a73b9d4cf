using Engine;
using Engine.Services;

namespace Web.Ads;

/// <summary>
/// A stand-in advertising service that shows clearly labelled demo adverts drawn by the page: a banner strip,
/// full-screen adverts with a close button, and a rewarded video that grants its amount after a countdown.
/// Loads complete on the next frame; every event reaches the game through <see cref="GameEngine.Post"/>.
/// </summary>
sealed class DemoAdvertising : IAdvertising
{
    /// <summary>What the page shows; kept apart so the service logic does not depend on the page.</summary>
    internal interface IScreen
    {
        void Show(string kind, int id, double seconds, double amount);
        void Hide(string kind, int id);
    }

    public const int EventClosed = 1, EventRewarded = 2;

    readonly GameEngine engine;
    readonly IScreen screen;
    readonly Dictionary<int, DemoAd> ads = new();
    int nextId = 1;

    public DemoAdvertising(GameEngine engine, IScreen screen, double rewardSeconds, double rewardAmount)
    {
        this.engine = engine;
        this.screen = screen;
        Rewarded = new DemoRewardedVideo(this, NewId(), rewardSeconds, rewardAmount);
    }

    public IRewardedVideo Rewarded { get; }

    public void Initialize(string appId) { }

    public IBannerAd CreateBanner(string unitId) => Track(new DemoBanner(this, NewId()));
    public IInterstitialAd CreateInterstitial(string unitId) => Track(new DemoInterstitial(this, NewId()));

    internal IScreen Screen => screen;

    internal void Post(Action a) => engine.Post(a);

    int NewId() => nextId++;

    T Track<T>(T ad) where T : DemoAd
    {
        ads[ad.Id] = ad;
        return ad;
    }

    internal void Forget(DemoAd ad) => ads.Remove(ad.Id);

    /// <summary>An event from the page (a close button, a finished countdown), handed on through the frame loop.</summary>
    public void Deliver(int id, int code, double amount)
    {
        DemoAd? ad = id == ((DemoAd)Rewarded).Id ? (DemoAd)Rewarded : ads.GetValueOrDefault(id);
        if (ad != null) engine.Post(() => ad.OnPageEvent(code, amount));
    }
}
