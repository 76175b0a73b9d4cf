using Game.Scenes;
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Levels.Idioms;
using Game.Scenes.Kit.Props;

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
    public static readonly (float at, bool fromAbove)[] Balls = [(3f, false), (5.5f, true), (8f, false), (11f, true), (12.5f, false)];

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 34, "Keep the egg safe for 14 seconds!");
        var stickdo = f.Mark(b, "stickdo");
        var ok = f.Mark(b, "ok", Game.Art.ArtCatalog.Tick);
        var egg = LevelatScene.Zone(b, "egg", EggAt, new(0.8f, 0.9f), null, sorting: 2);
        var eggShown = LevelatScene.Picture(b, "daroi", new(0, 0), new(0.8f, 0.9f), "🥚", sorting: 3, parent: egg);
        b.Add(new KESTER1(), egg, s => { s.stickdo = stickdo; s.daroi = eggShown; });

        var wall = LevelatScene.Zone(b, "cct3", EggAt - new Vector2(WallGap, 0), new(0.25f, 1.6f), null, color: "#8fd0ffff", sorting: 3, active: false);
        b.Add(new ShieldCatch(), wall);
        var roof = LevelatScene.Zone(b, "cct2", EggAt + new Vector2(0, RoofGap), new(1.6f, 0.25f), null, color: "#8fd0ffff", sorting: 3);
        b.Add(new ShieldCatch(), roof);
        var qualai = LevelatScene.Picture(b, "qualai", EggAt - new Vector2(WallGap + 0.45f, -0.9f), new(0.5f, 0.5f), "🛡️", sorting: 3);
        qualai.SetActive(false);

        for (int i = 0; i < Balls.Length; i++)
        {
            var (at, above) = Balls[i];
            // Starts far enough out that it reaches its shield's near edge at its time.
            var start = above ? EggAt + new Vector2(0, RoofGap + 0.4f + Speed * at) : EggAt - new Vector2(WallGap + 0.4f + Speed * at, 0);
            var ball = LevelProps.Picture(b, i == 0 ? "quabong" : "quabong" + i, start.X, start.Y, LevelatArt.Disc, new(0.5f, 0.5f), "⚽",
                Engine.Rendering.Color.Hex("#ffffff20"), 4, tag: "quabong");
            b.Add(new Body(), ball, x => { x.GravityScale = 0; x.FreezeRotation = true; });
            b.Add(new CircleCollider(), ball, c => { c.IsTrigger = true; c.Radius = 0.25f; });
            b.Add(new Runner(), ball, r => { r.speed = above ? new Vector2(0, -Speed) : new Vector2(Speed, 0); r.reach = 40f; });
        }

        var script = b.Add(new Rule2This(), f.Canvas, s =>
        {
            (s.ok, s.pannel) = (ok, f.O.pannel);
            (s.T1, s.T2, s.T3) = (f.T1, f.T2, f.T3);
            (s.qualai, s.cct3, s.cct2) = (qualai, wall, roof);
        });
        var clock = Game.Scenes.Kit.Ui.PlainText(b, "clock", f.Canvas, 0, 420, 300, 110, "⏱ 14", 64);
        b.Add(new Countdown(), clock, c => c.seconds = Rule2This.TickAfter);
        Game.Scenes.Kit.Ui.Button(b, "cct", f.Canvas, -240, -800, 400, 150, "easy34.cct", script.cct);
        Game.Scenes.Kit.Ui.Button(b, "cctngang", f.Canvas, 240, -800, 400, 150, "easy34.cctngang", script.cctngang);
    }
}
