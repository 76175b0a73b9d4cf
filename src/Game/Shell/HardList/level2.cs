using Game.Shell.Progress;

namespace Game.Shell.HardList;

/// <summary>Two buttons of the hard list that open part-one scenes by name.</summary>
public sealed class level2 : Behaviour
{
    public void loadlevel2()
    {
        SceneFlow.TimeScaleOne(Engine);
        SceneFlow.LoadName(Engine, SceneNames.Level(2));
    }

    /// <summary>Leaves the time scale as it is, unlike <see cref="loadlevel2"/>.</summary>
    public void loadLevel3() => SceneFlow.LoadName(Engine, SceneNames.Level(3));
}
