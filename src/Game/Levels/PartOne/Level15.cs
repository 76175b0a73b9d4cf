namespace Game.Levels.PartOne;

/// <summary>Level 15: how many months have 28 days? February comes to mind, but every month has at least 28.</summary>
[LevelScene("level15")]
public static class Level15
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 15, "How many months have 28 days?");
        StandingProps.Table(b, "table", 0, -50f / 192, scale: 1.4f, sorting: -1);
        RaisedFloor.Raise(b, StandingProps.TableFoot(-50f / 192, 1.4f));
        // The calendar's page stands on the table top (the picture's box has a margin under the page).
        Ui.Image(b, "calendar", lv.Canvas, 0, 95, 460, 460, ArtCatalog.Stand, label: "📅");
        var script = lv.Script<rule15a>(b);
        Ui.Button(b, "falsene", lv.Canvas, -250, -350, 420, 160, "level15.one", script.falsene);
        Ui.Button(b, "dungroi", lv.Canvas, 250, -350, 420, 160, "level15.twelve", script.dungroi);
    }
}
