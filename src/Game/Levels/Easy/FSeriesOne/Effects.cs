using Game.Components.Aids;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Templates of the short effects the scripts copy into the world; each copy removes itself.</summary>
public static class Effects
{
    public static SceneObject Burst(SceneBuilder b, string name, string glyph, float size)
    {
        var t = b.Template(name);
        b.Add(new SpriteRenderer(), t, s => { s.Label = glyph; s.Size = new(size, size); s.SortingOrder = 8; });
        b.Add(new DleteEffect(), t);
        return t;
    }
}
