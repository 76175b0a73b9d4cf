namespace Web.Ads;

/// <summary>What every demo advert shares: its id on the page, its load state and its end.</summary>
abstract class DemoAd(DemoAdvertising service, int id, string kind)
{
    protected readonly DemoAdvertising Service = service;
    public int Id { get; } = id;
    public string Kind { get; } = kind;
    public bool IsLoaded { get; protected set; }
    protected bool Showing { get; set; }
    protected bool Destroyed { get; private set; }

    internal abstract void OnPageEvent(int code, double amount);

    /// <summary>Loading completes on the next frame, as a real service's answer would arrive later.</summary>
    protected void LoadLater(Action? loaded)
    {
        if (Destroyed) return;
        Service.Post(() =>
        {
            if (Destroyed || IsLoaded) return;
            IsLoaded = true;
            loaded?.Invoke();
        });
    }

    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        IsLoaded = false;
        HideOnPage();
        Service.Forget(this);
    }

    protected void ShowOnPage(double seconds = 0, double amount = 0)
    {
        Showing = true;
        Service.Screen.Show(Kind, Id, seconds, amount);
    }

    protected void HideOnPage()
    {
        if (!Showing) return;
        Showing = false;
        Service.Screen.Hide(Kind, Id);
    }
}
