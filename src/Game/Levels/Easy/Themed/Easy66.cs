using Game.Art.Props;
using Engine.Animation;
using Engine.Physics;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 66: something scurries through the dark room towards the lamp. The light switch is the obvious first
/// press and only costs time: the two shining eyes are the mouse, and a tap on them catches it. Left alone, it
/// knocks the lamp over and the level starts again.
/// </summary>
[LevelScene("easy66")]
public static class Easy66
{
    public const float RunSeconds = 7f, FromX = -3.4f, ToX = 2.4f, RunY = -2.2f;
    public const float LampX = 1.9f;

    /// <summary>When the running mouse first reaches the lamp's trigger.</summary>
    public static float ReachesLamp => RunSeconds * (LampX - 0.7f - FromX) / (ToX - FromX);

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 66, "Something is running at the lamp in the dark. Catch it in time!", ThemedKit.Parts);
        ThemedKit.Backdrop(b, "room", ThemedArt.Wall, Color.Hex("#6b5a48ff"));
        // The boards the mouse runs along, under the sofa and the lamp.
        ThemedKit.Floor(b, "floor", ThemedPropArt.Boards, -1.75f, Color.Hex("#a07450ff"));
        LevelProps.Picture(b, "sofa", -1.2f, -1.5f, ThemedArt.Box, new(2f, 1f), label: "🛋", color: Color.Hex("#8e5b3aff"), sorting: 1);
        var lit = LevelProps.Picture(b, "tt", 0, -0.3f, GlowArt.Glow, new(6f, 7f), color: Color.Hex("#fff7d0a0"), sorting: 4);
        lit.GetComponent<SpriteRenderer>()!.Enabled = false;
        // The dark covers the floor too, down past the screen's foot as the floor runs.
        var dark = ThemedKit.Backdrop(b, "dark", ThemedArt.Dark, Color.White, y: -2.4f, h: 10.2f).GetComponent<SpriteRenderer>()!;
        (dark.SortingOrder, dark.Bleeds) = (3, true);

        var lamp = LevelProps.Zone(b, "lamp", LampX, RunY + 0.4f, ThemedArt.Box, new(0.6f, 1.4f), label: "🪔", color: Color.Hex("#00000000"), sorting: 5);
        LevelProps.Picture(b, "broken", LampX, RunY, ThemedArt.Disc, new(1.4f, 1.4f), label: "💥", color: Color.Hex("#00000000"), sorting: 6, parent: lamp, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, lamp, "phongto", "broken");
        var den = b.Add(new DenPhongTo(), lamp, d => { d.cross = s.Cross; d.anim = anim; d.tt = lit.GetComponent<SpriteRenderer>(); });

        // The mouse runs along one clip in scaled time, so the slow motion of the catch slows it too.
        var run = b.Object("run");
        var mouse = LevelProps.Picture(b, "mouse", FromX, RunY, ThemedArt.Disc, new(0.7f, 0.7f), label: "👀", color: Color.Hex("#00000000"), sorting: 7, parent: run, tag: "chuot");
        var rb = b.Add(new Body(), mouse, r => r.Kind = BodyKind.Kinematic);
        b.Add(new CircleCollider(), mouse, c => { c.Radius = 0.4f; c.IsTrigger = true; });
        var clip = new AnimClip("run", RunSeconds).Track(AnimProperty.PositionX, "mouse", (0f, FromX), (RunSeconds, ToX));
        b.Add(new Animator(), run, a => a.Controller = new AnimController().State("run", clip));

        ThemedKit.CatchOnTap(b, s, mouse, rb);
        Ui.Button(b, "hientt", s.Canvas, -380, 260, 160, 160, textId: null, press: den.hientt, plainLabel: "💡");
    }
}
