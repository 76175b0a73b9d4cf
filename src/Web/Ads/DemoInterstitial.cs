using Engine.Services;

namespace Web.Ads;

/// <summary>A full-screen advert with a close button; one load gives one showing.</summary>
sealed class DemoInterstitial(DemoAdvertising service, int id) : DemoAd(service, id, "interstitial"), IInterstitialAd
{
    public event Action? Loaded;

    public void Load() => LoadLater(() => Loaded?.Invoke());

    public void Show()
    {
        // Showing an advert that is not loaded does nothing, as with a real service.
        if (Destroyed || !IsLoaded || Showing) return;
        IsLoaded = false;
        ShowOnPage();
    }

    internal override void OnPageEvent(int code, double amount)
    {
        if (code == DemoAdvertising.EventClosed) HideOnPage();
    }
}
