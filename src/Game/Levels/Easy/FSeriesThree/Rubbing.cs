using Game.Audio;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A zone that reacts only to ten quick rubs: a "t1" piece dragged on and off it ten times inside one 4 s window
/// shows <c>hienNhan</c> and then finishes.
/// </summary>
public static class Rubbing
{
    public static readonly Vector2 Zone = new(0, -0.5f);

    public static void Build(SceneBuilder b, int n, string fallback, string zoneGlyph, Vector2 zoneSize, string rubber, string result)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var zone = LevelProps.Zone(b, "zone", Zone.X, Zone.Y, FSeriesOneArt.Tile, zoneSize, label: zoneGlyph, color: Color.Hex("#ffffff30"));
        var shown = LevelProps.Picture(b, "hienNhan", Zone.X, Zone.Y + 1.1f, FSeriesOneArt.Disc, new(1.6f, 1.6f), label: result,
            color: Color.Hex("#ff8c0040"), sorting: 4, active: false);
        b.Add(new levelF59(), zone, s =>
        {
            s.finishManager = f.Finish; s.hienNhan = shown; s.audiosut = f.O.audiosut; s.aRoi = FSeriesOneClips.Cheer;
        });
        FSeriesThreeKit.Piece(b, "rubber", 0, 2f, rubber, tag: "t1", size: 0.9f);
    }
}
