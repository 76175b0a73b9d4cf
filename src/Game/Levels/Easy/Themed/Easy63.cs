using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 63: put 8 candles on the cake, set it on a table and tilt the phone without dropping it. The end tables
/// look as good as the middle one, but tilted outwards they let the cake fall; only the middle table holds it
/// either way.
/// </summary>
[LevelScene("easy63")]
public static class Easy63
{
    public static readonly Vector2[] Candles =
        [new(-2f, 2.2f), new(-0.7f, 2.5f), new(0.7f, 2.2f), new(2f, 2.5f), new(-1.9f, 0.9f), new(-0.6f, 0.6f), new(0.6f, 1f), new(1.9f, 0.6f)];
    static readonly Vector2 CakeAt = new(0, -0.7f);
    public static readonly Vector2[] Tables = [new(-1.9f, -2.3f), new(0, -2.3f), new(1.9f, -2.3f)];

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 63, "Put 8 candles on the cake, set it on a table and tilt the phone to show it off!", ThemedKit.Parts);
        var wall = ThemedKit.Backdrop(b, "nen", ThemedArt.Wall, Color.Hex("#3f3450ff"));
        ThemedKit.Pickups(b, "candle", "co", "🕯", Candles);
        // Each candle stands on a little wall shelf of its own, and so does the cake: none is marked out.
        foreach (var (c, i) in Candles.Select((c, i) => (c, i)))
            WallShelf.Hang(b, "candleShelf" + i, c.Y - 0.2f, 0.8f, c.X);
        WallShelf.Hang(b, "cakeShelf", CakeAt.Y - ThemedKit.Readable / 2 + 0.1f, 1.4f, CakeAt.X);

        var shown = new Engine.Core.SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var t = Tables[i];
            // The zone is the table's top; the table itself is drawn standing under it.
            LevelProps.Zone(b, "table" + (i + 1), t.X, t.Y, ArtCatalog.Stand, new(1.5f, 0.6f), label: null, tag: "nen" + (i + 1));
            StandingProps.Stand(b, "tableProp" + (i + 1), PropArt.Table, t.X, t.Y - 0.62f, scale: 1.5f / StandingProps.SizeOf(PropArt.Table).X);
            // What the table shows once the cake is set there or passes along it.
            shown[i] = LevelProps.Picture(b, "nen" + (i + 1), t.X, t.Y + 0.55f, ThemedArt.Disc, new(0.9f, 0.9f), label: "🎂🎉",
                color: Color.Hex("#00000000"), sorting: 4, active: false);
        }
        var box = LevelProps.Picture(b, "hopco", 0, 1.7f, ThemedArt.Box, new(0.8f, 0.8f), label: "🎁", color: Color.Hex("#e8495bff"), sorting: 1);
        box.GetComponent<SpriteRenderer>()!.Enabled = false;

        var piece = ThemedKit.Collector<dichuyenco>(b, "cake", CakeAt.X, CakeAt.Y, "🎂", 0.8f);
        var script = ThemedKit.Win<sinhNhatV2>(b, s, piece.Owner, x =>
        {
            (x.nen1, x.nen2, x.nen3) = (shown[0], shown[1], shown[2]);
            x.cross = s.Cross;
            x.nen = wall.GetComponent<SpriteRenderer>();
            x.nenchuyen = ThemedArt.Party;
            x.dichuyencoSCRIPS = piece;
            x.sp = piece.Owner.GetComponent<SpriteRenderer>();
            x.hopco = box.GetComponent<SpriteRenderer>();
        });
        // A present to open while waiting: the box appears over the candles' place.
        Ui.Button(b, "hienHop", s.Canvas, 420, -760, 160, 160, textId: null, press: script.hienHop, plainLabel: "🎁");
    }
}
