using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 58: light the bulb. The switch alone does nothing because the wire is cut: hold both loose ends
/// (<c>rb1</c>, <c>rb2</c>) with two fingers and press the switch with a third; the bulb (<c>sp</c>) lights up.
/// </summary>
[LevelScene("level58")]
public static class Level58
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 58,
            "Light the bulb! The wire is cut. Got any fingers to spare?");
        var bulb = LevelProps.Picture(b, "bulb", 0, 1.9f, RiddleArt51.BulbOff, new(1.4f, 1.4f), sorting: 2);
        var copper = Color.Hex("#d9822bff");
        LevelProps.Picture(b, "wireLeft", -1.6f, 0.5f, ArtCatalog.Card, new(0.12f, 2.4f), color: copper);
        LevelProps.Picture(b, "wireRight", 1.6f, 0.5f, ArtCatalog.Card, new(0.12f, 2.4f), color: copper);
        LevelProps.Picture(b, "wireTop", 0, 1.7f, ArtCatalog.Card, new(3.3f, 0.12f), color: copper, sorting: 1);
        var rb1 = End(b, "rb1", -1.6f);
        var rb2 = End(b, "rb2", 1.6f);
        var script = lv.Script<rule58a>(b, bulb, r =>
        {
            (r.sp, r.sp1, r.rb1, r.rb2) = (bulb.GetComponent<SpriteRenderer>(), RiddleArt51.BulbOn, rb1, rb2);
        });
        Ui.Button(b, "chooseright", lv.Canvas, -250, -720, 400, 160, "level58.switch", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -720, 400, 160, "level58.newBulb", script.choosefail);
    }

    /// <summary>A loose wire end; the script reads only its body's position.</summary>
    static Body End(SceneBuilder b, string name, float x)
    {
        var end = LevelProps.Picture(b, name, x, -0.9f, RiddleArt31.Box, new(0.7f, 0.7f), label: "⚡", color: Color.Hex("#d9822bff"), sorting: 3);
        return b.Add(new Body(), end, e => e.Kind = BodyKind.Kinematic);
    }
}
