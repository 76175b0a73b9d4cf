using Game.Art.Props;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// Easy 52: how many ants came to the picnic? Eight big ones walk on the blanket; the magnifier shows five tiny
/// ones on the cake: 13.
/// </summary>
[LevelScene("easy52")]
public static class Easy52
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 52, "How many ants came to the picnic?");
        Ui.Image(b, "blanket", s.Canvas, 0, 40, 940, 640, StagePropArt.Blanket);
        Glyphs(b, s.Canvas, "ant", "🐜", 90,
            [new(-380, 290), new(-200, 310), new(240, 300), new(390, 220), new(-400, -180), new(-220, -230), new(230, -220), new(380, -150)]);
        Ui.Image(b, "cake", s.Canvas, 0, 40, 300, 300, CountingArt.Blank, label: "🎂");
        // Specks too small to make out: only the magnifier shows they are ants.
        Glyphs(b, s.Canvas, "speck", "🐜", 18, [new(-60, 90), new(-20, 120), new(30, 80), new(70, 110), new(10, 40)], color: Color.Hex("#222222ff"));

        // The lens sits beside the blanket, so the open view never covers it.
        var (lens, zoom) = Toggle(b, "magnifier", s.Canvas, 400, -380, 230, 180, CountingArt.Glass, "zoom", CountingArt.Photo, glyph: "🔍",
            at: new(0, 40, 900, 600));
        Ui.Image(b, "bigCake", zoom, 0, -40, 460, 460, CountingArt.Blank, label: "🎂");
        Glyphs(b, zoom, "tinyAnt", "🐜", 90, [new(-260, 170), new(-90, 220), new(90, 160), new(250, 210), new(0, 60)]);

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DembanhV2>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(lens); });
        Bind(kt, script.Kt);
    }
}
