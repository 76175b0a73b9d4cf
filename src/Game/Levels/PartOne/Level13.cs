namespace Game.Levels.PartOne;

/// <summary>Level 13: a kilogram of iron against a kilogram of feathers; iron looks heavier, but they weigh the same.</summary>
[LevelScene("level13")]
public static class Level13
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 13, "Which is heavier: 1 kg of iron or 1 kg of feathers?");
        Ui.Image(b, "iron", lv.Canvas, -250, 200, 380, 380, ArtCatalog.Card, label: "🔩 1 kg");
        Ui.Image(b, "feathers", lv.Canvas, 250, 200, 380, 380, ArtCatalog.Card, label: "🪶 1 kg");
        var script = lv.Script<rule13a>(b);
        Ui.Button(b, "falsene", lv.Canvas, -250, -350, 420, 160, "level13.iron", script.falsene);
        Ui.Button(b, "dungne", lv.Canvas, 250, -350, 420, 160, "level13.same", script.dungne);
    }
}
