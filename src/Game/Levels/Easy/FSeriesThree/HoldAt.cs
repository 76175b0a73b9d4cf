using Game.Art.Props;
using Game.Audio;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A shy one that frowns at whatever comes near (the "cct" piece it wants too), but is won over when that piece is
/// held at it for 3 s; the "kester" piece only makes it frown.
/// </summary>
public static class HoldAt
{
    public static readonly Vector2 Target = new(0, 1f);

    public static void Build(SceneBuilder b, int n, string fallback, string shy, string happy, string frown,
        (string name, string glyph) wanted, (string name, string glyph) other, bool onTable = false)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var o = f.O;
        // Where the shy one would float over the grass, it sits on a garden table; the pieces lie on the grass before it.
        if (onTable) StandingProps.Table(b, "table", Target.X, Target.Y - 0.62f, scale: 1.3f, sorting: 1);
        var target = LevelProps.Zone(b, "target", Target.X, Target.Y, FSeriesOneArt.Disc, new(2f, 2f), label: shy, color: Color.Hex("#ffffff30"), sorting: 2);
        var after = LevelProps.Picture(b, "objectAfter", Target.X, Target.Y, FSeriesOneArt.Disc, new(2f, 2f), label: happy,
            color: Color.Hex("#ffd23f40"), sorting: 3, active: false);
        var at = LevelFrame.CanvasOf(Target.X, Target.Y);
        var mark = f.Picture(b, "failObject", at.X + 260, at.Y + 200, 200, frown, color: "#ff000040", active: false);
        var piece = FSeriesThreeKit.Piece(b, wanted.name, -1.5f, -2f, wanted.glyph, tag: "cct", size: 0.9f);
        FSeriesThreeKit.Piece(b, other.name, 1.5f, -2f, other.glyph, tag: "kester", size: 0.9f);
        b.Add(new levelF84(), target, s =>
        {
            s.failObject = mark; s.audiosut = o.audiosut; s.Afail = o.Ared; s.Adog = FSeriesOneClips.Gulp;
            s.objectAfter = after; s.objectBanh = piece; s.finishManager = f.Finish;
        });
    }
}
