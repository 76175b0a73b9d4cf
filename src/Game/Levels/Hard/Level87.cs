using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;
using Game.Scenes;

namespace Game.Levels.Hard;

/// <summary>
/// "level87": start the race. GO is the obvious answer, but the runner is asleep, and the whistle does not wake
/// him; a shake of the phone does (he starts running), and only then GO wins.
/// </summary>
[LevelScene("level87")]
public static class Level87
{
    public static void Build(SceneBuilder b)
    {
        var lv = QSceneKit.Level(b, "level87", "Start the race! But the runner is still fast asleep...");
        LevelProps.Picture(b, "track", 0, -0.4f, ArtCatalog.Card, new(5.4f, 0.5f), null, Color.Hex("#c8553dff"));
        LevelProps.Picture(b, "startLine", -1.6f, -0.4f, ArtCatalog.Card, new(0.12f, 0.5f), null, Color.White, 1);
        var runner = b.Object("runner", -1.6f, 0.6f);
        LevelProps.Picture(b, "sleeping", 0, 0, ArtCatalog.Current, new(1.5f, 1.5f), "😴💤", Color.Hex("#6b7a99ff"), 2, runner);
        LevelProps.Picture(b, "running", 0, 0, ArtCatalog.Current, new(1.5f, 1.5f), "🏃", Color.Hex("#2fbf4fff"), 2, runner, active: false);
        var anim = FlagAnimators.Swap(b, runner, "chay", "sleeping", "running");

        var script = b.Add(new ruleq1(), lv.Canvas, r => { QSceneKit.Wire(r, lv.Outcomes); r.anim = anim; });
        Ui.Button(b, "dungne", lv.Canvas, -250, -420, 420, 170, "level87.go", script.dungne);
        Ui.Button(b, "saine", lv.Canvas, 250, -420, 420, 170, "level87.whistle", script.saine);
    }
}
