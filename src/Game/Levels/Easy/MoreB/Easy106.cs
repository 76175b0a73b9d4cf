using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 106: how many stars are in the picture? Eight shine in the night sky; the lens over the sea shows five
/// starfish on the sea bed, stars too: 13.
/// </summary>
[LevelScene("easy106")]
public static class Easy106
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 106, "How many stars are in the picture?");
        Ui.Image(b, "sky", s.Canvas, 0, 230, 960, 440, CountingArt.Night);
        Glyphs(b, s.Canvas, "star", "⭐", 90,
            [new(-400, 380), new(-250, 300), new(-100, 400), new(60, 300), new(200, 390), new(380, 320), new(-330, 130), new(300, 120)]);
        // The night sky is a picture in its wooden frame, hung over the sea's edge; the frame only covers the border.
        Ui.Image(b, "skyFrame", s.Canvas, 0, 230, 1040, 520, FixturePropArt.PictureFrame);
        Ui.Image(b, "sea", s.Canvas, 0, -200, 960, 400, PropArt.Sea);
        // Orange specks on the sea bed, too small to make out until the lens shows them.
        Glyphs(b, s.Canvas, "speck", "⭐", 20, Row(5, -200, -350, 100), color: Color.Hex("#f08a3aff"));

        // The lens grows up from where its bottom lay, clear of the counter below.
        var (lens, zoom) = Toggle(b, "magnifier", s.Canvas, 400, -340, 220, 220, ArtCatalog.Stand, "zoom", CountingArt.Photo, glyph: "🔍",
            at: new(0, -60, 900, 560));
        Ui.Image(b, "seaBed", zoom, 0, 0, 860, 520, CountingArt.Sky, color: Color.Hex("#4f8fc8ff"));
        Glyphs(b, zoom, "starfish", "⭐", 110, Row(5, -340, -100, 170), color: Color.Hex("#f08a3aff"));

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DembanhV2>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(lens); });
        Bind(kt, script.Kt);
    }
}
