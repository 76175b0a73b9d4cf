using Engine.Core;
using Engine.Services;

namespace Game.Shell.Adverts;

/// <summary>
/// The controller whose full-screen advert follows the easy part's Next, reached through <see cref="instance"/>.
/// Only the showing is here so far; the preload at start comes with the adverts.
/// </summary>
public sealed class adbanner : Behaviour
{
    public static adbanner? instance;

    public bool QuangCao;
    public IInterstitialAd? interstitial;

    protected override void OnWake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    /// <summary>Shows the preloaded full-screen advert when the scene asked for one and it has loaded.</summary>
    public void hienquangcao()
    {
        if (QuangCao && interstitial is { IsLoaded: true } ad) ad.Show();
    }
}
