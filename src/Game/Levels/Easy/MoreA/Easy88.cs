using Game.Art.Props;
using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 88: how many living animals are in the room? Nine animals show, but two hang on the wall as paintings and
/// two sit on the shelf as toys: 5.
/// </summary>
[LevelScene("easy88")]
public static class Easy88
{
    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 88, "How many living animals are in the room?");
        // Frames and a shelf are what tell pictures and toys from the real ones.
        foreach (var (frame, glyph, x) in new[] { ("painting", "🐴", -280f), ("painting1", "🦁", 0f) })
        {
            var p = Ui.Image(b, frame, s.Canvas, x, 420, 220, 200, CountingArt.Photo);
            Ui.Image(b, frame + "Animal", p, 0, 0, 150, 150, CountingArt.Blank, label: glyph);
        }
        Ui.Image(b, "shelf", s.Canvas, 300, 323, 300, 65, PropArt.Shelf);
        Glyphs(b, s.Canvas, "toy", "🧸", 100, [new(240, 400)]);
        Glyphs(b, s.Canvas, "toy1", "🦖", 100, [new(360, 400)]);

        // The living ones stand on the floor (its line is 384 below the canvas centre), the fish in its tank on a
        // sideboard with the hamster.
        const float floor = -384, board = floor + 260 * (1 - 16f / 432);
        Glyphs(b, s.Canvas, "cat", "🐈", 130, [new(-400, floor + 55)]);
        Glyphs(b, s.Canvas, "dog", "🐕", 150, [new(-210, floor + 65)]);
        Ui.Image(b, "sideboard", s.Canvas, 290, floor + 130, 420, 260, HomePropArt.Sideboard);
        Ui.Image(b, "bowl", s.Canvas, 190, board + 60, 170, 135, PropArt.Tank);
        Glyphs(b, s.Canvas, "fish", "🐟", 90, [new(190, board + 60)]);
        Glyphs(b, s.Canvas, "hamster", "🐹", 100, [new(400, board + 40)]);
        Glyphs(b, s.Canvas, "parrot", "🦜", 110, [new(-20, floor + 48)]);
        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<dembanhv3>(b, s, row, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt);
    }
}
