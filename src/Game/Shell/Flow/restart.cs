using Game.Shell.Endings;
using Game.Shell.Progress;

namespace Game.Shell.Flow;

/// <summary>A free-standing restart button: time back to normal, then the level again.</summary>
public sealed class restart : Behaviour
{
    public void Restart()
    {
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
    }
}
