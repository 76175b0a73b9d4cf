/*
 * Runs one finger path against each kind of component that a touch can hold, and checks that a
 * cancel leaves the scene as a lift would. Holders maps a test name to a scene builder, a path and
 * a function that reads the holder's state as text. Play builds a fresh host, drags along the
 * path, ends the touch one way or the other, then sends a second finger through the scene. The
 * theory plays a holder both ways and compares the two texts, so whatever a state function leaves
 * out is not compared.
 */
using System.Globalization;
using Engine.Core;
using Engine.Physics;
using Engine.Scenes;
using Game.Components;
using Game.Components.Paint;
using Game.Components.Snap;
using Game.Components.Steering;
using Game.Components.Trails;
using Game.Pieces;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

/// <summary>
/// A touch the system cancels ends what the finger held just as a lift there would: every holder is played the
/// same way twice, once ending with a lift and once with a cancel, and then a new finger goes down elsewhere and
/// slides about. What the scene shows afterwards must not tell the two apart.
/// </summary>
public class CancelledTouchTests
{
    /// <summary>A rig, the world path of the held finger, and what the holder shows of itself.</summary>
    sealed record Holder(Action<SceneBuilder> Build, Vector2 From, Vector2 To, Func<HeadlessHost, string> State);

    /// <summary>
    /// This second path stays clear of the first one, which runs from (0, 0) to (1.5, 1), so a
    /// holder that still follows the finger would show a different position.
    /// </summary>
    static readonly Vector2 Elsewhere = new(-2.5f, 3f), ElsewhereTo = new(-1f, 3.5f);

    static string At(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        // Rounding to two decimals keeps tiny float differences out of the comparison, and the
        // invariant culture keeps the text the same on any machine.
        return string.Create(CultureInfo.InvariantCulture, $"{name} ({p.X:0.00}, {p.Y:0.00})");
    }

    static Action<SceneBuilder> TouchPieceRig<T>() where T : TouchPiece, new() => b =>
    {
        var o = b.Object("piece", 0, 0);
        // Without gravity, a change of position comes from the touch and not from falling.
        b.Add(new Body(), o, x => x.GravityScale = 0);
        b.Add(new BoxCollider(), o, c => c.IsTrigger = true);
        b.Add(new T(), o);
    };

    /// <summary>
    /// The lookup by the base type finds whichever TouchPiece subclass the rig added; the held flag
    /// is shown too, because a piece could stand still and yet count as held.
    /// </summary>
    static string Piece(HeadlessHost h) => At(h, "piece") + (h.Get("piece").GetComponent<TouchPiece>()!.hln ? " held" : " free");

    static readonly Dictionary<string, Holder> Holders = new()
    {
        ["velocity piece"] = new(TouchPieceRig<so1>(), new(0, 0), new(1.5f, 1f), Piece),
        ["offset piece"] = new(TouchPieceRig<move1a>(), new(0, 0), new(1.5f, 1f), Piece),
        ["drag-and-snap piece"] = new(b =>
        {
            var target = Spot(b, "target", 3, -3);
            Piece<dragNew>(b, "piece", 0, 0, d => d.pigPlace = target.Transform);
        }, new(0, 0), new(1.5f, 1f), h => At(h, "piece")),
        ["paint brush"] = new(b =>
        {
            var place = Spot(b, "pigPlace", 3, -3);
            Piece<dragDraw>(b, "piece", 0, 0, d =>
            {
                d.pigPlace = place.Transform; d.thisTransform = place.Transform;
                d.listColor = [Color.Red, Color.Blue]; d.maucan = 2;
                d.listObject = []; d.listIndex = []; d.listBool = [false];
            });
        }, new(0, 0), new(1.5f, 1f), h => At(h, "piece")),
        ["UI drag piece"] = new(b =>
        {
            var canvas = LevelKit.Canvas(b);
            b.Add(new UiDragPiece(), Ui.Image(b, "piece", canvas, 0, 0, 200, 200, null, takesTouches: true));
        }, new(0, 0), new(1.5f, 1f), h => At(h, "piece")),
        ["joystick"] = new(b =>
        {
            var player = b.Object("player", 0, 0);
            // Gravity starts at 1 so that the stick's own changes to it show up in the state text.
            var nv = b.Add(new Body(), b.Object("nv", 0, 0), x => { x.Kind = BodyKind.Kinematic; x.GravityScale = 1; });
            var knob = LevelProps.Picture(b, "circle", 0, 0, ComponentArt.Knob, new(0.5f, 0.5f));
            var ring = LevelProps.Picture(b, "outerCircle", 0, 0, ComponentArt.Ring, new(2f, 2f));
            b.Add(new RowStick(), b.Object("stick"), s => { s.nv = nv; s.player = player.Transform; s.circle = knob.Transform; s.outerCircle = ring.Transform; });
        }, new(0, 0), new(1.5f, 1f), h => At(h, "player") + " gravity " + h.Get("nv").GetComponent<Body>()!.GravityScale.ToString(CultureInfo.InvariantCulture)
            + (h.Get("circle").GetComponent<SpriteRenderer>()!.Enabled ? " knob shown" : " knob hidden")),
        ["stroke trail"] = new(b =>
        {
            var trail = b.Template("trail");
            b.Add(new TrailRenderer(), trail);
            b.Add(new Draw(), Spot(b, "pen", 0, 0), d => d.trailPrefab = trail);
        }, new(0, 0), new(1.5f, 1f), h => h.Find("trail") is { } t ? At(h, t.Name) : "no trail"),
        ["swipe trail"] = new(b =>
        {
            var o = Spot(b, "swipe", 0, 0);
            b.Add(new TrailRenderer(), o, t => t.Lifetime = 10);
            b.Add(new SwipeTrail(), o, s => s.tr = o.GetComponent<TrailRenderer>());
        }, new(0, 0), new(1.5f, 1f), h => At(h, "swipe")),
    };

    /// <summary>
    /// Only the keys are handed to the theory, and the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Names => new(Holders.Keys);

    /// <summary>Down at the path's start, a slide along it, the end, a rest, then a new finger elsewhere.</summary>
    static string Play(Holder c, bool cancel)
    {
        // Start resets the game's statics and uses the same default seed and frame rate, so the
        // two plays differ only in how the touch ends.
        var h = Start(c.Build);
        var from = h.ScreenOfWorld(c.From);
        var to = h.ScreenOfWorld(c.To);
        h.Down(0, from).Frame();
        // Counting from 1 to 10 makes the last move land exactly on the end point; the lift there
        // adds no movement of its own, and the cancel, which takes no position, ends at the same
        // place.
        for (int i = 1; i <= 10; i++) h.Move(0, Vector2.Lerp(from, to, i / 10f)).Frame();
        h.Frames(10);
        if (cancel) h.Cancel(0).Frame();
        else h.Up(0, to).Frame();
        h.Frames(10);
        var ended = c.State(h);
        // The new touch reuses finger id 0, so a holder that had kept hold of that id would start
        // to follow it.
        h.Down(0, h.ScreenOfWorld(Elsewhere)).Frame();
        for (int i = 1; i <= 10; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(Elsewhere, ElsewhereTo, i / 10f))).Frame();
        h.Frames(10);
        // Both moments go into one text, so a failure shows whether the end itself or the next
        // finger made the difference.
        return ended + " / next finger: " + c.State(h);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cancelled_touch_ends_the_hold_as_a_lift_does(string holder)
    {
        var c = Holders[holder];
        Assert.Equal(Play(c, cancel: false), Play(c, cancel: true));
    }
}
