/*
 * Satisfies IAdvertising without adverts, so callers need no null checks. One private class serves
 * as banner, interstitial and rewarded video.
 */
namespace Engine.Services;

/// <summary>An advertising service with no adverts: nothing ever loads.</summary>
public sealed class NullAdvertising : IAdvertising
{
    public void Initialize(string appId) { }
    public IBannerAd CreateBanner(string unitId) => new NullAd();
    public IInterstitialAd CreateInterstitial(string unitId) => new NullAd();
    public IRewardedVideo Rewarded { get; } = new NullAd();

    sealed class NullAd : IBannerAd, IInterstitialAd, IRewardedVideo
    {
        public void Load() { }
        public void Load(string unitId) { }
        public void Destroy() { }
        public bool IsLoaded => false;
        public void Show() { }
        /// <summary>
        /// Empty accessors drop the handler, since nothing is ever raised: code that waits for
        /// Loaded, Rewarded or Closed to continue would wait forever.
        /// </summary>
        public event Action? Loaded { add { } remove { } }
        public event Action<double>? Rewarded { add { } remove { } }
        public event Action? Closed { add { } remove { } }
    }
}
