using Engine.Core;
using Game.Shell.Endings;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>The hard part's win-panel buttons: Next, Restart and back to the hard list "level86".</summary>
public sealed class Select2InThisLevel : Behaviour
{
    public void NextLevel()
    {
        SceneFlow.TimeScaleOne(Engine);
        int i = Scenes.ActiveIndex;
        SceneFlow.Advance(Engine, K.thislevel2, K.levelHT2);
        SceneFlow.LoadIndex(Engine, i + 1);
    }

    public void Restart()
    {
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
    }

    public void selectMenu() => SceneFlow.LoadName(Engine, SceneNames.HardList);
}
