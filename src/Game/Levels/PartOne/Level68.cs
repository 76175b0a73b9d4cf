namespace Game.Levels.PartOne;

/// <summary>
/// Level 68: tap the three birds among fifteen tiles. Most of the tiles fly (a bat, a bee, a plane...) and none
/// of them is a bird; the birds are the three that hardly fly or not at all: penguin, chicken and turkey. Each tile
/// goes once tapped, so it cannot count twice.
/// </summary>
[LevelScene("level68")]
public static class Level68
{
    /// <summary>The glyph of tile N at index N − 1: the first three are the birds.</summary>
    public static readonly string[] Glyphs = ["🐧", "🐔", "🦃", "🦇", "🦋", "🐝", "✈️", "🪁", "🎈", "🐞", "🚁", "🪰", "🦟", "🛸", "🐉"];

    /// <summary>Where tile N stands, as the grid cell it takes (row-major, three to a row), so the birds are scattered.</summary>
    public static readonly int[] Cell = [7, 12, 2, 0, 1, 3, 4, 5, 6, 8, 9, 10, 11, 13, 14];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 68, "Tap the three birds.");
        var script = lv.Script<rule68a>(b, setup: r =>
        {
            r.Atouch = Game.Audio.GameClips.Click;
        });
        var taps = script.Entries;
        for (int n = 0; n < rule68a.Tiles; n++)
        {
            float x = -330 + 330 * (Cell[n] % 3), y = 400 - 270 * (Cell[n] / 3);
            script.dim[n] = Ui.Button(b, "tich" + (n + 1), lv.Canvas, x, y, 290, 230, textId: null, press: taps[n], plainLabel: Glyphs[n]);
        }
    }
}
