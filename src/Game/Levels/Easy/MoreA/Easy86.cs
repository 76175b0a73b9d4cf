using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 86: how many balls are in the playroom? Eight lie on the shelf and the rug; the toy box, opened with a
/// tap, holds three more: 11.
/// </summary>
[LevelScene("easy86")]
public static class Easy86
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 86, "How many balls are in the playroom?");
        Ui.Image(b, "shelf", s.Canvas, -170, 222, 640, 139, PropArt.Shelf);
        Glyphs(b, s.Canvas, "ball", "⚽", 110, Row(3, -340, 330, 170));
        Glyphs(b, s.Canvas, "ballOnRug", "🏀", 110, Row(5, -440, -180, 135));

        // The toy box is a drawn chest at the foot of the box's press area (its child, so the opened chest covers
        // it); opened, it shows what is inside.
        var (toyBox, inside) = Toggle(b, "toyBox", s.Canvas, 360, 70, 300, 360, ArtCatalog.Stand, "toyBoxInside", PropArt.ChestOpen,
            at: new(360, -6, 300, 208));
        Ui.Image(b, "toyChest", toyBox, 0, -76, 300, 208, PropArt.Chest);
        Glyphs(b, inside, "ballInBox", "🎾", 100, [new(0, 110), new(-80, -40), new(80, -40)]);

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DemBanh>(b, s, row, x => { x.T3 = Ui.ButtonOf(kt); x.T4 = Ui.ButtonOf(toyBox); });
        Bind(kt, script.Kt);
    }
}
