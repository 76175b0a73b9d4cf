using Engine.Core;

namespace Game.Shell.Adverts;

/// <summary>Removes the registered <see cref="ad122"/>'s banner when its scene starts, and passes buttons on to it.</summary>
public sealed class bannerRM : Behaviour
{
    protected override void OnStart()
    {
        if (ad122.instance.IsAlive()) ad122.instance!.DestroyBanner();
    }

    public void showbannerne()
    {
        if (ad122.instance.IsAlive()) ad122.instance!.RequestBanner();
    }

    public void ShowReward()
    {
        if (ad122.instance.IsAlive()) ad122.instance!.showreward();
    }
}
