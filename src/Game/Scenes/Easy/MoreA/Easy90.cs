using Engine.Scenes;
using Game.Levels.Further.Counting;
using Game.Scenes.Kit;
using static Game.Scenes.Easy.Counting.CountingKit;

namespace Game.Scenes.Easy.MoreA;

/// <summary>
/// Easy 90: how many faces does this dice have? Three face the player; the other three face away: 6 (the check
/// for six).
/// </summary>
[LevelScene("easy90")]
public static class Easy90
{
    public static void Build(SceneBuilder b)
    {
        var s = Picture(b, 90, "How many faces does this dice have? Set the counter and press Check.");
        Glyphs(b, s.Canvas, "dice", "🎲", 520, [new(0, 120)]);

        var kt = Check(b, s.Canvas, "Kt");
        var script = Wire<DembanhV4>(b, s, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt);
    }
}
