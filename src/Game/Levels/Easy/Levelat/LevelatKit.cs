using Engine.Physics;
using Engine.UI;
using Game.Components.Snap;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// What the ball, cake and hazard levels build over the level frame (<c>LevelKit.Level(b, PartKind.Easy, n, …)</c>):
/// their own marks, the pieces dragged with the snap drag, and the win scripts with their props (goal, catcher,
/// monster, stack). Plain pictures and zones go through <see cref="LevelProps"/>.
/// </summary>
public static class LevelatKit
{
    /// <summary>
    /// The HUD buttons the frozen win makes dead, as the scripts' <c>T1</c>..<c>T4</c>, in the frame's one order
    /// (hint, skip, restart, back). The scripts lock <c>T1</c>..<c>T3</c> (back stays live) or all four at once, so
    /// only which buttons they hold matters, never their order.
    /// </summary>
    public static (Button T1, Button T2, Button T3, Button T4) Locks(this LevelFrame lv)
    {
        var l = lv.WinLocks;
        return (l[0], l[1], l[2], l[3]);
    }

    /// <summary>A wrong mark or tick of the script's own name, over the play area, inactive at start.</summary>
    public static SceneObject Mark(this LevelFrame lv, SceneBuilder b, string name, string art = ArtCatalog.Cross)
        => Ui.Image(b, name, lv.Canvas, 0, 0, 360, 360, art, active: false);

    /// <summary>
    /// A piece the finger drags (snap drag: onto <paramref name="place"/> within half a unit, else back to its
    /// start), with a weightless body and a trigger of 0.8 its picture's size; unless coloured, only its glyph shows.
    /// </summary>
    public static SceneObject Piece(SceneBuilder b, string name, Vector2 at, Vector2 size, string? label = null,
        string? tag = null, string art = LevelatArt.Box, Color? color = null, SceneObject? place = null, int sorting = 5)
    {
        var o = LevelProps.Picture(b, name, at.X, at.Y, art, size, label: label, color: color ?? LevelatArt.Unseen, sorting: sorting,
            tag: tag);
        b.Add(new Body(), o, body => { body.GravityScale = 0; body.FreezeRotation = true; });
        b.Add(new BoxCollider(), o, c => { c.IsTrigger = true; c.Size = size * 0.8f; });
        b.Add(new dragNew(), o, d => d.pigPlace = place?.Transform);
        return o;
    }

    /// <summary>The last ball's goal: <see cref="rulelevel4"/> on <paramref name="goal"/>, <paramref name="ball"/> dropping in.</summary>
    public static rulelevel4 Goal(this LevelFrame lv, SceneBuilder b, SceneObject goal, SceneObject ball)
        => lv.Script<rulelevel4>(b, goal, s => { s.daroi = ball; (s.T1, s.T2, s.T3, _) = lv.Locks(); });

    /// <summary>A wrong-ball catcher (<see cref="DungKester"/>) on <paramref name="trap"/> with its own mark.</summary>
    public static DungKester Catcher(this LevelFrame lv, SceneBuilder b, SceneObject trap, SceneObject cross)
        => lv.Script<DungKester>(b, trap, s => { s.cross = cross; (s.T1, s.T2, s.T3, _) = lv.Locks(); });

    /// <summary>
    /// The hungry character: a picture whose chewing face shows while the eating flag is set, and its mouth, which
    /// carries <see cref="RUleAnBanh"/>; returns the mouth, the place cakes snap to.
    /// </summary>
    public static SceneObject Monster(this LevelFrame lv, SceneBuilder b, Vector2 at, string glyph, Color color,
        Vector2 mouthAt)
    {
        var mekko = LevelProps.Picture(b, "mekko", at.X, at.Y, LevelatArt.Disc, new(1.9f, 1.9f), label: glyph, color: color,
            sorting: 1);
        LevelProps.Picture(b, "chewing", 0.75f, 0.75f, LevelatArt.Box, new(0.55f, 0.55f), label: "😋", color: LevelatArt.Unseen,
            sorting: 3, parent: mekko);
        FlagAnimators.ShowWhile(b, mekko, RUleAnBanh.Chew, "chewing");
        var mouth = LevelProps.Zone(b, "mouth", mouthAt.X, mouthAt.Y, LevelatArt.Box, new(1.2f, 0.7f), label: "👄",
            color: LevelatArt.Unseen, sorting: 2);
        lv.Script<RUleAnBanh>(b, mouth, s => { s.mekko = mekko; (s.T1, s.T2, s.T3, s.T4) = lv.Locks(); });
        return mouth;
    }

    /// <summary>
    /// Four layers <c>r1</c> (top) to <c>r4</c> (bottom), each snapping onto its own height (<c>t1</c>..<c>t4</c>),
    /// and <see cref="RuleGhepBanh"/> watching them; the higher a layer sits, the higher it is drawn.
    /// </summary>
    public static void Stack(this LevelFrame lv, SceneBuilder b, Vector2[] rest, Vector2[] start, StackLayer[] layers)
    {
        var places = new SceneObject[4];
        var bodies = new Body[4];
        for (int i = 0; i < 4; i++)
        {
            places[i] = LevelProps.Picture(b, "t" + (i + 1), rest[i].X, rest[i].Y, LevelatArt.Box, new(0.1f, 0.1f),
                color: LevelatArt.Unseen);
            var layer = Piece(b, "r" + (i + 1), start[i], layers[i].Size, art: layers[i].Art, color: Color.White,
                place: places[i], sorting: 9 - i);
            bodies[i] = layer.GetComponent<Body>()!;
        }
        lv.Script<RuleGhepBanh>(b, setup: s =>
        {
            (s.t1, s.t2, s.t3, s.t4) = (places[0], places[1], places[2], places[3]);
            (s.r1, s.r2, s.r3, s.r4) = (bodies[0], bodies[1], bodies[2], bodies[3]);
            (s.T1, s.T2, s.T3, s.T4) = lv.Locks();
        });
    }
}

/// <summary>One layer of a <see cref="LevelatKit.Stack"/>: its size and its drawing (a cake's or a burger's layer).</summary>
public readonly record struct StackLayer(Vector2 Size, string Art);
