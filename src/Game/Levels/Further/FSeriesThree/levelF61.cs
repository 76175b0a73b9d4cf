using Engine.Core;
using Engine.Physics;
using Game.Levels.Frame;

namespace Game.Levels.Further.FSeriesThree;

/// <summary>
/// Counts "pirrow" entries; one "cct" entry spoils the level until it is loaded again. <see cref="buttonOK"/>
/// finishes on the exact count when unspoiled, else shows <see cref="falseObject"/>.
/// </summary>
public sealed class levelF61 : Behaviour
{
    public int countNeeded;
    public SceneObject? falseObject, finishManager;
    int count;
    bool check = true;

    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "pirrow"))
        {
            count++;
            Minus.On(other);
        }
        else if (TagZone.Matches(other.Owner.Tag, "cct"))
        {
            Minus.On(other);
            check = false;
        }
    }

    public void buttonOK()
    {
        if (count == countNeeded && check) finishManager?.SetActive(true);
        else falseObject?.SetActive(true);
    }
}
