using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.Hard;

/// <summary>
/// "level91": open the treasure chest. The key, the hammer, the magic word and a kick are all wrong (each
/// reloads the level); holding the chest for two seconds opens it and brings out the treasure to take.
/// </summary>
[LevelScene("level91")]
public static class Level91
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 91, "Open the treasure chest! Patience is the real key.");
        var chest = b.Object("ruleq5", 0, 1.0f);
        // The chest stands on a wall shelf; the shelf is drawn only.
        WallShelf.Hang(b, "shelf", 0.5f, 2.2f);
        b.Add(new Body(), chest, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        var anim = QLooks.Swap(b, chest, ruleq5.OpenFlag, sorting: 2,
            new("closed", PropArt.Chest, new(1.6f, 1.1f), null, "#ffffffff"),
            new("open", PropArt.ChestOpen, new(1.6f, 1.1f), null, "#ffffffff"));
        var tick = LevelProps.Picture(b, "tick", 0, 1.9f, ArtCatalog.Current, new(0.6f, 0.6f), label: "✨",
            color: Color.Hex("#ffe066ff"), sorting: 3, active: false);

        var script = lv.Script<ruleq5>(b, chest, r => { r.anim = anim; r.tick = tick; });
        script.buttonne = Ui.Button(b, "buttonne", lv.Canvas, 0, -180, 560, 150, "level91.take", script.chooseright, active: false);
        Ui.Button(b, "choosered1", lv.Canvas, -250, -420, 420, 150, "level91.key", script.choosered1);
        Ui.Button(b, "choosered2", lv.Canvas, 250, -420, 420, 150, "level91.hammer", script.choosered2);
        Ui.Button(b, "choosered3", lv.Canvas, -250, -600, 420, 150, "level91.magic", script.choosered3);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -600, 420, 150, "level91.kick", script.choosefail);
        script.red1 = Ui.Image(b, "red1", lv.Canvas, -420, -420, 100, 100, ArtCatalog.Cross, active: false);
        script.red2 = Ui.Image(b, "red2", lv.Canvas, 80, -420, 100, 100, ArtCatalog.Cross, active: false);
        script.red3 = Ui.Image(b, "red3", lv.Canvas, -420, -600, 100, 100, ArtCatalog.Cross, active: false);
    }
}
