namespace Web.Ads;

/// <summary>What every demo advert shares: its id on the page and its load state.</summary>
abstract class DemoAd(DemoAdvertising service, int id, string kind)
{
    protected readonly DemoAdvertising Service = service;
    public int Id { get; } = id;
    public string Kind { get; } = kind;
    public bool IsLoaded { get; protected set; }
    protected bool Showing { get; set; }

    internal abstract void OnPageEvent(int code, double amount);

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
