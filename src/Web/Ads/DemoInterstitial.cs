using Engine.Services;

namespace Web.Ads;

/// <summary>A full-screen advert with a close button; one load gives one showing.</summary>
sealed class DemoInterstitial(DemoAdvertising service, int id) : DemoAd(service, id, "interstitial"), IInterstitialAd
{
    bool destroyed;

    public event Action? Loaded;

    public void Load()
    {
        if (destroyed) return;
        Service.Post(() =>
        {
            if (destroyed || IsLoaded) return;
            IsLoaded = true;
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        // Showing an advert that is not loaded does nothing, as with a real service.
        if (destroyed || !IsLoaded || Showing) return;
        IsLoaded = false;
        ShowOnPage();
    }

    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        IsLoaded = false;
        HideOnPage();
        Service.Forget(this);
    }

    internal override void OnPageEvent(int code, double amount)
    {
        if (code == DemoAdvertising.EventClosed) HideOnPage();
    }
}
