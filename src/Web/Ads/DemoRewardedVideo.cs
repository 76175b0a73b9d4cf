using Engine.Services;

namespace Web.Ads;

/// <summary>
/// The application's rewarded video: a full-screen countdown; when it runs out the page grants the amount, and the
/// close button then fires closed. Closing before the end fires closed with no reward.
/// </summary>
sealed class DemoRewardedVideo(DemoAdvertising service, int id, double seconds, double amount)
    : DemoAd(service, id, "rewarded"), IRewardedVideo
{
    bool granted;

    public event Action<double>? Rewarded;
    public event Action? Closed;

    public void Load(string unitId) => LoadLater(null);

    public void Show()
    {
        if (!IsLoaded || Showing) return;
        IsLoaded = false;
        granted = false;
        ShowOnPage(seconds, amount);
    }

    internal override void OnPageEvent(int code, double pageAmount)
    {
        if (!Showing) return;
        if (code == DemoAdvertising.EventRewarded && !granted)
        {
            // The amount is ours, not the page's: a page event only says the countdown ran out.
            granted = true;
            Rewarded?.Invoke(amount);
        }
        else if (code == DemoAdvertising.EventClosed)
        {
            HideOnPage();
            Closed?.Invoke();
        }
    }
}
