using Engine.Core;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// The hard-part entry that also offers the five-key unlock. The entry refuses silently until part one is
/// finished; the unlock and its lock objects come with the hint keys.
/// </summary>
public sealed class controllerpart : Behaviour
{
    public void vogame2()
    {
        if (!K.IsOne(Prefs, K.phankho)) return;
        PartEntries.HardEntry(Engine);
    }
}
