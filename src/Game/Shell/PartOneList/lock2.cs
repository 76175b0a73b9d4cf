using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.PartOneList;

/// <summary>Shows the lock on the list's hard-part button while the hard part is not open.</summary>
public sealed class lock2 : Behaviour
{
    public SceneObject? lockne;

    protected override void OnStart()
    {
        if (!K.IsOne(Prefs, K.part1)) lockne?.SetActive(true);
    }
}
