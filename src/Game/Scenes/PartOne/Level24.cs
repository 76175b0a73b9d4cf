using Engine.Scenes;
using Game.Art;
using Game.Levels.PartOne;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 24: which is heavier, a kilogram of iron or a kilogram of feathers? Both weigh a kilogram: "The same"
/// wins, and either material flashes the mark (without a pulse).
/// </summary>
[LevelScene("level24")]
public static class Level24
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level24.caption", "Which is heavier: 1 kg of iron or 1 kg of feathers?");
        var o = lv.Outcomes;
        Ui.Image(b, "iron", lv.Canvas, -250, 200, 320, 320, ArtCatalog.Card, label: "🔩 1 kg");
        Ui.Image(b, "feathers", lv.Canvas, 250, 200, 320, 320, ArtCatalog.Card, label: "🪶 1 kg");
        var script = b.Add<rule24a>(lv.Canvas, r => r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared));
        Ui.Button(b, "choosefail", lv.Canvas, -260, -300, 460, 160, "level24.iron", script.choosefail);
        Ui.Button(b, "choosefail1", lv.Canvas, 260, -300, 460, 160, "level24.feathers", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 0, -500, 460, 160, "level24.same", script.chooseright);
    }
}
