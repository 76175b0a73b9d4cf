using Game.Audio;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.Themed;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A zone that reacts only to ten quick rubs: a "t1" piece dragged on and off it ten times inside one 4 s window
/// shows <c>hienNhan</c> and then finishes.
/// </summary>
public static class Rubbing
{
    public static readonly Vector2 Zone = new(0, -0.5f);

    /// <summary>Where the rubber piece starts.</summary>
    public static readonly Vector2 RubberAt = new(0, 2f);
    const float RubberSize = 0.9f;

    /// <summary>
    /// <paramref name="setting"/> draws what the zone and the rubber stand on, given the zone's foot (its bottom edge)
    /// and the rubber's foot: pictures only, so the rubbing is the same with or without them.
    /// </summary>
    public static void Build(SceneBuilder b, int n, string fallback, string zoneGlyph, Vector2 zoneSize, string rubber, string result,
        Action<SceneBuilder, float, Vector2>? setting = null)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var zone = LevelProps.Zone(b, "zone", Zone.X, Zone.Y, FSeriesOneArt.Tile, zoneSize, label: zoneGlyph, color: Color.Hex("#ffffff30"));
        var shown = LevelProps.Picture(b, "hienNhan", Zone.X, Zone.Y + 1.1f, FSeriesOneArt.Disc, new(1.6f, 1.6f), label: result,
            color: Color.Hex("#ff8c0040"), sorting: 4, active: false);
        b.Add(new levelF59(), zone, s =>
        {
            s.finishManager = f.Finish; s.hienNhan = shown; s.audiosut = f.O.audiosut; s.aRoi = FSeriesOneClips.Cheer;
        });
        FSeriesThreeKit.Piece(b, "rubber", RubberAt.X, RubberAt.Y, rubber, tag: "t1", size: RubberSize);
        setting?.Invoke(b, Zone.Y - zoneSize.Y / 2, RubberAt - new Vector2(0, MathF.Max(RubberSize, ThemedKit.Readable) / 2));
    }
}
