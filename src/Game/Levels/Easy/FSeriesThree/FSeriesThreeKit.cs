using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Components.Snap;
using Game.Levels.Idioms;
using Game.Scenes.Kit.Props;
using Game.Levels.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Builders shared by the scenes of this block.</summary>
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
