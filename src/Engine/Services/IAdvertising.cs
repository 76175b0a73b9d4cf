namespace Engine.Services;

/// <summary>
/// A mobile advertising service. Its events must reach the game on the frame loop: implementations raise them
/// through <see cref="GameEngine.Post"/> when they come from elsewhere.
/// </summary>
public interface IAdvertising
{
    /// <summary>May be called more than once.</summary>
    void Initialize(string appId);
    IBannerAd CreateBanner(string unitId);
    IInterstitialAd CreateInterstitial(string unitId);
    /// <summary>The one application-wide rewarded video.</summary>
    IRewardedVideo Rewarded { get; }
}
