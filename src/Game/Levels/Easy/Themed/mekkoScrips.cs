using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Themed;

/// <summary>Meeting a "cct" object shows <see cref="rn"/> and removes both.</summary>
public sealed class mekkoScrips : Behaviour
{
    public SceneObject? bbcct, rn;

    Body? rb;

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "cct")) return;
        rn?.SetActive(true);
        Destroy(Owner);
        Destroy(other.Owner);
    }

    /// <summary>Reloads the level; no script calls it.</summary>
    void Restart() => LevelEndings.ReloadLevel(Engine);
}
