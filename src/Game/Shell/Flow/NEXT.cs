using Game.Shell.Keys;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// Part one's plain Next: moves on without touching the time scale. Its label <see cref="nextdi"/> shows for every
/// language but Vietnamese (an unset language included).
/// </summary>
public sealed class NEXT : Behaviour
{
    public SceneObject? nextdi;
    public WinRecord? record;

    protected override void OnStart()
    {
        if (K.GameLang(Prefs) != "vi") nextdi?.SetActive(true);
    }

    public void nextnha()
    {
        int i = Scenes.ActiveIndex;
        WinRecord.Next(record, Engine, ProgressPair.PartOne);
        SceneFlow.LoadIndex(Engine, i + 1);
    }
}
