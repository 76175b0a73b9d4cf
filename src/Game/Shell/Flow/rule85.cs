using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>Part one's last level offers the two further parts; choosing the hard part marks part one finished.</summary>
public sealed class rule85 : Behaviour
{
    public void choosepart2()
    {
        Prefs.SetInt(K.phankho, 1);
        Prefs.SetInt(K.part1, 1);
        SceneFlow.LoadName(Engine, SceneNames.HardList);
    }

    public void OpenEasy() => PartEntries.EasyResume(Engine);
}
