using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// Things that fall into a level: a template of a tagged, self-moving prop with a small trigger, and a spout that
/// pours copies of it.
/// </summary>
public static class Rain
{
    /// <summary>A template that moves at <paramref name="speed"/> and removes itself once well off screen.</summary>
    public static SceneObject Drop(SceneBuilder b, string name, string art, string glyph, string tag, Color color,
        float size, Vector2 speed, float reach = 3f)
    {
        var t = b.Template(name);
        t.Tag = tag;
        b.Add(new SpriteRenderer(), t, s => { s.Sprite = art; s.Size = new(size, size); s.Label = glyph; s.Color = color; s.SortingOrder = 3; });
        // Kinematic: the drop keeps its own course; only the catcher's trigger notices it.
        b.Add(new Body(), t, x => x.Kind = BodyKind.Kinematic);
        b.Add(new CircleCollider(), t, c => { c.IsTrigger = true; c.Radius = size * 0.45f; });
        b.Add(new Runner(), t, r => { r.speed = speed; r.reach = reach; });
        return t;
    }

    /// <summary>A spout at a point that pours a copy every <paramref name="seconds"/>, the first after one interval.</summary>
    public static SceneObject Spout(SceneBuilder b, string name, float x, float y, SceneObject template, float seconds,
        SceneObject? parent = null)
    {
        var s = b.Object(name, x, y, parent);
        b.Add(new Pour(), s, p => { p.template = template; p.seconds = seconds; });
        return s;
    }
}
