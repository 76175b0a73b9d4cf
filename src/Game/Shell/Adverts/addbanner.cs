using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Adverts;

/// <summary>A banner button that asks the registered <see cref="ad122"/>, once the hard part is open.</summary>
public sealed class addbanner : Behaviour
{
    public void showbannerne()
    {
        if (K.IsOne(Prefs, K.part1) && InstanceSlot.LiveIn(ad122.instance, Engine) is { } live) live.RequestBanner();
    }
}
