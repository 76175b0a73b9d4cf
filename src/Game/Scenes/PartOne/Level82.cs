using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Levels.Frame;
using Game.Levels.Frame.Props;
using Game.Levels.PartOne;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 82: the elephant sits on your doughnut; how do you get it back? Push, Shout and Tickle tempt, and each
/// only annoys it (the level starts again). Press nothing: a mouse comes out of its hole, the elephant takes
/// fright (the catch of <c>duoichuotV1</c>), the doughnut (<c>banhran</c>) is free, and the elephant (tagged
/// "cct") runs off through the door, whose trigger carries <c>rule82a</c>'s win. Both scripts end the level, so
/// the door stands where the running elephant arrives just in time for the two panels to open in the same moment
/// (the catch's one stopping time); only the tick comes twice.
/// </summary>
[LevelScene("level82")]
public static class Level82
{
    public const float ElephantX = -1f, GroundY = -0.6f, MouseStartX = -4.5f, MouseSpeed = 0.7f;
    const float ElephantBox = 1.6f, DoorWidth = 0.6f;

    /// <summary>
    /// How long the elephant runs before it reaches the door: 1 s before it starts, then this, then the door's
    /// 0.5 s and 1.7 s make 4.8 s, the moment of the catch's own panel.
    /// </summary>
    const float RunToDoor = 4.8f - 1f - 0.5f - 1.7f;

    /// <summary>Door centre: where the elephant's trigger edge meets the door after <see cref="RunToDoor"/>.</summary>
    public const float DoorX = ElephantX + ElephantBox / 2 + duoichuotV1.RunSpeed * RunToDoor + DoorWidth / 2;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level82.caption",
            "The elephant is sitting on your doughnut. How do you get it back?");
        var o = lv.Outcomes;
        LevelProps.Picture(b, "hole", -2.45f, GroundY - 0.3f, RiddleArt31.Disc, new(0.6f, 0.4f), null, Color.Hex("#1b1b1bff"), 1);
        var banhran = LevelProps.Picture(b, "banhran", ElephantX, GroundY - 0.5f, ArtCatalog.Current, new(0.7f, 0.7f), "🍩", Color.Hex("#00000000"), 1, active: false);

        var door = LevelProps.Zone(b, "door", DoorX, GroundY, ArtCatalog.Card, new(DoorWidth, 2f), "🚪", Color.Hex("#7a5230ff"));
        var rule = b.Add<rule82a>(door, r =>
        {
            r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared);
            r.Apip = GameClips.Click;
        });

        var elephant = LevelProps.Picture(b, "elephant", ElephantX, GroundY, RiddleArt31.Disc, new(ElephantBox, ElephantBox), "🐘", Color.Hex("#9aa3b5ff"), 3, tag: "cct");
        var body = b.Add<Body>(elephant, x => x.Kind = BodyKind.Kinematic);
        b.Add<BoxCollider>(elephant, x => { x.IsTrigger = true; x.Size = new(ElephantBox, ElephantBox); });
        var calm = LevelProps.Picture(b, "sp", 0.45f, 0.45f, ArtCatalog.Current, new(0.5f, 0.5f), "😌", Color.Hex("#00000000"), 4, elephant);
        LevelProps.Picture(b, "fright", 0.45f, 0.45f, ArtCatalog.Current, new(0.5f, 0.5f), "😱", Color.Hex("#00000000"), 4, elephant, active: false);
        var anim = LevelProps.ShowOnFlag(b, elephant, duoichuotV1.Flag, "fright");
        b.Add<duoichuotV1>(elephant, d =>
        {
            (d.pannel, d.stick, d.banhran) = (o.pannel, o.stick, banhran);
            (d.audiosut, d.Apannel, d.Astick) = (o.audiosut, o.Apannel, o.Astick);
            (d.sp, d.rb, d.anim) = (calm.GetComponent<SpriteRenderer>(), body, anim);
        });

        var mouse = LevelProps.Picture(b, "mouse", MouseStartX, GroundY - 0.3f, ArtCatalog.Current, new(0.5f, 0.5f), "🐭", Color.Hex("#00000000"), 4, tag: "chuot");
        b.Add<Body>(mouse, x => x.Kind = BodyKind.Kinematic);
        b.Add<CircleCollider>(mouse, x => { x.IsTrigger = true; x.Radius = 0.22f; });
        // It strolls across at its own pace and leaves the scene once far past the door.
        b.Add<Runner>(mouse, r => { r.speed = new Vector2(MouseSpeed, 0); r.reach = 9f; });

        Press(b, lv.Canvas, rule, 1, -340, "👉", rule.so1);
        Press(b, lv.Canvas, rule, 2, 0, "📣", rule.so2);
        Press(b, lv.Canvas, rule, 3, 340, "🪶", rule.so3);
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
