using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The hoop stands inside a ring of cacti, and any ball that touches a cactus pops. No way through for the ball;
/// but the hoop itself can be picked up and brought down to the ball.
/// </summary>
[LevelScene("easy31")]
public static class Easy31
{
    public static readonly Vector2 HoopAt = new(0, 1.3f), BallAt = new(0, -3f);
    public const float RingRadius = 1.15f;
    public const int Cacti = 8;

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 31, "Get the ball into the hoop. Careful: cacti pop balls!");
        var cross = f.Mark(b, "cross");
        var ball = LevelatScene.Piece(b, "daroi", BallAt, new(0.7f, 0.7f), "🏀", "quabongcuoi", LevelatArt.Disc);
        for (int i = 0; i < Cacti; i++)
        {
            var a = MathF.Tau * i / Cacti;
            var at = HoopAt + RingRadius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var cactus = LevelatScene.Zone(b, i == 0 ? "cactus" : "cactus" + i, at, new(0.75f, 0.75f), "🌵");
            b.Add(new NeBanh(), cactus, s => { s.cross = cross; s.daroi = ball; });
        }
        // The hoop is a piece like the ball: the riddle is to move it rather than the ball.
        var hoop = LevelatScene.Piece(b, "hoop", HoopAt, new(0.9f, 0.9f), "⭕", null, LevelatArt.Disc, "#ffffff20", sorting: 6);
        f.Goal(b, hoop, ball);
    }
}
