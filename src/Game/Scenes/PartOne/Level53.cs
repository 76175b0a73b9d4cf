using Engine.Scenes;
using Game.Levels.PartOne;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 53: which is heavier, a kilogram of iron or a kilogram of feathers? Iron feels like the answer; both
/// weigh a kilogram, so "The same" wins and the other two flash the mark.
/// </summary>
[LevelScene("level53")]
public static class Level53
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level53.caption", "Which is heavier: 1 kg of iron or 1 kg of feathers?");
        var o = lv.Outcomes;
        var c = lv.Canvas;
        Ui.Image(b, "iron", c, -250, 200, 320, 320, Art.ArtCatalog.Card, label: "🔩 1 kg");
        Ui.Image(b, "feathers", c, 250, 200, 320, 320, Art.ArtCatalog.Card, label: "🪶 1 kg");
        var script = b.Add<rule53a>(c, r => r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared));
        Ui.Button(b, "choosefail", c, -300, -350, 360, 150, "level53.iron", script.choosefail);
        Ui.Button(b, "choosefail2", c, 300, -350, 360, 150, "level53.feathers", script.choosefail);
        Ui.Button(b, "chooseright", c, 0, -560, 420, 150, "level53.same", script.chooseright);
    }
}
