using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Levelat;

/// <summary>A thing no plain ball may touch: a "quabong" entry shows the mark, drops <c>daroi</c> and reloads after 1 s.</summary>
public sealed class KESTER1 : Behaviour
{
    public const float ReloadAfter = 1f;

    public SceneObject? stickdo, daroi;

    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "quabong")) Hazard.Hit(this, stickdo, daroi, ReloadAfter);
    }
}
