using Game.Art.Props;
namespace Game.Levels.Hard;

/// <summary>
/// "level87": start the race. GO is the obvious answer, but the runner is asleep, and the whistle does not wake
/// him; a shake of the phone does (he starts running), and only then GO wins.
/// </summary>
[LevelScene("level87")]
public static class Level87
{
    public const float TrackY = -0.4f, RunnerY = -0.05f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 87, "Start the race! But the runner is still fast asleep...");
        // The track lies on the field; the runner (a picture only) stands on it.
        StandingProps.Ground(b, "field", -0.2f);
        LevelProps.Picture(b, "track", 0, TrackY, LateRiddlePropArt.Track, new(5.625f, 0.625f));
        LevelProps.Picture(b, "startLine", -1.6f, TrackY, ArtCatalog.Card, new(0.12f, 0.48f), color: Color.White, sorting: 1);
        // Low enough that his shadow falls in the track's near lane, between its edge and its white line.
        var runner = b.Object("runner", -1.6f, RunnerY);
        var anim = QLooks.Swap(b, runner, ruleq1.RunFlag, sorting: 2,
            new("sleeping", ArtCatalog.Current, new(1.5f, 1.5f), "😴💤", "#6b7a99ff"),
            new("running", ArtCatalog.Current, new(1.5f, 1.5f), "🏃", "#2fbf4fff"));

        var script = lv.Script<ruleq1>(b, setup: r => r.anim = anim);
        Ui.Button(b, "dungne", lv.Canvas, -250, -420, 420, 170, "level87.go", script.dungne);
        Ui.Button(b, "saine", lv.Canvas, 250, -420, 420, 170, "level87.whistle", script.saine);
    }
}
