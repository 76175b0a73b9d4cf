using Engine.Core;
using Engine.Physics;
using Game.Levels.Frame;

namespace Game.Levels.Further.FSeriesThree;

/// <summary>Counts "pirrow" entries; every frame in which the count equals <see cref="countNeeded"/> finishes.</summary>
public sealed class levelF60 : Behaviour
{
    public SceneObject? finishManager;
    public int countNeeded;
    int count;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "pirrow")) return;
        Minus.On(other);
        count++;
    }

    protected override void OnFrame()
    {
        if (count == countNeeded) finishManager?.SetActive(true);
    }

    /// <summary>Bound in the scene; checks nothing (the count finishes by itself).</summary>
    public void OKbutton() { }
}
