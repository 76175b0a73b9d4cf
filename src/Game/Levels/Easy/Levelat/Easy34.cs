using Engine.Physics;
using Game.Art.Props;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Balls fly at the egg from the left and from above, one after the other. There is one shield, standing up
/// (left) or lying down (roof); switch it in time and the egg survives until the clock runs out.
/// </summary>
[LevelScene("easy34")]
public static class Easy34
{
    public static readonly Vector2 EggAt = new(0.6f, -2.2f);
    public const float Speed = 1.2f, WallGap = 1.1f, RoofGap = 1.1f;

    /// <summary>When each ball reaches its shield (seconds from the start), and whether it comes from above.</summary>
    public static readonly (float at, bool fromAbove)[] Balls = [(3f, false), (5.5f, true), (8f, false), (11f, true),
        (12.5f, false)];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 34, "Keep the egg safe for 14 seconds!");
        var stickdo = lv.Mark(b, "stickdo");
        var ok = lv.Mark(b, "ok", ArtCatalog.Tick);
        var egg = LevelProps.Zone(b, "egg", EggAt.X, EggAt.Y, LevelatArt.Box, new(0.8f, 0.9f), label: null,
            color: LevelatArt.Unseen, sorting: 2);
        var eggShown = LevelProps.Picture(b, "daroi", 0, 0, LevelatArt.Box, new(0.8f, 0.9f), label: "🥚",
            color: LevelatArt.Unseen, sorting: 3, parent: egg);
        b.Add(new KESTER1(), egg, s => { s.stickdo = stickdo; s.daroi = eggShown; });
        // The egg lies in its nest, the nest's rim over the egg's foot.
        StandingProps.Stand(b, "nest", PropArt.Nest, EggAt.X, EggAt.Y - 0.62f, scale: 0.62f, sorting: 1);

        var wallAt = EggAt - new Vector2(WallGap, 0);
        var wall = LevelProps.Zone(b, "cct3", wallAt.X, wallAt.Y, StagePropArt.Post, new(0.25f, 1.6f), label: null,
            color: Color.White, sorting: 3);
        wall.SetActive(false);
        b.Add(new ShieldCatch(), wall);
        var roofAt = EggAt + new Vector2(0, RoofGap);
        var roof = LevelProps.Zone(b, "cct2", roofAt.X, roofAt.Y, StagePropArt.Plank, new(1.6f, 0.25f), label: null,
            color: Color.White, sorting: 3);
        b.Add(new ShieldCatch(), roof);
        var qualaiAt = EggAt - new Vector2(WallGap + 0.45f, -0.9f);
        var qualai = LevelProps.Picture(b, "qualai", qualaiAt.X, qualaiAt.Y, LevelatArt.Box, new(0.5f, 0.5f), label: "🛡️",
            color: LevelatArt.Unseen, sorting: 3);
        qualai.SetActive(false);

        for (int i = 0; i < Balls.Length; i++)
        {
            var (at, above) = Balls[i];
            // Starts far enough out that it reaches its shield's near edge at its time.
            var start = above ? EggAt + new Vector2(0,
                RoofGap + 0.4f + Speed * at) : EggAt - new Vector2(WallGap + 0.4f + Speed * at, 0);
            var ball = LevelProps.Picture(b, i == 0 ? "quabong" : "quabong" + i, start.X, start.Y, LevelatArt.Disc,
                new(0.5f, 0.5f),
                label: "⚽", color: Color.Hex("#ffffff20"), sorting: 4, tag: "quabong");
            b.Add(new Body(), ball, x => { x.GravityScale = 0; x.FreezeRotation = true; });
            b.Add(new CircleCollider(), ball, c => { c.IsTrigger = true; c.Radius = 0.25f; });
            b.Add(new Runner(), ball, r => { r.speed = above ? new Vector2(0, -Speed) : new Vector2(Speed,
                0); r.reach = 40f; });
        }

        var script = lv.Script<Rule2This>(b, setup: s =>
        {
            s.ok = ok;
            (s.T1, s.T2, s.T3, _) = lv.Locks();
            (s.qualai, s.cct3, s.cct2) = (qualai, wall, roof);
        });
        var clock = Ui.PlainText(b, "clock", lv.Canvas, 0, 420, 300, 110, "⏱ 14", size: 64);
        b.Add(new Countdown(), clock, c => c.seconds = Rule2This.TickAfter);
        Ui.Button(b, "cct", lv.Canvas, -240, -800, 400, 150, textId: "easy34.cct", press: script.cct);
        Ui.Button(b, "cctngang", lv.Canvas, 240, -800, 400, 150, textId: "easy34.cctngang", press: script.cctngang);
    }
}
