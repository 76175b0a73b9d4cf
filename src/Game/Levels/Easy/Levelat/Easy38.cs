using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The mouse waits in its hole for the cheese, and the cat is lying on the cheese. Move the cat onto its cushion
/// (not into the hole: the mouse flees and the level starts again), then bring the cheese home.
/// </summary>
[LevelScene("easy38")]
public static class Easy38
{
    public static readonly Vector2 HoleAt = new(-1.9f, 0.4f), CatAt = new(0.8f, -2.4f), CheeseAt = new(1.25f, -2.6f),
        CushionAt = new(1.7f, 1.6f);

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 38, "The mouse is hungry. Bring the cheese to its hole!");
        var cross = f.Mark(b, "cross");
        var hole = LevelatScene.Zone(b, "hole", HoleAt, new(0.9f, 0.9f), "🐭", art: LevelatArt.Disc, color: "#1b1b1bff", sorting: 2);
        f.Catcher(b, hole, cross);
        var cushion = LevelatScene.Picture(b, "cushion", CushionAt, new(1.3f, 0.6f), null, LevelatArt.Box, "#c44d7aff", 1);
        LevelatScene.Piece(b, "cheese", CheeseAt, new(0.7f, 0.7f), "🧀", "kester", LevelatArt.Disc, "#00000000", hole);
        // The cat lies over most of the cheese; only the cheese's right edge peeks out from under it.
        LevelatScene.Piece(b, "cat", CatAt, new(1.2f, 1.2f), "🐈", "xoamekkobot", LevelatArt.Disc, "#00000000", cushion, sorting: 8);
    }
}
