using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit;
using Game.Scenes;

namespace Game.Levels.PartOne;

/// <summary>Level 13: a kilogram of iron against a kilogram of feathers; iron looks heavier, but they weigh the same.</summary>
[LevelScene("level13")]
public static class Level13
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level13.caption", "Which is heavier: 1 kg of iron or 1 kg of feathers?");
        var o = lv.Outcomes;
        Ui.Image(b, "iron", lv.Canvas, -250, 200, 380, 380, ArtCatalog.Card, label: "🔩 1 kg");
        Ui.Image(b, "feathers", lv.Canvas, 250, 200, 380, 380, ArtCatalog.Card, label: "🪶 1 kg");
        var script = b.Add(new rule13a(), lv.Canvas, r => r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared));
        Ui.Button(b, "falsene", lv.Canvas, -250, -350, 420, 160, "level13.iron", script.falsene);
        Ui.Button(b, "dungne", lv.Canvas, 250, -350, 420, 160, "level13.same", script.dungne);
    }
}
