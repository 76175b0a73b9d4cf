using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.Easy.Themed;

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
        var s = LevelKit.Level(b, PartKind.Easy, 64, "A mouse is hiding under the floor. Give it a fright, then catch it!", ThemedKit.Parts);
        ThemedKit.Backdrop(b, "kitchen", ThemedArt.Wall, Color.Hex("#3e4650ff"));
        // The kitchen's tiled floor; the mouse's hole opens in it and the cupboard stands on it.
        ThemedKit.Floor(b, "floor", ThemedPropArt.Tiles, -3.05f, Color.Hex("#b09474ff"), sorting: 0);
        LevelProps.Picture(b, "hole", MouseX, -3.45f, PropArt.Hole, StandingProps.SizeOf(PropArt.Hole, 0.55f), sorting: 1);
        // The cupboard stands on the floor.
        LevelProps.Picture(b, "cupboard", -1.6f, -2.75f, ThemedArt.Box, new(1.6f, 1.6f), label: "🗄", color: Color.Hex("#b07a4aff"), sorting: 1);

        var mouse = LevelProps.Picture(b, "mouse", MouseX, timchuot.Bottom, ThemedArt.Disc, new(ThemedKit.Readable, ThemedKit.Readable), label: "🐭", color: Color.Hex("#00000000"), sorting: 3);
        var rb = b.Add(new Body(), mouse, r => r.FreezeRotation = true);
        b.Add(new CircleCollider(), mouse, c => { c.Radius = 0.45f; c.IsTrigger = true; });
        b.Add(new timchuot(), mouse, m => m.rb = rb);

        var cheese = Ui.Button(b, "chanm", s.Canvas, -300, -760, 200, 160, textId: null, press: null, plainLabel: "🧀");
        ThemedKit.CatchOnTap(b, s, mouse, rb, Ui.ButtonOf(cheese));
    }
}
