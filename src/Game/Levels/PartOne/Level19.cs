using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 19: four birds on a wire, a hunter shoots one: three left is the sum, but the bang scares the rest away,
/// as the picture shows 3 s later: none are left.
/// </summary>
[LevelScene("level19")]
public static class Level19
{
    /// <summary>Where the poles' feet are, in world units: the wire's drawing is centred 4 px above the middle.</summary>
    public const float PoleFoot = (4 - 210 + 12) / 192f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 19,
            "Four birds on a wire. BANG! A hunter shoots one. How many are left?");
        var before = Ui.Image(b, "t1", lv.Canvas, 0, 180, 860, 360, ArtCatalog.Stand, label: "🐦 🐦 🐦 🐦");
        var after = Ui.Image(b, "t2", lv.Canvas, 0, 180, 860, 360, ArtCatalog.Stand, label: "💥 ～ ～ ～", active: false);
        // The wire between its poles, its sag (104 of the drawing's 420 from the top) under the birds' feet.
        Ui.Image(b, "wire", lv.Canvas, 0, 110 - 210 + 104, 1080, 420, PropArt.Wire);
        // The grass the poles stand in: their feet (408 of the drawing's 420) a little below its line.
        StandingProps.Ground(b, "ground", PoleFoot + 0.05f);
        var script = lv.Script<rule19a>(b, setup: r =>
        {
            r.t1 = before; r.t2 = after;
        });
        Ui.Button(b, "SaiRui", lv.Canvas, -250, -350, 420, 160, textId: null, script.SaiRui, plainLabel: "3");
        Ui.Button(b, "Dungrui", lv.Canvas, 250, -350, 420, 160, textId: null, script.Dungrui, plainLabel: "0");
    }
}
