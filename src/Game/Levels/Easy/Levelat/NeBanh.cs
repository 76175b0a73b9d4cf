using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// A thing no ball may touch, the last ball included: a "quabong" or "quabongcuoi" entry shows the mark, drops
/// <c>daroi</c> and reloads after 1.5 s.
/// </summary>
public sealed class NeBanh : Behaviour
{
    public const float ReloadAfter = 1.5f;

    public SceneObject? cross, daroi;

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (TagZone.Matches(tag, "quabong") || TagZone.Matches(tag, "quabongcuoi")) Hazard.Hit(this, cross, daroi, ReloadAfter);
    }
}
