using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 70: catch the fish. The rod and the "lift the net" button look like the way, but the net holds only while
/// both of its poles (<c>rb1</c>, <c>rb2</c>) are held; then a third finger on the fish catches it. Reeling the rod
/// in (pulling it right) with the net loose, or lifting a loose net, scares the fish: the mark.
/// </summary>
[LevelScene("level70")]
public static class Level70
{
    const float WaterY = -0.2f, WaterW = 5.4f, WaterH = 4.4f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 70,
            "Catch the fish! A net like this needs plenty of helping hands.");
        LevelProps.Picture(b, "water", 0, WaterY, PropArt.Sea, new(WaterW, WaterH));
        // The fish keeps the speed the finger gave it once the finger lets go; solid banks keep it in the pond.
        foreach (var (name, x, y, w, h) in new[]
        {
            ("bankLeft", -WaterW / 2 - 0.1f, WaterY, 0.2f, WaterH), ("bankRight", WaterW / 2 + 0.1f, WaterY, 0.2f, WaterH),
            ("bankTop", 0f, WaterY + WaterH / 2 + 0.1f, WaterW, 0.2f), ("bankBottom", 0f, WaterY - WaterH / 2 - 0.1f, WaterW, 0.2f),
        })
        {
            var bank = b.Object(name, x, y);
            b.Add(new Body(), bank, k => k.Kind = BodyKind.Static);
            b.Add(new BoxCollider(), bank, c => c.Size = new(w, h));
        }
        LevelProps.Picture(b, "net", 0, -1.7f, RiddleArt31.Box, new(3.2f, 0.9f), label: "🕸️", color: Color.White, sorting: 1);
        var rb1 = Pole(b, "rb1", -1.6f);
        var rb2 = Pole(b, "rb2", 1.6f);
        var fish = LevelProps.Picture(b, "fish", 0, 0.6f, RiddleArt31.Disc, new(0.9f, 0.6f), label: "🐟", color: Color.Hex("#ff9b54ff"), sorting: 4);
        b.Add(new Body(), fish, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new CircleCollider(), fish, c => c.Radius = 0.3f);
        var script = lv.Script<rule70>(b, fish, r =>
        {
            (r.rb1, r.rb2) = (rb1, rb2);
        });
        // The rod is a tall strip, the touch piece's default grab box.
        var rod = LevelProps.Picture(b, "rule70a1", -2.2f, 1.5f, RiddleArt31.Box, new(0.25f, 2.6f), label: "🎣", color: Color.Hex("#a0753fff"), sorting: 5);
        b.Add(new Body(), rod, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new rule70a1(), rod, p => lv.Wire(p));
        Ui.Button(b, "chooseright", lv.Canvas, -250, -760, 420, 150, "level70.lift", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -760, 420, 150, "level70.reel", script.choosefail);
    }

    /// <summary>A net pole; the script reads only its body's position.</summary>
    static Body Pole(SceneBuilder b, string name, float x)
    {
        SceneObject pole = LevelProps.Picture(b, name, x, -1.7f, RiddleArt31.Box, new(0.5f, 0.5f), label: "🪵", color: Color.Hex("#8a6d4bff"), sorting: 3);
        return b.Add(new Body(), pole, e => e.Kind = BodyKind.Kinematic);
    }
}
