using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Counts the "pirrow" pieces that enter, each once; one "cct" entry spoils the level until it is loaded again. <see cref="buttonOK"/>
/// finishes on the exact count when unspoiled, else shows <see cref="falseObject"/>.
/// </summary>
public sealed class levelF61 : Behaviour
{
    public int countNeeded;
    public SceneObject? falseObject, finishManager;
    readonly OnceEach fed = new();
    bool check = true;

    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "pirrow"))
        {
            if (fed.Add(other.Owner)) Minus.On(other);
        }
        else if (TagZone.Matches(other.Owner.Tag, "cct"))
        {
            Minus.On(other);
            check = false;
        }
    }

    public void buttonOK()
    {
        if (fed.Count == countNeeded && check) finishManager?.SetActive(true);
        else falseObject?.SetActive(true);
    }
}
