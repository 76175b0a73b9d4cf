namespace Game.Levels.PartOne;

/// <summary>Level 13: a kilogram of iron against a kilogram of feathers; iron looks heavier, but they weigh the same.</summary>
[LevelScene("level13")]
public static class Level13
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 13, "Which is heavier: 1 kg of iron or 1 kg of feathers?");
        // Both weights on one table; each weight is written under its picture, not on it.
        StandingProps.Table(b, "table", 0, 80f / 192, scale: 1.58f, sorting: -1);
        RaisedFloor.Raise(b, StandingProps.TableFoot(80f / 192, 1.58f));
        Ui.Image(b, "iron", lv.Canvas, -250, 250, 340, 340, ArtCatalog.Stand, label: "🔩");
        Ui.PlainText(b, "ironWeight", lv.Canvas, -250, -30, 340, 90, "1 kg", size: 64, bold: true);
        Ui.Image(b, "feathers", lv.Canvas, 250, 250, 340, 340, ArtCatalog.Stand, label: "🪶");
        Ui.PlainText(b, "feathersWeight", lv.Canvas, 250, -30, 340, 90, "1 kg", size: 64, bold: true);
        var script = lv.Script<rule13a>(b);
        Ui.Button(b, "falsene", lv.Canvas, -250, -350, 420, 160, "level13.iron", script.falsene);
        Ui.Button(b, "dungne", lv.Canvas, 250, -350, 420, 160, "level13.same", script.dungne);
    }
}
