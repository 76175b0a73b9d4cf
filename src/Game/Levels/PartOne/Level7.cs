namespace Game.Levels.PartOne;

/// <summary>Level 7: is a tomato a fruit? Botanically it is, so "yes" wins and "no" flashes the mark.</summary>
[LevelScene("level7")]
public static class Level7
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 7, "Is a tomato a fruit?");
        Ui.Image(b, "tomato", lv.Canvas, 0, -5, 420, 420, ArtCatalog.Current, label: "🍅");
        var script = lv.Script<rule7a>(b);
        Ui.Button(b, "yes", lv.Canvas, -250, -350, 400, 160, "level7.yes", script.yes);
        Ui.Button(b, "no", lv.Canvas, 250, -350, 400, 160, "level7.no", script.no);
    }
}
