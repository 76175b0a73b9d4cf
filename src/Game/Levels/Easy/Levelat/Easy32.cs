namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Four sheep graze; one of them is a wolf in a sheep's fleece, its grey tail poking out. The net catches the one
/// it is dropped on: the wolf wins, a real sheep is a mistake and the level starts again.
/// </summary>
[LevelScene("easy32")]
public static class Easy32
{
    public static readonly Vector2[] Flock = [new(-1.7f, 1.0f), new(-0.55f, 1.5f), new(0.6f, 0.9f), new(1.75f, 1.4f)];
    public const int Wolf = 2;
    public static readonly Vector2 NetAt = new(0, -3f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 32, "A wolf is hiding in the flock. Catch it with the net!");
        var cross = lv.Mark(b, "cross");
        // The field rises behind the flock, so every sheep stands on the grass, the far ones higher up.
        RaisedGround.Meadow(b, 1.25f);
        for (int i = 0; i < Flock.Length; i++)
        {
            bool wolf = i == Wolf;
            var sheep = LevelProps.Zone(b, wolf ? "kester" : i == 0 ? "sheep" : "sheep" + i, Flock[i].X, Flock[i].Y,
                LevelatArt.Disc, new(0.9f,
                    0.9f), label: "🐑", color: Color.Hex("#ffffff30"), tag: wolf ? "kester" : "xoamekkobot", sorting: 2);
            if (wolf) LevelProps.Picture(b, "tail", -0.42f, -0.3f, LevelatArt.Box, new(0.3f, 0.3f), label: "🐺",
                color: LevelatArt.Unseen, sorting: 1, parent: sheep);
        }
        var net = LevelatKit.Piece(b, "net", NetAt, new(0.8f, 0.8f), label: "🥅", art: LevelatArt.Disc,
            color: Color.Hex("#ffffff20"));
        lv.Catcher(b, net, cross);
    }
}
