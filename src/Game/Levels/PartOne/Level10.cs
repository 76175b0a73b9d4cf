namespace Game.Levels.PartOne;

/// <summary>
/// Level 10: the bat cannot sleep. A lullaby and the light switch are the obvious help and both are wrong; bats
/// sleep hanging upside down, so turning the phone over wins.
/// </summary>
[LevelScene("level10")]
public static class Level10
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 10, "The bat can't fall asleep. How do bats sleep?");
        Ui.Image(b, "bat", lv.Canvas, 0, 150, 460, 460, ArtCatalog.Stand, label: "🦇");
        var script = lv.Script<rule10a>(b);
        Ui.Button(b, "Failroi", lv.Canvas, -250, -380, 420, 160, "level10.lullaby", script.Failroi);
        Ui.Button(b, "Failroi1", lv.Canvas, 250, -380, 420, 160, "level10.lights", script.Failroi1);
        script.red1 = Ui.Image(b, "red1", lv.Canvas, -250, -200, 150, 150, ArtCatalog.Cross, active: false);
        script.red2 = Ui.Image(b, "red2", lv.Canvas, 250, -200, 150, 150, ArtCatalog.Cross, active: false);
    }
}
