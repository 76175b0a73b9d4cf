using Game.Levels.Easy.Counting;
using static Game.Levels.Easy.Counting.CountingKit;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Easy 115: a round pizza in 8 equal slices; how many straight cuts made them? The slices tempt 8, but every cut
/// runs right across through the middle and makes two of them: the four lines on the pizza (the check for four).
/// </summary>
[LevelScene("easy115")]
public static class Easy115
{
    const float Radius = 1.55f;
    static readonly Vector2 Centre = new(0, 0.9f);

    public static void Build(SceneBuilder b)
    {
        var (s, row) = Picture(b, 115, "A round pizza is cut into 8 equal slices. How many straight cuts did that take?");
        LevelProps.Picture(b, "crust", Centre.X, Centre.Y, RiddleArt31.Disc, new(2 * Radius + 0.3f, 2 * Radius + 0.3f), color: Color.Hex("#b9772eff"));
        LevelProps.Picture(b, "pizza", Centre.X, Centre.Y, RiddleArt31.Disc, new(2 * Radius, 2 * Radius), color: Color.Hex("#f4c542ff"), sorting: 1);
        for (int i = 0; i < 8; i++)
        {
            // One topping in the middle of each slice, so the eight slices read at a glance.
            float a = (i + 0.5f) * MathF.PI / 4;
            var at = Centre + 0.95f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            LevelProps.Picture(b, "topping" + (i + 1), at.X, at.Y, RiddleArt31.Disc, new(0.32f, 0.32f), color: Color.Hex("#c0392bff"), sorting: 2);
        }
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 4;
            var d = Radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            InkLines.Line(b, "cut" + (i + 1), [new(Centre - d, 0), new(Centre + d, 0)], Color.Hex("#5a3a1aff"), 0.05f, sorting: 3,
                worldSpace: true);
        }

        var kt = Check(b, s.Canvas, "Kt2");
        var script = Wire<DembanhV4>(b, s, row, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt2);
    }
}
