using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The monster wants nine doughnuts, and only eight lie on the table; the ninth waits under the cover, which can be
/// lifted off onto its hook.
/// </summary>
[LevelScene("easy33")]
public static class Easy33
{
    public static readonly Vector2 MouthAt = new(0, 1.1f), CoverAt = new(-1.8f, -0.4f), HookAt = new(1.8f, -0.4f);

    public static Vector2 DoughnutAt(int i) => i < 8 ? new(-2.1f + 1.4f * (i % 4), -2.2f - (i / 4)) : CoverAt;

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 33, "The monster wants 9 doughnuts. Feed it!");
        var mouth = f.Monster(b, new(0, 1.7f), "👹", "#7a4fd080", MouthAt);
        for (int i = 0; i < 9; i++)
            LevelatScene.Piece(b, i == 0 ? "banhran" : "banhran" + i, DoughnutAt(i), new(0.8f, 0.8f), "🍩", "banhran",
                LevelatArt.Disc, "#ffffff20", mouth);
        LevelatScene.Picture(b, "hook", HookAt, new(0.5f, 0.5f), "🪝");
        var hook = LevelatScene.Picture(b, "hookPlace", HookAt, new(0.1f, 0.1f), null);
        // Drawn over the ninth doughnut, so a press there lifts the cover first.
        LevelatScene.Piece(b, "cover", CoverAt, new(1.1f, 1.1f), "🛎️", null, LevelatArt.Disc, "#c0c6d0ff", hook, sorting: 8);
    }
}
