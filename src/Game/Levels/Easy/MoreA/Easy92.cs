using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 92: how many rolls are in a bag of a baker's dozen? A dozen comes to mind, but a baker's dozen is one
/// more; peeking into the bag shows them: 13.
/// </summary>
[LevelScene("easy92")]
public static class Easy92
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 92, "Every bag holds a baker's dozen of rolls. How many is that?");
        // The table's top brought up the wall to the bags' feet, its back edge over the wall's rail; the baker
        // stands behind it.
        PlaceBands.Band(b, "tableTop", -0.08f, -1.1f, Color.Hex("#5c3f28ff"));
        Glyphs(b, s.Canvas, "baker", "👨‍🍳", 220, [new(-330, 70)]);
        var (bag, inside) = Toggle(b, "bag", s.Canvas, 120, 120, 560, 520, ArtCatalog.Stand, "bagInside", CountingArt.Under, glyph: "🛍");
        Glyphs(b, inside, "roll", "🥐", 100, Row(7, -240, 80, 80));
        Glyphs(b, inside, "rollBelow", "🥐", 100, Row(6, -200, -80, 80));

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DembanhV2>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(bag); });
        Bind(kt, script.Kt);
    }
}
