using Engine.Animation;
using Game.Components.Snap;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.Themed;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// The third series' own builder over its level frame: the drag piece. Its tags are the levels' own names: "pirrow"
/// a piece a counting zone takes, "cct" the one a zone watches for apart from those (a meal's spoiler, the piece a
/// shy one wants), "kester" a decoy a shy one only frowns at, "t1" the piece that rubs.
/// </summary>
public static class FSeriesThreeKit
{
    /// <summary>
    /// A piece the finger drags; released on <paramref name="target"/> it stays there, anywhere else it goes back.
    /// With <paramref name="eaten"/> it shrinks away on the counting zones' "minus" trigger. It is built at least
    /// <see cref="ThemedKit.Readable"/> across, its collider (what the finger takes) with it; a piece whose body falls and
    /// lands keeps <paramref name="size"/> (<paramref name="keepSize"/>), so it lands where it always did.
    /// </summary>
    public static SceneObject Piece(SceneBuilder b, string name, float x, float y, string glyph, string? tag = null,
        SceneObject? target = null, bool eaten = false, float size = 1f, bool keepSize = false)
    {
        float side = keepSize ? size : MathF.Max(size, ThemedKit.Readable);
        var p = LevelProps.Piece<dragNew>(b, name, x, y, FSeriesOneArt.Disc, side, label: glyph, color: Color.Hex("#ffffff30"), tag: tag,
            setup: d => d.pigPlace = target?.Transform);
        if (eaten) FlagAnimators.ShrinkOnTrigger(b, p.Owner, Minus.Trigger);
        return p.Owner;
    }
}
