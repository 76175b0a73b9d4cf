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
        var lv = LevelKit.Level(b, PartKind.Easy, 33, "The monster wants 9 doughnuts. Feed it!");
        var mouth = lv.Monster(b, new(0, 1.7f), "👹", Color.Hex("#7a4fd080"), MouthAt);
        for (int i = 0; i < 9; i++)
            LevelatKit.Piece(b, i == 0 ? "banhran" : "banhran" + i, DoughnutAt(i), new(0.8f, 0.8f), label: "🍩",
                tag: "banhran", art: LevelatArt.Disc, color: Color.Hex("#ffffff20"), place: mouth);
        LevelProps.Picture(b, "hook", HookAt.X, HookAt.Y, LevelatArt.Box, new(0.5f, 0.5f), label: "🪝",
            color: LevelatArt.Unseen);
        var hook = LevelProps.Picture(b, "hookPlace", HookAt.X, HookAt.Y, LevelatArt.Box, new(0.1f, 0.1f),
            color: LevelatArt.Unseen);
        // The covered doughnut waits on a wall shelf.
        WallShelf.Hang(b, "shelf", CoverAt.Y - 0.36f, 1.6f, CoverAt.X, sorting: 0);
        // Drawn over the ninth doughnut, so a press there lifts the cover first.
        LevelatKit.Piece(b, "cover", CoverAt, new(1.1f, 1.1f), label: "🛎️", art: LevelatArt.Disc,
            color: Color.Hex("#c0c6d0ff"), place: hook, sorting: 8);
    }
}
