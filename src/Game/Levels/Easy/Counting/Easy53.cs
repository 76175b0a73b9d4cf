using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 53: how many cupcakes did Mum bake? Ten show, but five of them are the reflections in the mirror behind
/// the table: 5.
/// </summary>
[LevelScene("easy53")]
public static class Easy53
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 53, "How many cupcakes did Mum bake?");
        Ui.Image(b, "mirror", s.Canvas, 0, 210, 760, 330, StagePropArt.Mirror);
        // The reflections: the same five, mirrored left to right and a little paler.
        Glyphs(b, s.Canvas, "reflection", "🧁", 110, Row(5, 280, 190, -140), color: Color.Hex("#ffffffa0"));
        Ui.Image(b, "table", s.Canvas, 0, -120, 860, 50, StagePropArt.Plank);
        Glyphs(b, s.Canvas, "cupcake", "🧁", 120, Row(5, -280, -40, 140));

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<dembanhv3>(b, s, row, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt);
    }
}
