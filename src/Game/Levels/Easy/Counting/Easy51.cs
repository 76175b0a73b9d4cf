using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 51: how many cakes are in the kitchen? Eight stand on the shelf and the table; the fridge, opened with a
/// tap, holds three more: 11.
/// </summary>
[LevelScene("easy51")]
public static class Easy51
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 51, "How many cakes are in the kitchen?");
        Ui.Image(b, "shelf", s.Canvas, -170, 230, 640, 40, StagePropArt.Plank);
        Glyphs(b, s.Canvas, "cake", "🎂", 120, Row(4, -380, 310, 140));
        Ui.Image(b, "table", s.Canvas, -170, -170, 640, 50, StagePropArt.Plank);
        Glyphs(b, s.Canvas, "cakeOnTable", "🍰", 120, Row(4, -380, -90, 140));

        var (fridge, inside) = Toggle(b, "fridge", s.Canvas, 360, 60, 280, 560, StagePropArt.Fridge, "fridgeInside", StagePropArt.FridgeOpen);
        Glyphs(b, inside, "cakeInFridge", "🧁", 110, [new(0, 170), new(0, 0), new(0, -170)]);

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DemBanh>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(fridge); });
        Bind(kt, script.Kt);
    }
}
