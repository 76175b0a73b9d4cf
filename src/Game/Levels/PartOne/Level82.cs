using Game.Art.Props;
using Engine.Animation;
using Engine.Physics;
using Game.Audio;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 82: the elephant sits on your doughnut; how do you get it back? Push, Shout and Tickle tempt, and each
/// only annoys it (the level starts again). Two ways work, and a play gets only one of them. Bring the mouse out of
/// its hole to the elephant: it takes fright (the catch of <c>duoichuotV1</c>), runs off to the right, away from
/// the door, and the doughnut is yours (<c>banhran</c>, laid over the buttons, which are no use any more); the
/// catch stops time behind its panel. Or press nothing at all: after a while the elephant gets up by itself, the
/// mouse ducks back into its hole, and the elephant (tagged "cct") walks out through the door on the left, whose
/// trigger carries <c>rule82a</c>'s win.
/// </summary>
[LevelScene("level82")]
public static class Level82
{
    public const float ElephantX = 0.3f, GroundY = -0.6f, HoleX = 2.2f, DoorX = -2.35f;
    public const float GetsUpAfter = 9f, WalkSpeed = 1.2f;
    const float ElephantBox = 1.6f, DoorWidth = 0.6f;

    /// <summary>Seconds from getting up until the elephant's trigger reaches the door's.</summary>
    public const float WalkToDoor = (ElephantX - ElephantBox / 2 - (DoorX + DoorWidth / 2)) / WalkSpeed;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 82,
            "The elephant is sitting on your doughnut. How do you get it back?");
        LevelProps.Picture(b, "hole", HoleX, GroundY - 0.3f, PropArt.Hole, new(0.9f, 0.4f), sorting: 1);
        // Under the elephant all along: whichever way the elephant leaves, it shows.
        LevelProps.Picture(b, "doughnut", ElephantX, GroundY - 0.5f, ArtCatalog.Current, new(0.7f, 0.7f), label: "🍩", color: Color.Hex("#00000000"), sorting: 1);

        // The doorway the elephant walks out by is the zone; the drawn door in its frame is wider than the way through.
        var door = LevelProps.Zone(b, "door", DoorX, GroundY, ArtCatalog.Stand, new(DoorWidth, 2f), label: null);
        LevelProps.Picture(b, "doorway", DoorX - 0.05f, GroundY, PropArt.Door, new(0.9f, 2f), sorting: 0);
        // The door is the front door of a house standing on the ground, cut off by the screen's edge.
        StandingProps.Stand(b, "houseFront", YardPropArt.House, DoorX + 0.05f, GroundY - 1f, scale: 0.9f, sorting: -1);
        var rule = lv.Script<rule82a>(b, door, r =>
        {
            r.Apip = GameClips.Click;
        });

        var elephant = LevelProps.Picture(b, "elephant", ElephantX, GroundY, RiddleArt31.Disc, new(ElephantBox, ElephantBox), label: "🐘", color: Color.Hex("#9aa3b5ff"), sorting: 3, tag: "cct");
        var body = b.Add(new Body(), elephant, x => x.Kind = BodyKind.Kinematic);
        b.Add(new BoxCollider(), elephant, x => { x.IsTrigger = true; x.Size = new(ElephantBox, ElephantBox); });
        var calm = LevelProps.Picture(b, "sp", 0.45f, 0.45f, ArtCatalog.Current, new(0.5f, 0.5f), label: "😌", color: Color.Hex("#00000000"), sorting: 4, parent: elephant);
        LevelProps.Picture(b, "fright", 0.45f, 0.45f, ArtCatalog.Current, new(0.5f, 0.5f), label: "😱", color: Color.Hex("#00000000"), sorting: 4, parent: elephant, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, elephant, duoichuotV1.Flag, "fright");

        Press(b, lv.Canvas, rule, 1, -340, glyph: "👉", press: rule.so1);
        Press(b, lv.Canvas, rule, 2, 0, glyph: "📣", press: rule.so2);
        Press(b, lv.Canvas, rule, 3, 340, glyph: "🪶", press: rule.so3);
        // The freed doughnut takes the buttons' place: after the catch nothing is left to press, so no wrong press
        // can wait out its reload behind the catch's stopped panel.
        var banhran = Ui.Image(b, "banhran", lv.Canvas, 0, -680, 1040, 380, ArtCatalog.Panel, active: false, label: "🍩",
            takesTouches: true);

        b.Add(new duoichuotV1(), elephant, d =>
        {
            lv.Wire(d);
            d.banhran = banhran;
            (d.sp, d.rb, d.anim) = (calm.GetComponent<SpriteRenderer>(), body, anim);
        });

        // The mouse waits in its hole for a finger to bring it out.
        var mouse = LevelProps.Piece<MekkoMoveOnly>(b, "mouse", HoleX, GroundY - 0.25f, ArtCatalog.Current, 1.15f, label: "🐭",
            color: Color.Hex("#00000000"), tag: "chuot", sorting: 4).Owner;
        // Drawn at a size that reads, grabbed wherever it is drawn; what it meets is still its old 0.6 body.
        mouse.GetComponent<BoxCollider>()!.Size = new(0.48f, 0.48f);
        b.Add(new WalkOffAfter(), elephant, w =>
        {
            (w.seconds, w.walk, w.body) = (GetsUpAfter, new Vector2(-WalkSpeed, 0), body);
            (w.calm, w.startler) = (calm.GetComponent<SpriteRenderer>(), mouse);
        });
    }

    /// <summary>A tempting button with its idea (<c>aN</c>) that gives way to the elephant's annoyance (<c>sN</c>).</summary>
    static void Press(SceneBuilder b, SceneObject canvas, rule82a rule, int n, float x, string glyph, System.Action press)
    {
        var button = Ui.Button(b, "so" + n, canvas, x, -700, 300, 200, "level82.so" + n, press);
        var a = Ui.Image(b, "a" + n, button, 0, 140, 100, 100, ArtCatalog.Current, label: glyph);
        var s = Ui.Image(b, "s" + n, button, 0, 140, 100, 100, ArtCatalog.Current, active: false, label: "💢");
        switch (n)
        {
            case 1: (rule.a1, rule.s1) = (a, s); break;
            case 2: (rule.a2, rule.s2) = (a, s); break;
            default: (rule.a3, rule.s3) = (a, s); break;
        }
    }
}
