/*
 * Runs DemoAdvertising against a real engine and a fake screen that logs what it is told to show
 * and hide. A test loads an advert, runs a frame so the load finishes, shows it, then plays the
 * page's part by calling Deliver with the advert's id and an event code. Delivered events wait for
 * the next frame, so a test calls Frame before it expects a handler to have run or the screen to
 * have changed.
 */
using Engine;
using Web.Ads;

namespace Web.Tests.Host;

/// <summary>The demo advert service: loads finish on the next frame, and every event reaches the game inside a frame.</summary>
public sealed class DemoAdvertisingTests
{
    sealed class FakeScreen : DemoAdvertising.IScreen
    {
        public List<string> Log { get; } = new();
        public void Show(string kind, int id, double seconds, double amount) => Log.Add($"show {kind} {seconds} {amount}");
        public void Hide(string kind, int id) => Log.Add($"hide {kind}");
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the engine, the log and the
    /// adverts start fresh.
    /// </summary>
    readonly GameEngine engine = TestEngine.Create();
    readonly FakeScreen screen = new();
    readonly DemoAdvertising ads;

    public DemoAdvertisingTests() => ads = new DemoAdvertising(engine, screen, rewardSeconds: 5, rewardAmount: 2.5);

    void Frame() => engine.Tick(1 / 60.0);

    /// <summary>
    /// Deliver finds its advert by id, which the cast to DemoAd makes readable.
    /// </summary>
    int RewardedId => ((DemoAd)ads.Rewarded).Id;

    [Fact]
    public void Interstitial_loads_on_the_next_frame_shows_once_per_load_and_hides_when_closed()
    {
        var ad = ads.CreateInterstitial("unit");
        int loaded = 0;
        ad.Loaded += () => loaded++;
        ad.Show(); // not loaded: nothing
        ad.Load();
        Assert.False(ad.IsLoaded);
        Frame();
        Assert.True(ad.IsLoaded);
        Assert.Equal(1, loaded);

        ad.Show();
        // The first Show used up the load, so this one must add nothing to the log.
        ad.Show();
        Assert.False(ad.IsLoaded);
        Assert.Equal(["show interstitial 0 0"], screen.Log);
        ads.Deliver(((DemoAd)ad).Id, DemoAdvertising.EventClosed, 0);
        Frame();
        Assert.Equal("hide interstitial", screen.Log[^1]);
    }

    [Fact]
    public void Rewarded_grants_our_amount_once_and_fires_closed_on_the_frame_loop()
    {
        var events = new List<string>();
        ads.Rewarded.Rewarded += a => events.Add($"rewarded {a}");
        ads.Rewarded.Closed += () => events.Add("closed");
        ads.Rewarded.Load("unit");
        Frame();
        ads.Rewarded.Show();
        Assert.Equal(["show rewarded 5 2.5"], screen.Log);

        // The page repeating itself, or naming another amount, changes nothing.
        ads.Deliver(RewardedId, DemoAdvertising.EventRewarded, 1000);
        ads.Deliver(RewardedId, DemoAdvertising.EventRewarded, 1000);
        Assert.Empty(events); // not until the frame loop runs
        Frame();
        ads.Deliver(RewardedId, DemoAdvertising.EventClosed, 0);
        Frame();
        // The 2.5 is the rewardAmount given to the constructor; the page's 1000 is not used, and
        // its second event grants nothing.
        Assert.Equal(["rewarded 2.5", "closed"], events);
        Assert.False(ads.Rewarded.IsLoaded);
    }

    [Fact]
    public void Rewarded_closed_before_the_countdown_grants_nothing_and_a_late_event_is_ignored()
    {
        var events = new List<string>();
        ads.Rewarded.Rewarded += a => events.Add("rewarded");
        ads.Rewarded.Closed += () => events.Add("closed");
        ads.Rewarded.Load("unit");
        Frame();
        ads.Rewarded.Show();
        ads.Deliver(RewardedId, DemoAdvertising.EventClosed, 0);
        Frame();
        // The advert is already closed, so this reward must not reach the game.
        ads.Deliver(RewardedId, DemoAdvertising.EventRewarded, 1);
        Frame();
        Assert.Equal(["closed"], events);
    }

    [Fact]
    public void Banner_shows_once_loaded_until_destroyed_and_a_destroyed_banner_stays_away()
    {
        var b = ads.CreateBanner("unit");
        b.Load();
        Frame();
        // Loading a banner that is already up must not show it twice: the log below holds a single
        // "show banner".
        b.Load();
        Frame();
        b.Destroy();
        // Neither this load nor the second Destroy may add a line to the log.
        b.Load();
        Frame();
        b.Destroy();
        Assert.Equal(["show banner 0 0", "hide banner"], screen.Log);
    }
}
