using Game.Scenes.Kit.Places;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// A room's floor brought up the wall to where a scene's pieces stand, so their feet meet it: its skirting and
/// boards in the room's own colours, drawn over the place and under every piece, out past the screen's edges.
/// </summary>
public static class RaisedFloor
{
    // The room's skirting is 0.2 units tall; its boards run on down to the place's own floor.
    const float Skirting = 0.2f, PlaceFloor = -2.2f, Width = 36f;

    /// <summary>The room place's own skirting and boards.</summary>
    public const string RoomSkirting = "#2d2538ff", RoomBoards = "#4a3528ff";

    /// <summary>A bedroom's skirting and boards in the dark, muted so the night's pieces stand out on them.</summary>
    public const string NightSkirting = "#222844ff", NightBoards = "#2e2638ff";

    /// <summary>Below the screen's bottom on any phone: boards run this far down in a place with no floor of its own.</summary>
    public const float PastTheScreen = -9f;

    /// <summary>
    /// The floor's top (where things stand) at <paramref name="floorY"/>, its boards running down to
    /// <paramref name="downTo"/>: by default the room place's own floor.
    /// </summary>
    public static void Raise(SceneBuilder b, float floorY, string skirting = RoomSkirting, string boards = RoomBoards,
        float downTo = PlaceFloor)
    {
        Band(b, "floorSkirting", floorY + Skirting, floorY, skirting, 1);
        Band(b, "floorBoards", floorY, downTo - 0.01f, boards, 2);
    }

    // The floor is a layer of the place, its last: over the place's own layers (never as many as this) and, like
    // them, under every piece, and no piece itself.
    const int LastLayer = 90;

    static void Band(SceneBuilder b, string name, float top, float bottom, string colour, int order)
    {
        var o = LevelProps.Picture(b, name, 0, (top + bottom) / 2, PlaceArt.Rect, new(Width, top - bottom),
            color: Color.Hex(colour), sorting: Game.Scenes.Kit.Places.Places.Sorting + LastLayer + order);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
    }
}
