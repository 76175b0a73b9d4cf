using Game.Scenes.Kit.Places;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// A band of a scene's own place (a sky over its sea, the water, a sea bed) drawn over the level's backdrop, edge to
/// edge and on past the screen's sides like the backdrop's own layers, so a wider window shows more of it, not the
/// place beneath.
/// </summary>
public static class PlaceBands
{
    /// <summary>The play area's top edge in world units (440 of 1920 from the top).</summary>
    public const float PlayTop = 5f - 440f / 192f;

    // As wide as the backdrop's layers, over them and under every piece.
    const float Width = 36f;
    const int Sorting = Places.Places.Sorting + 100;

    /// <summary>A flat band of <paramref name="colour"/> from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static SceneObject Band(SceneBuilder b, string name, float top, float bottom, Color colour)
    {
        var o = LevelProps.Picture(b, name, 0, (top + bottom) / 2, PlaceArt.Rect, new(Width, top - bottom), color: colour, sorting: Sorting);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
        return o;
    }
}
