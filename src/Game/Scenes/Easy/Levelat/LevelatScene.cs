using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Art;
using Game.Components.Snap;
using Game.Levels.Frame.Props;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.Levelat;

/// <summary>
/// What the easy levels of the ball, cake and hazard scripts hold around their riddle: the easy frame, the HUD
/// buttons the frozen win makes dead (restart, hint, skip, back as <c>T1</c>..<c>T4</c>), and the props they are
/// built from: pieces dragged with the snap drag, zones, and marks.
/// </summary>
public sealed record LevelatScene(LevelFrame Lv)
{
    public SceneObject Canvas => Lv.Canvas;
    public LevelOutcomes O => Lv.Outcomes;

    public Button T1 => Ui.ButtonOf(Lv.Hud.restart);
    public Button T2 => Ui.ButtonOf(Lv.Hud.hint);
    public Button T3 => Ui.ButtonOf(Lv.Hud.skip);
    public Button T4 => Ui.ButtonOf(Lv.Hud.back);

    public static LevelatScene Level(SceneBuilder b, int n, string fallback)
        => new(LevelKit.Level(b, PartKind.Easy, $"easy{n}.caption", fallback));

    /// <summary>A wrong mark or tick of the script's own name, over the play area, inactive at start.</summary>
    public SceneObject Mark(SceneBuilder b, string name, string art = ArtCatalog.Cross)
        => Ui.Image(b, name, Canvas, 0, 0, 360, 360, art, active: false);

    /// <summary>
    /// A piece the finger drags (snap drag: onto <paramref name="place"/> within half a unit, else back to its
    /// start), with a weightless body and a trigger the size of its picture.
    /// </summary>
    public static SceneObject Piece(SceneBuilder b, string name, Vector2 at, Vector2 size, string? label, string? tag,
        string art = LevelatArt.Box, string color = "#00000000", SceneObject? place = null, int sorting = 5)
    {
        var o = LevelProps.Picture(b, name, at.X, at.Y, art, size, label, Color.Hex(color), sorting, tag: tag);
        b.Add<Body>(o, body => { body.GravityScale = 0; body.FreezeRotation = true; });
        b.Add<BoxCollider>(o, c => { c.IsTrigger = true; c.Size = size * 0.8f; });
        b.Add<dragNew>(o, d => d.pigPlace = place?.Transform);
        return o;
    }

    /// <summary>A still thing that notices what enters it (static body, trigger of its size).</summary>
    public static SceneObject Zone(SceneBuilder b, string name, Vector2 at, Vector2 size, string? label, string? tag = null,
        string art = LevelatArt.Box, string color = "#00000000", int sorting = 1, bool active = true)
    {
        var o = LevelProps.Zone(b, name, at.X, at.Y, art, size, label, Color.Hex(color), tag, sorting);
        if (!active) o.SetActive(false);
        return o;
    }

    /// <summary>A picture that takes no part in play.</summary>
    public static SceneObject Picture(SceneBuilder b, string name, Vector2 at, Vector2 size, string? label,
        string art = LevelatArt.Box, string color = "#00000000", int sorting = 0, SceneObject? parent = null)
        => LevelProps.Picture(b, name, at.X, at.Y, art, size, label, Color.Hex(color), sorting, parent);

    /// <summary>
    /// An animator on <paramref name="owner"/> that shows its child <paramref name="child"/> exactly while the
    /// bool <paramref name="flag"/> is set.
    /// </summary>
    public static Animator FlagShows(SceneBuilder b, SceneObject owner, string flag, string child)
    {
        var idle = new AnimClip("idle", 0.1f).Track(AnimProperty.Active, child, (0f, 0f));
        var shown = new AnimClip(flag, 0.1f).Track(AnimProperty.Active, child, (0f, 1f));
        var controller = new AnimController().Param(flag).State("idle", idle).State(flag, shown)
            .Go("idle", flag, null, new AnimCondition(flag, AnimTest.IsTrue))
            .Go(flag, "idle", null, new AnimCondition(flag, AnimTest.IsFalse));
        return b.Add<Animator>(owner, a => a.Controller = controller);
    }
}
