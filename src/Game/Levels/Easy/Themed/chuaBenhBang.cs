using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>A bandage: laid on a "vetthuong" wound it covers it (both go) and counts one into the patient.</summary>
public sealed class chuaBenhBang : Behaviour
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "vetthuong")) return;
        Owner.SetActive(false);
        other.Owner.SetActive(false);
        if (InstanceSlot.IsLiveIn(chuaBenh.instance, Engine)) chuaBenh.instance!.sum++;
    }
}
