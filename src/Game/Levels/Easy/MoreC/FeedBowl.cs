using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.FSeriesThree;
using Game.Pieces;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// A bowl that takes exactly <c>countNeeded</c> "pirrow" pieces and no "cct" one, judged by OK. The bowl is tagged
/// "mekko", so a freezing piece that reaches it is in for good: it lets go of the finger and shrinks away.
/// </summary>
public sealed class FeedBowl
{
    public static readonly Vector2 BowlAt = new(0, 1.4f);
    public static readonly Vector2 OkAt = new(0, -720), OkSize = new(300, 150);
    const float Size = 0.8f, Drawn = 1.15f;

    /// <summary>The pieces' tags: "pirrow" is what the bowl counts, "cct" what spoils it.</summary>
    const string Belongs = "pirrow", Refused = "cct";

    /// <summary>The bowl's tag, "mekko": a freezing piece that touches it lets go of the finger and stays.</summary>
    const string Keeps = "mekko";

    readonly SceneBuilder b;
    readonly SceneObject bowl;
    readonly int count;
    int placed;

    FeedBowl(SceneBuilder b, SceneObject bowl, int count) => (this.b, this.bowl, this.count) = (b, bowl, count);

    /// <summary>
    /// <paramref name="boards"/> tints the boards everything lies on (a floor, a table's top), reaching back to the
    /// wall at the bowl's foot.
    /// </summary>
    public static FeedBowl Build(SceneBuilder b, int n, string fallback, string bowlGlyph, int needed, int pieces, Color boards)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        // From the bowl's foot down past the screen's bottom and sides: a picture, so dragging is as it was.
        float back = BowlAt.Y - 0.75f, bottom = -9f;
        var under = LevelProps.Picture(b, "boards", 0, (back + bottom) / 2 + (back - bottom) * FootingPropArt.BoardsBack / 2,
            FootingPropArt.Boards, new(36f, (back - bottom) * (1 + FootingPropArt.BoardsBack)), color: boards, sorting: -10);
        under.GetComponent<SpriteRenderer>()!.Bleeds = true;
        var bowl = LevelProps.Zone(b, "bowl", BowlAt.X, BowlAt.Y, FSeriesOneArt.Disc, new(1.8f, 1.8f), label: bowlGlyph,
            color: Color.Hex("#ffffff30"), tag: Keeps);
        var mark = f.Mark(b, "falseObject", OkAt, OkSize);
        var s = b.Add(new levelF61(), bowl, x => { x.finishManager = f.Finish; x.countNeeded = needed; x.falseObject = mark; });
        f.Answer(b, "buttonOK", OkAt, OkSize, FSeriesOneKit.OkText, s.buttonOK);
        return new FeedBowl(b, bowl, pieces);
    }

    /// <summary>The next piece, in rows of four under the bowl, tagged <see cref="Belongs"/> or <see cref="Refused"/>.</summary>
    public FeedBowl Piece<T>(string glyph, bool belongs) where T : TouchPiece, new()
    {
        int i = placed++, rows = (count + 3) / 4, row = i / 4, inRow = Math.Min(4, count - row * 4);
        float x = (i % 4 - (inRow - 1) / 2f) * 1.3f;
        float gap = rows > 2 ? 1.0f : 1.2f, y = -0.4f - row * gap;
        // Drawn as large as the rows allow (two pictures may touch by their soft edges), on the trigger the bowl
        // was tuned to.
        var p = LevelProps.Piece<T>(b, typeof(T).Name, x, y, ArtCatalog.Stand, Size, label: glyph,
            tag: belongs ? Belongs : Refused, picture: MathF.Min(Drawn, gap + 0.1f));
        FlagAnimators.ShrinkOnTrigger(b, p.Owner, Minus.Trigger);
        return this;
    }
}
