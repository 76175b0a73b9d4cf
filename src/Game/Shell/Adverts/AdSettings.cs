namespace Game.Shell.Adverts;

/// <summary>Setting names of the advertising identifiers; the values come from the host's settings, never the code.</summary>
public static class AdSettings
{
    public const string AppId = "ads.appId";
    public const string BannerUnit = "ads.bannerUnit";
    public const string InterstitialUnit = "ads.interstitialUnit";
    public const string SecondInterstitialUnit = "ads.interstitial2Unit";
    public const string RewardedUnit = "ads.rewardedUnit";
}
