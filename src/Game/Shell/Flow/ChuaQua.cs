using Game.Shell.Adverts;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>A hard-part entry that explains, with its <see cref="chuaXong"/> panel, that part one is not finished.</summary>
public sealed class ChuaQua : Behaviour
{
    public SceneObject? chuaXong;

    public void vogame2()
    {
        if (!K.IsOne(Prefs, K.phankho))
        {
            chuaXong?.SetActive(true);
            return;
        }
        if (InstanceSlot.LiveIn(ad122.instance, Engine) is { } live) live.RequestBanner();
        PartEntries.HardEntry(Engine);
    }

    public void okB() => chuaXong?.SetActive(false);
}
