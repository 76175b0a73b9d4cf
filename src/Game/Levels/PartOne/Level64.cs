using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 64: get the needle out of the haystack. Burning the hay is the tempting answer and wrong; the needle
/// glints at the edge of the stack and can be pulled out by its middle, or a magnet fetches it.
/// </summary>
[LevelScene("level64")]
public static class Level64
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 64,
            "There is a needle somewhere in the haystack. Get it out!");
        LevelProps.Zone(b, "haystack", 0, 0.6f, PropArt.Haystack, new(3.6f, 2.8f), label: null, tag: "cct");
        const float Needle = 1.15f;
        var needle = LevelProps.Picture(b, "rule64a", 0.9f, 0.1f, ArtCatalog.Current, new(Needle, Needle), label: "🪡", color: Color.Hex("#00000000"), sorting: 5);
        b.Add(new Body(), needle, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), needle, c => { c.IsTrigger = true; c.Size = new(0.2f, 0.2f); });
        var script = lv.Script<rule64a>(b, needle, r =>
        {
            // The needle is picked up wherever it is drawn (the class's box is a fifth of a unit).
            (r.x1, r.y1) = (Needle / 2, Needle / 2);
        });
        Ui.Button(b, "chooseright", lv.Canvas, -250, -720, 400, 160, "level64.magnet", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -720, 400, 160, "level64.burn", script.choosefail);
    }
}
