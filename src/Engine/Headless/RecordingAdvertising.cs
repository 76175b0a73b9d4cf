using Engine.Services;

namespace Engine.Headless;

/// <summary>
/// A fake advertising service that records every request as a line of text ("init APP", "banner load UNIT",
/// "rewarded show", ...). Loads succeed at once unless <see cref="FillRate"/> says no; shown videos grant
/// <see cref="RewardAmount"/> and close, through the frame loop like a real service. With <see cref="ShowsFail"/>
/// a loaded advert fails as it is shown, as a real one can: an interstitial shows nothing, a video closes
/// without a reward.
/// </summary>
public sealed class RecordingAdvertising : IAdvertising
{
    readonly Video video;

    public RecordingAdvertising(Func<GameEngine?> engine)
    {
        engineRef = engine;
        video = new Video(this);
    }

    readonly Func<GameEngine?> engineRef;
    public List<string> Events { get; } = new();
    public bool FillRate { get; set; } = true;
    public bool ShowsFail { get; set; }
    public double RewardAmount { get; set; } = 1.0;

    public void Initialize(string appId) => Events.Add($"init {appId}");
    public IBannerAd CreateBanner(string unitId) { Events.Add($"banner create {unitId}"); return new Banner(this, unitId); }
    public IInterstitialAd CreateInterstitial(string unitId) { Events.Add($"interstitial create {unitId}"); return new Interstitial(this, unitId); }
    public IRewardedVideo Rewarded => video;

    void Post(Action a)
    {
        var e = engineRef();
        if (e != null) e.Post(a); else a();
    }

    sealed class Banner(RecordingAdvertising ads, string unit) : IBannerAd
    {
        public void Load() => ads.Events.Add($"banner load {unit}");
        public void Destroy() => ads.Events.Add($"banner destroy {unit}");
    }

    sealed class Interstitial(RecordingAdvertising ads, string unit) : IInterstitialAd
    {
        bool destroyed;
        public bool IsLoaded { get; private set; }
        public event Action? Loaded;

        public void Load()
        {
            ads.Events.Add($"interstitial load {unit}");
            if (!ads.FillRate || destroyed) return;
            ads.Post(() =>
            {
                if (destroyed) return;
                IsLoaded = true;
                Loaded?.Invoke();
            });
        }

        public void Show()
        {
            ads.Events.Add(!IsLoaded ? $"interstitial show-not-loaded {unit}" : ads.ShowsFail ? $"interstitial show-failed {unit}" : $"interstitial show {unit}");
            IsLoaded = false;
        }

        public void Destroy()
        {
            destroyed = true;
            IsLoaded = false;
            ads.Events.Add($"interstitial destroy {unit}");
        }
    }

    sealed class Video(RecordingAdvertising ads) : IRewardedVideo
    {
        public bool IsLoaded { get; private set; }
        public event Action<double>? Rewarded;
        public event Action? Closed;

        public void Load(string unitId)
        {
            ads.Events.Add($"rewarded load {unitId}");
            if (ads.FillRate) IsLoaded = true;
        }

        public void Show()
        {
            if (!IsLoaded) { ads.Events.Add("rewarded show-not-loaded"); return; }
            IsLoaded = false;
            if (ads.ShowsFail)
            {
                // The player saw nothing: no reward, but the close still comes, so a game waiting on it goes on.
                ads.Events.Add("rewarded show-failed");
                ads.Post(() => Closed?.Invoke());
                return;
            }
            ads.Events.Add("rewarded show");
            double amount = ads.RewardAmount;
            ads.Post(() => Rewarded?.Invoke(amount));
            ads.Post(() => Closed?.Invoke());
        }
    }
}
