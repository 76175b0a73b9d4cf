using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// What this block adds to the level frame (built with <see cref="LevelParts.Finish"/>, the object its scripts
/// switch on to end): the wrong mark its answer levels copy at the pressed button.
/// </summary>
public static class FSeriesTwoKit
{
    /// <summary>
    /// The template <c>falseObject</c> of the levels that copy a mark at the pressed button: a cross that moves onto
    /// the outcome canvas when copied and goes again after a second.
    /// </summary>
    public static SceneObject MarkTemplate(SceneBuilder b, LevelFrame lv)
    {
        var t = FSeriesOneKit.CopiedMark(b, "falseObject", ArtCatalog.Cross, 180);
        b.Add(new OverlayMark(), t, m => m.overlay = lv.Overlay);
        return t;
    }
}
