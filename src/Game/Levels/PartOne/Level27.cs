namespace Game.Levels.PartOne;

/// <summary>
/// Level 27: the sad game makers hold a sign; the only thing on the screen that can cheer them up is the rating
/// button, which opens the game's store page and passes the level.
/// </summary>
[LevelScene("level27")]
public static class Level27
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 27, "The game makers are sad. Cheer them up to pass this level!");
        Ui.Image(b, "makers", lv.Canvas, 0, 220, 420, 420, RiddleArt31.Disc, label: "😢", color: Color.Hex("#f6e7c1ff"));
        var script = lv.Script<rule27a>(b);
        Ui.Button(b, "rateus", lv.Canvas, 0, -400, 560, 180, "level27.rate", script.rateus);
    }
}
