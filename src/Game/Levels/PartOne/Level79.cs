using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 79: make the sun smaller than the coin, then press Done. The sun is huge, which tempts "Impossible";
/// squeezed with two fingers below 0.36 × it is drawn smaller than the coin beside it, and Done counts.
/// </summary>
[LevelScene("level79")]
public static class Level79
{
    /// <summary>The sun's drawn width at scale 1; at the winning scale it is just under the coin's width.</summary>
    public const float SunSize = 2.2f, CoinSize = 0.8f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 79,
            "Make the sun smaller than the coin, then press Done.");
        var sun = LevelProps.Picture(b, "sun", 0, 0.8f, RiddleArt31.Disc, new(SunSize, SunSize), label: "☀️", color: Color.Hex("#ffd23fff"), sorting: 2);
        LevelProps.Picture(b, "coin", 1.7f, -1.7f, RiddleArt31.Disc, new(CoinSize, CoinSize), label: "🪙", color: Color.Hex("#d9a441ff"), sorting: 2);
        var script = lv.Script<rule79a>(b, sun);
        Ui.Button(b, "choosefail", lv.Canvas, -250, -720, 400, 160, "level79.impossible", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 250, -720, 400, 160, "level79.done", script.chooseright);
    }
}
