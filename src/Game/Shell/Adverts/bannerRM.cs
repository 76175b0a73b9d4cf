namespace Game.Shell.Adverts;

/// <summary>
/// Clears the banner when its scene starts, and passes buttons on to the registered <see cref="ad122"/>. The banner
/// it clears is the one on screen even when the menu's controller that asked for it is gone, so a scene that
/// carries it never shows a banner left over from an earlier one.
/// </summary>
public sealed class bannerRM : Behaviour
{
    protected override void OnStart() => AdController.RemoveShownBanner();

    public void showbannerne()
    {
        if (InstanceSlot.LiveIn(ad122.instance, Engine) is { } live) live.RequestBanner();
    }

    public void ShowReward()
    {
        if (InstanceSlot.LiveIn(ad122.instance, Engine) is { } live) live.showreward();
    }
}
