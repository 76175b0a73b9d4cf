using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A zone that takes exactly <c>countNeeded</c> "pirrow" pieces and no "cct" one, checked by <c>buttonOK</c>; a
/// wrong meal shows the mark at OK.
/// </summary>
public static class ExactFeed
{
    public static readonly Vector2 Zone = new(0, 0.8f);
    public static readonly Vector2 OkAt = new(0, -720), OkSize = new(300, 150);

    /// <summary><paramref name="pieces"/>: name, glyph and tag of each piece, in a row from the left.</summary>
    public static void Build(SceneBuilder b, int n, string fallback, string? zoneGlyph, int needed,
        (string name, string glyph, string tag)[] pieces, string? zoneProp = null)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var zone = LevelProps.Zone(b, "zone", Zone.X, Zone.Y, FSeriesOneArt.Disc, new(2f, 2f), label: zoneGlyph, color: Color.Hex("#ffffff30"));
        // A zone that is a drawn prop (a fish tank) shows it at the prop's own shape, its trigger as it was.
        if (zoneProp != null)
        {
            var pic = zone.GetComponent<SpriteRenderer>()!;
            (pic.Sprite, pic.Color, pic.Size) = (zoneProp, Color.White, StandingProps.SizeOf(zoneProp, 2f / StandingProps.SizeOf(zoneProp).X));
            // The tank stands on a sideboard on the floor, its top board (16 of the drawing's 432 down) under the tank.
            var board = StandingProps.SizeOf(HomePropArt.Sideboard);
            StandingProps.Stand(b, "sideboard", HomePropArt.Sideboard, Zone.X, Zone.Y - pic.Size.Y / 2 - board.Y * (1 - 16f / 432), sorting: -1);
        }
        var mark = f.Mark(b, "falseObject", OkAt, OkSize);
        var s = b.Add(new levelF61(), zone, x => { x.finishManager = f.Finish; x.countNeeded = needed; x.falseObject = mark; });
        for (int i = 0; i < pieces.Length; i++)
        {
            var (name, glyph, tag) = pieces[i];
            float x = (i - (pieces.Length - 1) / 2f) * 1.15f;
            FSeriesThreeKit.Piece(b, name, x, -1.8f, glyph, tag: tag, target: zone, eaten: true, size: 0.8f);
        }
        f.Answer(b, "buttonOK", OkAt, OkSize, FSeriesOneKit.OkText, s.buttonOK);
    }
}
