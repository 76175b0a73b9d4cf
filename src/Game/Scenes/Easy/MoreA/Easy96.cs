using Engine.Scenes;
using Game.Levels.Further.Counting;
using Game.Scenes.Easy.Counting;
using Game.Scenes.Kit;
using static Game.Scenes.Easy.Counting.CountingKit;

namespace Game.Scenes.Easy.MoreA;

/// <summary>
/// Easy 96: a square room with a cat in each corner, and each cat sees 3 cats. Adding them up gives 16; the
/// three each one sees are the other corners: 4 (the check for four).
/// </summary>
[LevelScene("easy96")]
public static class Easy96
{
    public static void Build(SceneBuilder b)
    {
        var s = Picture(b, 96, "A square room has a cat in each corner, and every cat sees 3 cats. How many cats are in the room?");
        Ui.Image(b, "room", s.Canvas, 0, 120, 700, 700, CountingArt.Box);
        Glyphs(b, s.Canvas, "cat", "🐈", 120, [new(-270, 390), new(270, 390), new(-270, -150), new(270, -150)]);
        Glyphs(b, s.Canvas, "eyes", "👀", 90, [new(0, 120)]);

        var kt = Check(b, s.Canvas, "Kt2");
        var script = Wire<DembanhV4>(b, s, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt2);
    }
}
