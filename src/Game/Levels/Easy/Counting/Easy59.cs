using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 59: how many birds are in the tree when night falls? In the 32 s of watching seven birds land, but three
/// fly off again: 4.
/// </summary>
[LevelScene("easy59")]
public static class Easy59
{
    /// <summary>Each bird's perch, landing time and, for those that do not stay, leaving time.</summary>
    public static readonly (Vector2 perch, float lands, float? leaves)[] Birds =
    [
        (new(-0.8f, 1.4f), 1f, 19f),
        (new(0.7f, 1.6f), 4f, 13f),
        (new(-0.3f, 2.1f), 7f, null),
        (new(0.9f, 0.9f), 10f, null),
        (new(-1.0f, 0.7f), 16f, 25f),
        (new(0.2f, 1.2f), 22f, null),
        (new(0.5f, 2.3f), 27f, null),
    ];

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Watching(b, 59, "Watch the tree. How many birds are in it when night falls?");
        var day = b.Object("TT1");
        LevelProps.Picture(b, "sky", 0, 1.0f, StagePropArt.Knoll, new(5.6f, 3.6f), parent: day);
        LevelProps.Picture(b, "tree", 0, 1.0f, CountingArt.Blank, new(3.6f, 3.6f), label: "🌳", sorting: 1, parent: day);
        Show(b, day, theodoiV2.PhaseSeconds,
            Birds.Select((x, i) => Pass.Visit(Suffix("bird", i), "🐦", x.perch, x.lands, x.leaves, fromLeft: i % 2 == 0)));
        var night = Ui.Image(b, "TT2", s.Canvas, 0, 190, 1000, 700, CountingArt.Night, active: false);
        Ui.Text(b, "question", night, 0, -150, 900, 300, "easy59.after", fallback: "Night has fallen. How many birds are sleeping in the tree?", size: 56);

        var kt = Check(b, s.Canvas, "kt");
        var script = Wire<theodoiV2>(b, s, row, x => { x.TT1 = day; x.TT2 = night; x.T3 = Ui.ButtonOf(kt); });
        Bind(kt, script.kt);
    }
}
