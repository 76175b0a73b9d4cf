using Engine.Physics;
using Engine.UI;
using Game.Art.Props;
using Game.Levels.Easy.FSeriesTwo;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// What the themed scenes add to the level frame (built with <see cref="Parts"/>, or with the finish as well for the
/// scenes that end by switching it on): backdrops, zones, pickups, finger-moved pieces and the catch on a tap.
/// </summary>
public static class ThemedKit
{
    /// <summary>The end objects every themed scene asks of its frame: the wrong mark "cross" its scripts show.</summary>
    public const LevelParts Parts = LevelParts.Cross;

    /// <summary>The finger-moved piece's tag ("cct"): what the zones and pickups of these levels wait for.</summary>
    public const string PieceTag = "cct";

    /// <summary>A backdrop filling the play area, from under the caption (y 2.71) down to the answers' row.</summary>
    public static SceneObject Backdrop(SceneBuilder b, string name, string art, Color color, float y = -0.545f, float h = 6.51f)
    {
        // Wide as the place's own layers and drawn past the area's sides, so a desktop window shows the room's wall
        // to its edges and not a panel of it in the middle.
        var o = LevelProps.Picture(b, name, 0, y, art, new(36f, h), color: color, sorting: -5);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
        return o;
    }

    /// <summary>
    /// A room's floor (or a place's ground) under its wall, the top of its drawing at <paramref name="top"/>, running
    /// down past the screen's foot and drawn beyond it on a taller screen; what stands in the room stands on it.
    /// </summary>
    public static SceneObject Floor(SceneBuilder b, string name, string art, float top, Color? tint = null, int sorting = -4)
    {
        var size = StandingProps.SizeOf(art);
        var o = LevelProps.Picture(b, name, 0, top - size.Y / 2, art, size, color: tint, sorting: sorting);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
        return o;
    }

    /// <summary>A still picture with a trigger, tagged for the piece's script.</summary>
    public static SceneObject Zone(SceneBuilder b, string name, float x, float y, Vector2 size, string? label, Color color, string tag)
        => LevelProps.Zone(b, name, x, y, ThemedArt.Box, size, label: label, color: color, tag: tag);

    /// <summary>Props the collector takes away on touching them, each tagged <paramref name="tag"/>.</summary>
    public static void Pickups(SceneBuilder b, string name, string tag, string glyph, IReadOnlyList<Vector2> at, float size = 0.45f)
    {
        for (int i = 0; i < at.Count; i++)
        {
            var o = LevelProps.Zone(b, i == 0 ? name : name + i, at[i].X, at[i].Y, ThemedArt.Disc, new(size, size), label: glyph,
                color: Color.Hex("#ffffff30"), tag: tag, sorting: 2);
            b.Add(new PickUp(), o);
        }
    }

    /// <summary>The least a piece the riddle turns on is drawn at, in world units: 220 of the 1080-wide screen.</summary>
    public const float Readable = 1.15f;

    /// <summary>
    /// The finger-moved collector, tagged <see cref="PieceTag"/>; its level script sits on it. Its trigger keeps
    /// <paramref name="size"/> (what it touches on the way); its picture and grab box are at least readable.
    /// </summary>
    public static T Collector<T>(SceneBuilder b, string name, float x, float y, string glyph, float size = 0.8f, Action<T>? setup = null)
        where T : TouchPiece, new()
        => Shown(LevelProps.Piece<T>(b, name, x, y, ThemedArt.Disc, size, label: glyph, color: Color.Hex("#ffffff40"), tag: PieceTag, setup: setup));

    /// <summary>
    /// Draws <paramref name="piece"/> at least <see cref="Readable"/> across, its grab box with it; its collider is
    /// left as built, so what it touches, and when, stays the same.
    /// </summary>
    public static T Shown<T>(T piece) where T : TouchPiece
    {
        var s = piece.Owner.GetComponent<SpriteRenderer>()!;
        float side = MathF.Max(Readable, MathF.Max(s.Size.X, s.Size.Y));
        s.Size = new(side, side);
        piece.x1 = piece.y1 = side / 2;
        return piece;
    }

    /// <summary>
    /// A finger-moved piece, optionally under <paramref name="parent"/> (which sits at the origin, so the place is
    /// the world place) or inactive until the level shows it.
    /// </summary>
    public static T Piece<T>(SceneBuilder b, string name, float x, float y, string glyph, float size, Color color,
        SceneObject? parent = null, bool active = true, string tag = PieceTag) where T : TouchPiece, new()
    {
        var o = LevelProps.Picture(b, name, x, y, ThemedArt.Box, new(size, size), label: glyph, color: color, sorting: 6, parent: parent, tag: tag, active: active);
        b.Add(new Body(), o, r => { r.GravityScale = 0; r.FreezeRotation = true; });
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = new(size * 0.8f, size * 0.8f); });
        return b.Add(new T(), o, p => p.x1 = p.y1 = size / 2);
    }

    /// <summary>A still trigger zone that may start hidden.</summary>
    public static SceneObject HiddenZone(SceneBuilder b, string name, float x, float y, float size, string? glyph, Color color,
        string tag, bool active, int sorting = 3)
    {
        var o = LevelProps.Picture(b, name, x, y, ThemedArt.Disc, new(size, size), label: glyph, color: color, sorting: sorting, tag: tag, active: active);
        b.Add(new Body(), o, r => r.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = new(size, size); });
        return o;
    }

    /// <summary>
    /// Adds a script that shows its own win on <paramref name="on"/>, given the frame's tick, panel and win locks
    /// before <paramref name="setup"/> sets its own fields: the one way a themed scene wires such a script.
    /// </summary>
    public static T Win<T>(SceneBuilder b, LevelFrame lv, SceneObject on, Action<T>? setup = null) where T : ThemedWin, new()
        => b.Add(new T(), on, x =>
        {
            (x.pannel, x.stick) = (lv.O.pannel, lv.O.stick);
            x.TakeLocks(lv.WinLocks);
            setup?.Invoke(x);
        });

    /// <summary>
    /// The catch: a tap on <paramref name="mouse"/> drops a copy of a world tick (<c>stick1</c>, the template)
    /// on its body, slows the scene and then freezes it under the win panel.
    /// </summary>
    public static controllertimchuot CatchOnTap(SceneBuilder b, LevelFrame s, SceneObject mouse, Body rb, Button? chanm = null)
    {
        var tick = LevelProps.Picture(b, "stick1", 0, 0, ArtCatalog.Tick, new(1.2f, 1.2f), sorting: 9, active: false);
        // The catch shows its own tick where the mouse is, in place of the frame's.
        var script = Win<controllertimchuot>(b, s, s.Canvas, x => (x.stick, x.rb, x.chanm) = (tick, rb, chanm));
        b.Add(new TapRelay(), mouse, r => r.press = script.hienstick);
        return script;
    }
}
