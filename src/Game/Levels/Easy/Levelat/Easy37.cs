using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// A football and a tennis ball wait under a basketball hoop that takes basketballs only (any other ball breaks its
/// net, and the level starts again). The basketball is in the box; lift the box onto the shelf.
/// </summary>
[LevelScene("easy37")]
public static class Easy37
{
    public static readonly Vector2 HoopAt = new(0, 1.8f), BoxAt = new(1.6f, -2.6f), ShelfAt = new(-1.7f, -0.2f);
    public static readonly Vector2 FootballAt = new(-1.6f, -2.6f), TennisAt = new(0, -2.6f);

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 37, "Shoot a basket! This hoop only takes basketballs.");
        var stickdo = f.Mark(b, "stickdo");
        var hoop = LevelatScene.Zone(b, "hoop", HoopAt, new(1f, 1f), "⭕", sorting: 2);
        var net = LevelatScene.Picture(b, "net", new(0, -0.55f), new(0.6f, 0.4f), "🕸️", sorting: 3, parent: hoop);
        var basketball = LevelatScene.Piece(b, "daroi", BoxAt, new(0.7f, 0.7f), "🏀", "quabongcuoi", LevelatArt.Disc);
        LevelatScene.Piece(b, "quabong", FootballAt, new(0.7f, 0.7f), "⚽", "quabong", LevelatArt.Disc);
        LevelatScene.Piece(b, "quabong1", TennisAt, new(0.5f, 0.5f), "🎾", "quabong", LevelatArt.Disc);
        f.Goal(b, hoop, basketball);
        b.Add(new KESTER1(), hoop, s => { s.stickdo = stickdo; s.daroi = net; });
        LevelatScene.Picture(b, "shelf", ShelfAt - new Vector2(0, 0.55f), new(1.4f, 0.12f), null, LevelatArt.Bar, "#8a5a2bff");
        var shelf = LevelatScene.Picture(b, "shelfPlace", ShelfAt, new(0.1f, 0.1f), null);
        // Drawn over the basketball, so a press there takes the box.
        LevelatScene.Piece(b, "box", BoxAt, new(1f, 1f), "📦", null, LevelatArt.Box, "#b07a3aff", shelf, sorting: 8);
    }
}
