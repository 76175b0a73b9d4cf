using Engine.Animation;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// The world props of the level scenes of every part: pieces the finger moves, zones that react to tags, and plain
/// pictures, all drawn from art-catalogue shapes with a glyph label where the shape alone would not say what it is.
/// </summary>
public static class LevelProps
{
    /// <summary>A picture: a sprite of <paramref name="size"/> world units.</summary>
    public static SceneObject Picture(SceneBuilder b, string name, float x, float y, string art, Vector2 size,
        string? label = null, Color? color = null, int sorting = 0, SceneObject? parent = null, string? tag = null, bool active = true)
    {
        var o = b.Object(name, parent, new Vector3(x, y, 0), tag, active);
        b.Add(new SpriteRenderer(), o, s =>
        {
            s.Sprite = art;
            s.Size = size;
            s.Label = label;
            s.Color = color ?? Color.White;
            s.SortingOrder = sorting;
        });
        return o;
    }

    /// <summary>
    /// A finger-moved piece: a weightless body that does not spin, a trigger of its picture's size, and the piece
    /// behaviour, whose grab box is set to the picture (the class defaults are tall strips meant for other art).
    /// A <paramref name="picture"/> size draws a touch piece larger than <paramref name="size"/> with a grab box
    /// to match, while its trigger keeps the size the riddle's contacts were tuned to.
    /// </summary>
    public static T Piece<T>(SceneBuilder b, string name, float x, float y, string art, float size, string? label,
        Color? color = null, string? tag = null, Action<T>? setup = null, int sorting = 5, float? picture = null) where T : Behaviour, new()
    {
        float drawn = picture ?? size;
        var o = Picture(b, name, x, y, art, new Vector2(drawn, drawn), label, color, sorting, tag: tag);
        b.Add(new Body(), o, body => { body.GravityScale = 0; body.FreezeRotation = true; });
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = new Vector2(size * 0.8f, size * 0.8f); });
        return b.Add(new T(), o, p =>
        {
            if (p is TouchPiece t) t.x1 = t.y1 = drawn / 2;
            setup?.Invoke(p);
        });
    }

    /// <summary>An area that notices what enters it: a picture with a trigger of its size, and a static body.</summary>
    public static SceneObject Zone(SceneBuilder b, string name, float x, float y, string art, Vector2 size, string? label,
        Color? color = null, string? tag = null, int sorting = 1)
    {
        var o = Picture(b, name, x, y, art, size, label, color, sorting, tag: tag);
        b.Add(new Body(), o, body => body.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = size; });
        return o;
    }
}
