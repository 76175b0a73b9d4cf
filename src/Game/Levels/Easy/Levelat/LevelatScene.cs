using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Art;
using Game.Components.Snap;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;

namespace Game.Levels.Easy.Levelat;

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
        b.Add(new Body(), o, body => { body.GravityScale = 0; body.FreezeRotation = true; });
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = size * 0.8f; });
        b.Add(new dragNew(), o, d => d.pigPlace = place?.Transform);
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

    /// <summary>The last ball's goal: <see cref="rulelevel4"/> on <paramref name="goal"/>, <paramref name="ball"/> dropping in.</summary>
    public rulelevel4 Goal(SceneBuilder b, SceneObject goal, SceneObject ball)
        => b.Add(new rulelevel4(), goal, s =>
        {
            (s.pannel, s.stick, s.daroi) = (O.pannel, O.stick, ball);
            (s.T1, s.T2, s.T3) = (T1, T2, T3);
        });

    /// <summary>A wrong-ball catcher (<see cref="DungKester"/>) on <paramref name="trap"/> with its own mark.</summary>
    public DungKester Catcher(SceneBuilder b, SceneObject trap, SceneObject cross)
        => b.Add(new DungKester(), trap, s =>
        {
            (s.stick, s.cross, s.pannel) = (O.stick, cross, O.pannel);
            (s.T1, s.T2, s.T3) = (T1, T2, T3);
        });

    /// <summary>
    /// The hungry character: a picture whose chewing face shows while the eating flag is set, and its mouth, which
    /// carries <see cref="RUleAnBanh"/>; returns the mouth, the place cakes snap to.
    /// </summary>
    public SceneObject Monster(SceneBuilder b, Vector2 at, string glyph, string color, Vector2 mouthAt)
    {
        var mekko = Picture(b, "mekko", at, new(1.9f, 1.9f), glyph, LevelatArt.Disc, color, 1);
        Picture(b, "chewing", new(0.75f, 0.75f), new(0.55f, 0.55f), "😋", sorting: 3, parent: mekko);
        FlagAnimators.ShowWhile(b, mekko, RUleAnBanh.Chew, "chewing");
        var mouth = Zone(b, "mouth", mouthAt, new(1.2f, 0.7f), "👄", sorting: 2);
        b.Add(new RUleAnBanh(), mouth, s =>
        {
            (s.mekko, s.pannel, s.stick) = (mekko, O.pannel, O.stick);
            (s.T1, s.T2, s.T3, s.T4) = (T1, T2, T3, T4);
        });
        return mouth;
    }

    /// <summary>
    /// Four layers <c>r1</c> (top) to <c>r4</c> (bottom), each snapping onto its own height (<c>t1</c>..<c>t4</c>),
    /// and <see cref="RuleGhepBanh"/> watching them; the higher a layer sits, the higher it is drawn.
    /// </summary>
    public void Stack(SceneBuilder b, Vector2[] rest, Vector2[] start, (Vector2 size, string? label, string color)[] layers)
    {
        var places = new SceneObject[4];
        var bodies = new Body[4];
        for (int i = 0; i < 4; i++)
        {
            places[i] = Picture(b, "t" + (i + 1), rest[i], new(0.1f, 0.1f), null);
            var (size, label, color) = layers[i];
            var layer = Piece(b, "r" + (i + 1), start[i], size, label, null, LevelatArt.Box, color, places[i], sorting: 9 - i);
            bodies[i] = layer.GetComponent<Body>()!;
        }
        b.Add(new RuleGhepBanh(), Canvas, s =>
        {
            (s.t1, s.t2, s.t3, s.t4) = (places[0], places[1], places[2], places[3]);
            (s.r1, s.r2, s.r3, s.r4) = (bodies[0], bodies[1], bodies[2], bodies[3]);
            (s.pannel, s.stick) = (O.pannel, O.stick);
            (s.T1, s.T2, s.T3, s.T4) = (T1, T2, T3, T4);
        });
    }
}
