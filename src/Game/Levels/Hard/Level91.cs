using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;
using Game.Scenes;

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
        var lv = QSceneKit.Level(b, "level91", "Open the treasure chest! Patience is the real key.");
        var chest = b.Object("ruleq5", 0, 1.0f);
        b.Add(new Body(), chest, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        LevelProps.Picture(b, "closed", 0, 0, ArtCatalog.Card, new(1.4f, 1.2f), "🔒", Color.Hex("#8a5a33ff"), 2, chest);
        LevelProps.Picture(b, "open", 0, 0, ArtCatalog.Card, new(1.4f, 1.2f), "💎", Color.Hex("#c99a2eff"), 2, chest, active: false);
        var anim = FlagAnimators.Swap(b, chest, "mo", "closed", "open");
        var tick = LevelProps.Picture(b, "tick", 0, 1.9f, ArtCatalog.Current, new(0.6f, 0.6f), "✨", Color.Hex("#ffe066ff"), 3, active: false);

        var script = b.Add(new ruleq5(), chest, r => { QSceneKit.Wire(r, lv.Outcomes); r.anim = anim; r.tick = tick; });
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
