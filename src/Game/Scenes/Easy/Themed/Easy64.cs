using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame.Props;
using Game.Levels.Further.FSeriesTwo;
using Game.Levels.Further.Themed;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.Themed;

/// <summary>
/// Easy 64: a mouse hides below the floor. The cheese and the hole are what a player taps first and do nothing;
/// a quick dip of the phone makes it jump up, and then it can be tapped. It sinks back after a moment.
/// </summary>
[LevelScene("easy64")]
public static class Easy64
{
    public const float MouseX = 0.8f;

    public static void Build(SceneBuilder b)
    {
        var s = ThemedKit.Level(b, 64, "A mouse is hiding under the floor. Quickly dip the phone down a little to scare it out, then tap it!");
        ThemedKit.Backdrop(b, "kitchen", ThemedArt.Wall, Color.Hex("#e8d9b8ff"));
        LevelProps.Picture(b, "floor", 0, -3.6f, ThemedArt.Wall, new(5.7f, 0.5f), null, Color.Hex("#8a5a32ff"), 1);
        LevelProps.Picture(b, "hole", MouseX, -3.1f, ThemedArt.Disc, new(0.7f, 0.5f), null, Color.Hex("#2a1a10ff"), 1);
        LevelProps.Picture(b, "cupboard", -1.6f, -1.6f, ThemedArt.Box, new(1.6f, 2.4f), "🗄", Color.Hex("#b07a4aff"), 1);

        var mouse = LevelProps.Picture(b, "mouse", MouseX, timchuot.Bottom, ThemedArt.Disc, new(0.8f, 0.8f), "🐭", Color.Hex("#00000000"), 3);
        var rb = b.Add<Body>(mouse, r => r.FreezeRotation = true);
        b.Add<CircleCollider>(mouse, c => { c.Radius = 0.45f; c.IsTrigger = true; });
        b.Add<timchuot>(mouse, m => m.rb = rb);

        // The tick that drops on the mouse where it is found.
        var tick = LevelProps.Picture(b, "stick1", 0, 0, ArtCatalog.Tick, new(1.2f, 1.2f), null, null, 8, active: false);
        var o = s.O;
        var t = s.Locked;
        var cheese = Ui.Button(b, "chanm", s.Canvas, -300, -760, 200, 160, null, null, plainLabel: "🧀");
        var script = b.Add<controllertimchuot>(s.Canvas, x =>
        {
            (x.T1, x.T2, x.T3, x.T4) = (t[0], t[1], t[2], t[3]);
            (x.pannel, x.stick, x.rb, x.chanm) = (o.pannel, tick, rb, Ui.ButtonOf(cheese));
        });
        b.Add<TapRelay>(mouse, r => r.press = script.hienstick);
    }
}
