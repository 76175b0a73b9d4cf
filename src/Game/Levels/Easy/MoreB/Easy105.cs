using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 105: how many fish live in the aquarium? Eight swim in sight; the sunken chest, opened with a tap, hides
/// three more: 11.
/// </summary>
[LevelScene("easy105")]
public static class Easy105
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 105, "How many fish live in the aquarium?");
        Ui.Image(b, "water", s.Canvas, 0, 60, 960, 760, PropArt.Tank);
        Glyphs(b, s.Canvas, "fish", "🐟", 110, Row(4, -400, 330, 170));
        Glyphs(b, s.Canvas, "tropicalFish", "🐠", 110, Row(4, -330, 120, 170));
        Ui.Image(b, "sand", s.Canvas, 0, -290, 900, 60, PropArt.Sand);
        // Bubbles over the lid hint that something lives inside.
        Ui.Image(b, "bubbles", s.Canvas, 300, -40, 90, 90, CountingArt.Blank, label: "🫧");

        var (chest, open) = Toggle(b, "chest", s.Canvas, 300, -200, 260, 180, PropArt.Chest, "chestInside", CountingArt.Under,
            at: new(0, -100, 700, 300));
        Glyphs(b, open, "hiddenFish", "🐡", 110, Row(3, -200, 0, 200));

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DemBanh>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(chest); });
        Bind(kt, script.Kt);
    }
}
