namespace Game.Levels.Hard;

/// <summary>
/// "level94": slide the penguin over the ice to the flag with exactly two stars. The straight road up from the
/// start runs over all three stars; the way with two goes left, up against the lone rock, across to the rock by
/// the middle star, and up from there.
/// </summary>
[LevelScene("level94")]
public static class Level94
{
    /// <summary>The board, top row first: '#' wall, '*' star, 'G' the flag, 'S' the penguin.</summary>
    public static readonly string[] Map =
    [
        "#########",
        "#...G...#",
        "#.......#",
        "#...*.#.#",
        "##......#",
        "#...*#..#",
        "#.......#",
        "#...*...#",
        "#......##",
        "#...S...#",
        "#########",
    ];

    public const float Cell = 0.6f, Speed = 4f;
    public const int Stars = 2;
    public static readonly Vector2 Center = new(0, -0.9f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 94, "Bring exactly 2 stars to the flag: no more, no fewer!",
            LevelParts.Finish | LevelParts.Fail);

        // The flag's price, beside it, so the number is read off the board as well as the caption.
        var top = Center.Y + (Map.Length - 1) / 2f * Cell;
        LevelProps.Picture(b, "price", 0, top + 0.55f, ArtCatalog.Card, new(1.6f, 0.5f), label: "🏁 = ⭐⭐",
            color: Color.Hex("#00000000"), sorting: 2);

        MazeBoard.Build(b, Map, Cell, Center, m =>
        {
            m.speed = Speed; m.score = Stars;
            m.finishManager = lv.Finish; m.failManager = lv.Fail;
            m.audiosut = lv.O.audiosut; m.Aclip = MazeClips.Slide; m.Acollect = MazeClips.Collect;
        });
    }
}
