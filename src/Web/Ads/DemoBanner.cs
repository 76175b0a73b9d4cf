using Engine.Services;

namespace Web.Ads;

/// <summary>A banner strip at the bottom of the game's area, shown once loaded, until destroyed.</summary>
sealed class DemoBanner(DemoAdvertising service, int id) : DemoAd(service, id, "banner"), IBannerAd
{
    bool destroyed;

    public void Load()
    {
        if (destroyed) return;
        Service.Post(() =>
        {
            if (destroyed || IsLoaded) return;
            IsLoaded = true;
            ShowOnPage();
        });
    }

    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        IsLoaded = false;
        HideOnPage();
        Service.Forget(this);
    }

    internal override void OnPageEvent(int code, double amount) { }
}
