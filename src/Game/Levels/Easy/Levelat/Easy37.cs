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
    /// <summary>The floor the balls and the box lie on.</summary>
    const float FloorY = -2.95f;
    public static readonly Vector2 FootballAt = new(-1.6f, -2.6f), TennisAt = new(0, -2.6f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 37, "Shoot a basket! This hoop only takes basketballs.");
        var stickdo = lv.Mark(b, "stickdo");
        var hoop = LevelProps.Zone(b, "hoop", HoopAt.X, HoopAt.Y, LevelatArt.Box, new(1f, 1f), label: "⭕",
            color: LevelatArt.Unseen, sorting: 2);
        var net = LevelProps.Picture(b, "net", 0, -0.55f, LevelatArt.Box, new(0.6f, 0.4f), label: "🕸️",
            color: LevelatArt.Unseen, sorting: 3, parent: hoop);
        var basketball = LevelatKit.Piece(b, "daroi", BoxAt, new(0.7f, 0.7f), label: "🏀", tag: "quabongcuoi",
            art: LevelatArt.Disc);
        LevelatKit.Piece(b, "quabong", FootballAt, new(0.7f, 0.7f), label: "⚽", tag: "quabong", art: LevelatArt.Disc);
        LevelatKit.Piece(b, "quabong1", TennisAt, new(0.5f, 0.5f), label: "🎾", tag: "quabong", art: LevelatArt.Disc);
        lv.Goal(b, hoop, basketball);
        b.Add(new KESTER1(), hoop, s => { s.stickdo = stickdo; s.daroi = net; });
        // A wall shelf on its brackets, its board where the plank the box lands on always was.
        LevelProps.Picture(b, "shelf", ShelfAt.X, ShelfAt.Y - 0.56f, PropArt.Shelf, StandingProps.SizeOf(PropArt.Shelf, 0.512f));
        // A post from the floor up under the shelf's board (above its brackets' feet), so the shelf stands on
        // something.
        var boardUnderside = ShelfAt.Y - 0.56f - StandingProps.SizeOf(PropArt.Shelf, 0.512f).Y / 2 + 0.25f;
        StandingProps.Stand(b, "shelfPost", MorePropArt.SignPost, ShelfAt.X, FloorY,
            (boardUnderside - FloorY) / StandingProps.SizeOf(MorePropArt.SignPost).Y, sorting: -1);
        var shelf = LevelProps.Picture(b, "shelfPlace", ShelfAt.X, ShelfAt.Y, LevelatArt.Box, new(0.1f, 0.1f),
            color: LevelatArt.Unseen);
        // Drawn over the basketball, so a press there takes the box.
        LevelatKit.Piece(b, "box", BoxAt, new(1f, 1f), label: "📦", color: Color.Hex("#b07a3aff"), place: shelf,
            sorting: 8);
    }
}
