using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// What this block adds to the level frame (built with <see cref="LevelParts.Finish"/>, the object its scripts
/// switch on to end): the wrong mark its answer levels copy at the pressed button, and the sideboard its
/// televisions stand on.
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

    /// <summary>The room's floor line, in world units, where furniture stands.</summary>
    const float RoomFloor = -2.25f;

    /// <summary>
    /// A sideboard standing on the room's floor under the television whose picture is <paramref name="tv"/>, tall
    /// enough that the set's feet stand on its top: the drawings' feet and top sit 14 and 16 of their 460 and 432
    /// pixels in from their edges.
    /// </summary>
    public static SceneObject Sideboard(SceneBuilder b, SceneObject tv)
    {
        var set = tv.GetComponent<SpriteRenderer>()!;
        float feet = tv.Transform.Position.Y - set.Size.Y * (0.5f - 14f / 460f);
        var natural = StandingProps.SizeOf(HomePropArt.Sideboard);
        float scale = (feet - RoomFloor) / (natural.Y * (1f - 16f / 432f));
        return StandingProps.Stand(b, "sideboard", HomePropArt.Sideboard, 0, RoomFloor, scale, sorting: -1);
    }
}
