using Game.Art.Props;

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
    const float HoleSize = 0.9f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 38, "The mouse is hungry. Bring the cheese to its hole!");
        var cross = lv.Mark(b, "cross");
        // The mouse peeks out of its hole in the wall.
        var hole = LevelProps.Zone(b, "hole", HoleAt.X, HoleAt.Y, StagePropArt.MouseHole, new(HoleSize, HoleSize), label: "🐭",
            color: Color.White, sorting: 2);
        lv.Catcher(b, hole, cross);
        // The floor comes up to the hole's sill, so the hole opens at the foot of the wall; the cat and the cheese lie
        // further out on the floor. The sill is 166 of the hole's drawing's 172 from its top.
        RaisedFloor.Raise(b, HoleAt.Y - HoleSize * (0.5f - 6f / 172));
        var cushion = LevelProps.Picture(b, "cushion", CushionAt.X, CushionAt.Y, StagePropArt.Cushion, new(1.3f, 0.6f),
            sorting: 1);
        // The cat's cushion lies on a high shelf, out of the mouse's way.
        WallShelf.Hang(b, "shelf", CushionAt.Y - 0.27f, 1.8f, CushionAt.X, sorting: 0);
        LevelatKit.Piece(b, "cheese", CheeseAt, new(0.7f, 0.7f), label: "🧀", tag: "kester", art: LevelatArt.Disc,
            place: hole);
        // The cat lies over most of the cheese; only the cheese's right edge peeks out from under it.
        LevelatKit.Piece(b, "cat", CatAt, new(1.2f, 1.2f), label: "🐈", tag: "xoamekkobot", art: LevelatArt.Disc,
            place: cushion, sorting: 8);
    }
}
