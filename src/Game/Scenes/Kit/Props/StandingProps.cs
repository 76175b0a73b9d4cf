using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// Drawn props placed on their ground: a prop is given by where its foot stands, not its centre, so nothing a
/// scene draws floats above the floor it belongs on. Sizes come from the prop's natural size in the catalogue.
/// </summary>
public static class StandingProps
{
    /// <summary>A prop's natural size in world units, times <paramref name="scale"/>.</summary>
    public static Vector2 SizeOf(string art, float scale = 1f)
        => (ArtCatalog.Find(art) ?? throw new ArgumentException($"'{art}' is not in the art catalogue.")).Size * scale;

    /// <summary>A prop whose foot stands on <paramref name="groundY"/> at <paramref name="x"/>.</summary>
    public static SceneObject Stand(SceneBuilder b, string name, string art, float x, float groundY, float scale = 1f,
        int sorting = 0, SceneObject? parent = null, string? tag = null, bool active = true)
    {
        var size = SizeOf(art, scale);
        return LevelProps.Picture(b, name, x, groundY + size.Y / 2, art, size, sorting: sorting, parent: parent, tag: tag, active: active);
    }

    /// <summary>A table whose top, where things stand (30 of the drawing's 300 from its top), lies at <paramref name="topY"/>.</summary>
    public static SceneObject Table(SceneBuilder b, string name, float x, float topY, float scale = 1f, int sorting = 0)
        => Stand(b, name, PropArt.Table, x, TableFoot(topY, scale), scale, sorting);

    /// <summary>Where the feet of a table whose top lies at <paramref name="topY"/> stand: a floor to raise to them.</summary>
    public static float TableFoot(float topY, float scale = 1f) => topY - SizeOf(PropArt.Table, scale).Y * (1 - 30f / 300);

    /// <summary>A strip of ground whose grass line is at <paramref name="groundY"/>, the full width of the screen.</summary>
    public static SceneObject Ground(SceneBuilder b, string name, float groundY, int sorting = -1)
    {
        var size = SizeOf(PropArt.Ground, 1.1f);
        // The grass line is 26 of the drawing's 200 from its top.
        return LevelProps.Picture(b, name, 0, groundY - size.Y * (0.5f - 26f / 200f), PropArt.Ground, size, sorting: sorting);
    }

    /// <summary>
    /// Mekko as a picture of the screen's canvas, <paramref name="height"/> pixels tall, his feet on <paramref name="feetY"/>
    /// (y up): they are at 190 of his drawing's 200, so his centre is that much above them.
    /// </summary>
    public static SceneObject StandMekko(SceneBuilder b, string name, SceneObject parent, float x, float feetY, float height)
        => Ui.Image(b, name, parent, x, feetY + height * (190f / 200 - 0.5f), height * PropArt.MekkoAspect, height, PropArt.Mekko);

    /// <summary>
    /// Dresses a picture already built (a piece, a body) as Mekko, <paramref name="height"/> units tall at his own
    /// proportions: the same drawing in every level, whatever box the riddle gave him.
    /// </summary>
    public static SpriteRenderer AsMekko(SceneObject o, float height)
    {
        var s = o.GetComponent<SpriteRenderer>() ?? throw new InvalidOperationException($"{o.Name} has no picture.");
        s.Sprite = PropArt.Mekko;
        s.Label = null;
        s.Color = Color.White;
        s.Size = new Vector2(height * PropArt.MekkoAspect, height);
        return s;
    }
}
