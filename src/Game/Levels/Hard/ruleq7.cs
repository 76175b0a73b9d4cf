using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>
/// q level 7's markers: virus k's marker shows while it is in the zone and stays once the registered
/// <see cref="ruleq7a1"/> has counted that virus.
/// </summary>
public sealed class ruleq7 : Behaviour
{
    public SceneObject?[] virus = new SceneObject?[ruleq7a1.Viruses];

    protected override void OnTriggerBegin(Collider other)
    {
        if (ruleq7a1.VirusOf(other.Owner.Tag) is int k && k < virus.Length) virus[k]?.SetActive(true);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (ruleq7a1.VirusOf(other.Owner.Tag) is not int k || k >= virus.Length) return;
        var counter = ruleq7a1.instance;
        if (InstanceSlot.IsLiveIn(counter, Engine) && counter!.Count(k) == 0) virus[k]?.SetActive(false);
    }
}
