using Game.Art.Props;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// A football and a tennis ball wait under a basketball hoop that takes basketballs only (any other ball breaks its
/// net, and the level starts again). The basketball is in the box; lift the box onto the shelf.
/// </summary>
[LevelScene("easy37")]
public static class Easy37
{
    public static readonly Vector2 HoopAt = new(0, 1.8f), BoxAt = new(1.6f, -2.6f), ShelfAt = new(-1.7f, -0.2f);
    /// <summary>The yard wall's foot, a little behind the balls and the box on the ground, and its centre: it runs
    /// from the screen's left edge to past the hoop, leaving the box's side open.</summary>
    const float WallFoot = -2.5f, WallX = -0.85f;
    public static readonly Vector2 FootballAt = new(-1.6f, -2.6f), TennisAt = new(0, -2.6f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 37, "Shoot a basket! This hoop only takes basketballs.");
        var stickdo = lv.Mark(b, "stickdo");
        // The hoop is fixed to the yard wall: its backboard bolted over the rim, the rim and net on the hoop's zone.
        StandingProps.Stand(b, "wall", EasyScenePropArt.YardWall, WallX, WallFoot, sorting: -2);
        LevelProps.Picture(b, "backboard", HoopAt.X, HoopAt.Y + 0.35f, EasyScenePropArt.Backboard,
            StandingProps.SizeOf(EasyScenePropArt.Backboard), sorting: 1);
        var hoop = LevelProps.Zone(b, "hoop", HoopAt.X, HoopAt.Y, LevelatArt.Box, new(1f, 1f), label: null,
            color: LevelatArt.Unseen, sorting: 2);
        LevelProps.Picture(b, "rim", 0, 0.05f, EasyScenePropArt.Rim, StandingProps.SizeOf(EasyScenePropArt.Rim), sorting: 4, parent: hoop);
        var net = LevelProps.Picture(b, "net", 0, -0.4f, EasyScenePropArt.Net, StandingProps.SizeOf(EasyScenePropArt.Net),
            sorting: 3, parent: hoop);
        var basketball = LevelatKit.Piece(b, "daroi", BoxAt, new(0.7f, 0.7f), label: "🏀", tag: "quabongcuoi",
            art: LevelatArt.Disc);
        LevelatKit.Piece(b, "quabong", FootballAt, new(0.7f, 0.7f), label: "⚽", tag: "quabong", art: LevelatArt.Disc);
        LevelatKit.Piece(b, "quabong1", TennisAt, new(0.5f, 0.5f), label: "🎾", tag: "quabong", art: LevelatArt.Disc);
        lv.Goal(b, hoop, basketball);
        b.Add(new KESTER1(), hoop, s => { s.stickdo = stickdo; s.daroi = net; });
        // A shelf on the wall, its board's top where the box's bottom lies once it is on the shelf.
        WallShelf.Hang(b, "shelf", ShelfAt.Y - 0.5f, StandingProps.SizeOf(PropArt.Shelf, 0.512f).X, ShelfAt.X, sorting: 0);
        var shelf = LevelProps.Picture(b, "shelfPlace", ShelfAt.X, ShelfAt.Y, LevelatArt.Box, new(0.1f, 0.1f),
            color: LevelatArt.Unseen);
        // Drawn over the basketball, so a press there takes the box.
        LevelatKit.Piece(b, "box", BoxAt, new(1f, 1f), label: "📦", color: Color.Hex("#b07a3aff"), place: shelf,
            sorting: 8);
    }
}
