using Game.Art.Props;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Three plates, one doughnut on each, a bagel and a swim ring beside them, and a monster that wants nine doughnuts.
/// Each plate holds a pile of three doughnuts seen from above; the bagel and the ring are not doughnuts at all.
/// </summary>
[LevelScene("easy39")]
public static class Easy39
{
    public static readonly Vector2 MouthAt = new(0, -2.6f);
    public static readonly Vector2[] Plates = [new(-1.8f, 1.2f), new(0, 1.6f), new(1.8f, 1.2f)];
    public static readonly Vector2 BagelAt = new(-1.6f, -0.3f), RingAt = new(1.6f, -0.3f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 39, "Feed the monster 9 doughnuts. Only real doughnuts count!");
        var mouth = lv.Monster(b, new(0, -3.1f), "👾", Color.Hex("#3f9f6f80"), MouthAt);
        for (int p = 0; p < Plates.Length; p++)
        {
            LevelProps.Picture(b, p == 0 ? "plate" : "plate" + p, Plates[p].X, Plates[p].Y, PropArt.Plate,
                new(1.2f, 1.2f), sorting: 1);
            // A pile: the same spot three times, the top one drawn highest, so each press takes the top doughnut.
            for (int k = 0; k < 3; k++)
            {
                int i = p * 3 + k;
                LevelatKit.Piece(b, i == 0 ? "banhran" : "banhran" + i, Plates[p], new(0.8f, 0.8f), label: "🍩",
                    tag: "banhran", art: LevelatArt.Disc, color: Color.Hex("#ffffff20"), place: mouth, sorting: 7 - k);
            }
        }
        // Every plate, the bagel and the ring stand alike on wall shelves.
        foreach (var (name, at, foot) in new[] { ("shelf", Plates[0], 0.55f), ("shelf1", Plates[1], 0.55f), ("shelf2", Plates[2], 0.55f),
            ("shelf3", BagelAt, 0.3f), ("shelf4", RingAt, 0.3f) })
            WallShelf.Hang(b, name, at.Y - foot, 1.4f, at.X, sorting: 0);
        LevelatKit.Piece(b, "bagel", BagelAt, new(0.8f, 0.8f), label: "🥯", art: LevelatArt.Disc,
            color: Color.Hex("#ffffff20"), place: mouth);
        LevelatKit.Piece(b, "ring", RingAt, new(0.8f, 0.8f), label: "🛟", art: LevelatArt.Disc,
            color: Color.Hex("#ffffff20"), place: mouth);
    }
}
