using Engine.Animation;
using Game.Components.Snap;
using Game.Levels.Easy.FSeriesOne;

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
    /// With <paramref name="eaten"/> it shrinks away on the counting zones' "minus" trigger.
    /// </summary>
    public static SceneObject Piece(SceneBuilder b, string name, float x, float y, string glyph, string? tag = null,
        SceneObject? target = null, bool eaten = false, float size = 1f)
    {
        var p = LevelProps.Piece<dragNew>(b, name, x, y, FSeriesOneArt.Disc, size, label: glyph, color: Color.Hex("#ffffff30"), tag: tag,
            setup: d => d.pigPlace = target?.Transform);
        if (eaten) FlagAnimators.ShrinkOnTrigger(b, p.Owner, Minus.Trigger);
        return p.Owner;
    }
}
