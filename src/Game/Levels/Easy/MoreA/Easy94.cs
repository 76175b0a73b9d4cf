using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 94: the bus leaves with everyone on it, then 3 and 1 more get on. Five passengers plus four make the
/// obvious 9; the driver is on the bus too: 10 (the check for ten).
/// </summary>
[LevelScene("easy94")]
public static class Easy94
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 94, "3 people get on the bus here, 1 more at the next stop. How many are on it now?");
        // The drawn bus brings its own wheels; the road's lane lies under them, clear of the counter below.
        Ui.Image(b, "road", s.Canvas, 0, -117, 1080, 250, PropArt.Road);
        Ui.Image(b, "bus", s.Canvas, 0, 160, 900, 400, PropArt.Bus);
        // The driver at the windscreen, the passengers along the windows.
        Glyphs(b, s.Canvas, "driver", "🧑‍✈️", 130, [new(390, 225)]);
        Glyphs(b, s.Canvas, "passenger", "🧑", 110, Row(5, -345, 225, 124));

        var kt = Check(b, s.Canvas, "Kt1");
        var script = Wire<DemBanhV5>(b, s, row, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt1);
    }
}
