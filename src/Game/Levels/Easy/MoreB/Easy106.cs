using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 106: how many stars are in the picture? Eight shine in the night sky over the sea; the lens on the sand
/// shows five starfish on the sea bed, stars too: 13.
/// </summary>
[LevelScene("easy106")]
public static class Easy106
{
    /// <summary>The waterline, and the top of the sandy bed the lens stands in, in world units.</summary>
    const float Waterline = 0, BedTop = Waterline - 490f / 192 * (EasyScenePropArt.NightSeaBed - EasyScenePropArt.NightSeaWaterline);

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 106, "How many stars are in the picture?");
        // One seaside at night, edge to edge: the sky down to the waterline, the sea with its sandy bed below it.
        // The sky covers the backdrop's own faint stars and moon, so only the eight shine.
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, Waterline, Color.Hex("#101a3cff"));
        PlaceBands.Band(b, "water", Waterline, BedTop, Color.Hex("#1f4f78ff"));
        PlaceBands.Band(b, "bed", BedTop, -9f, Color.Hex("#6b5638ff"));
        Ui.Image(b, "moon", s.Canvas, 150, 190, 180, 180, CountingArt.Blank, label: "🌙");
        Glyphs(b, s.Canvas, "star", "⭐", 90,
            [new(-400, 380), new(-250, 300), new(-100, 400), new(60, 300), new(200, 390), new(380, 320), new(-330, 130), new(300, 120)]);
        var sea = StandingProps.SizeOf(EasyScenePropArt.NightSea) * LevelFrame.PerUnit;
        Ui.Image(b, "sea", s.Canvas, 0, LevelFrame.Cv(Waterline) + sea.Y * (EasyScenePropArt.NightSeaWaterline - 0.5f), sea.X, sea.Y,
            EasyScenePropArt.NightSea);
        // Orange specks on the sand of the sea bed, too small to make out until the lens shows them.
        Glyphs(b, s.Canvas, "speck", "⭐", 20, Row(5, -200, LevelFrame.Cv(BedTop) - 40, 100), color: Color.Hex("#f08a3aff"));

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
