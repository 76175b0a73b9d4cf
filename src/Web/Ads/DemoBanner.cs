using Engine.Services;

namespace Web.Ads;

/// <summary>A banner strip at the bottom of the game's area, shown once loaded, until destroyed.</summary>
sealed class DemoBanner(DemoAdvertising service, int id) : DemoAd(service, id, "banner"), IBannerAd
{
    public void Load() => LoadLater(() => ShowOnPage());

    internal override void OnPageEvent(int code, double amount) { }
}
