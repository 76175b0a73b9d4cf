using Game.Scenes;
using System.Numerics;
using Game.Levels.Easy.Levelat;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 107: the seal wants nine fish and only seven lie on the ice; the last two swim in the sea below, dim under
/// the waves, and can be pulled out like the others.
/// </summary>
[LevelScene("easy107")]
public static class Easy107
{
    public static readonly Vector2 MouthAt = new(0, 1.1f);

    public static Vector2 FishAt(int i) => i switch
    {
        < 4 => new(-2.1f + 1.4f * i, -1.4f),
        < 7 => new(-1.4f + 1.4f * (i - 4), -2.3f),
        _ => new(-1.2f + 2.4f * (i - 7), -3.6f),
    };

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 107, "The seal wants 9 fish. Feed it!");
        LevelatScene.Picture(b, "ice", new(0, -1.85f), new(5.4f, 1.8f), null, LevelatArt.Box, "#e6f4ffff");
        var mouth = f.Monster(b, new(0, 1.7f), "🦭", "#8aa0b480", MouthAt);
        for (int i = 0; i < RUleAnBanh.Cakes; i++)
            LevelatScene.Piece(b, i == 0 ? "banhran" : "banhran" + i, FishAt(i), new(0.8f, 0.8f), "🐟", "banhran",
                LevelatArt.Disc, "#ffffff20", mouth);
        // Drawn over the two fish in the sea but without a collider, so a press there still takes the fish.
        LevelatScene.Picture(b, "waves", new(0, -3.6f), new(5.6f, 1.1f), "🌊🌊🌊🌊", LevelatArt.Box, "#2f7fd0b0", sorting: 8);
    }
}
