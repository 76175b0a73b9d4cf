using Game.Shell.Endings;
using Game.Shell.Keys;
using Game.Shell.Progress;

namespace Game.Shell.Flow;

/// <summary>The hard part's win-panel buttons: Next, Restart and back to the hard list "level86".</summary>
public sealed class Select2InThisLevel : Behaviour
{
    public WinRecord? record;

    public void NextLevel()
    {
        SceneFlow.TimeScaleOne(Engine);
        int i = Scenes.ActiveIndex;
        WinRecord.Next(record, Engine, ProgressPair.Hard);
        SceneFlow.LoadIndex(Engine, i + 1);
    }

    public void Restart()
    {
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
    }

    public void selectMenu() => SceneFlow.LoadName(Engine, SceneNames.HardList);
}
