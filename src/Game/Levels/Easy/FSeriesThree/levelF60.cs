using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Counts the "pirrow" pieces that enter, each once; every frame in which the count equals <see cref="countNeeded"/> finishes.</summary>
public sealed class levelF60 : Behaviour
{
    public SceneObject? finishManager;
    public int countNeeded;
    readonly OnceEach fed = new();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "pirrow") || !fed.Add(other.Owner)) return;
        Minus.On(other);
    }

    protected override void OnFrame()
    {
        if (fed.Count == countNeeded) finishManager?.SetActive(true);
    }

    /// <summary>Bound in the scene; checks nothing (the count finishes by itself).</summary>
    public void OKbutton() { }
}
