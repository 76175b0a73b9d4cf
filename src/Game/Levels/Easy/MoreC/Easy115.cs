using Game.Scenes;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Levels.Easy.Counting;
using Game.Scenes.Kit;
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
        LevelProps.Picture(b, "crust", Centre.X, Centre.Y, RiddleArt31.Disc, new(2 * Radius + 0.3f, 2 * Radius + 0.3f), null, Color.Hex("#b9772eff"));
        LevelProps.Picture(b, "pizza", Centre.X, Centre.Y, RiddleArt31.Disc, new(2 * Radius, 2 * Radius), null, Color.Hex("#f4c542ff"), 1);
        for (int i = 0; i < 8; i++)
        {
            // One topping in the middle of each slice, so the eight slices read at a glance.
            float a = (i + 0.5f) * MathF.PI / 4;
            var at = Centre + 0.95f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            LevelProps.Picture(b, "topping" + (i + 1), at.X, at.Y, RiddleArt31.Disc, new(0.32f, 0.32f), null, Color.Hex("#c0392bff"), 2);
        }
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 4;
            var d = Radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var cut = b.Object("cut" + (i + 1));
            b.Add(new LineRenderer(), cut, l =>
            {
                l.SetPosition(0, new Vector3(Centre - d, 0));
                l.SetPosition(1, new Vector3(Centre + d, 0));
                l.StartWidth = l.EndWidth = 0.05f;
                l.Color = Color.Hex("#5a3a1aff");
                l.SortingOrder = 3;
            });
        }

        var kt = Check(b, s.Canvas, "Kt2");
        var script = Wire<DembanhV4>(b, s, row, x => x.T3 = Ui.ButtonOf(kt));
        Bind(kt, script.Kt2);
    }
}
