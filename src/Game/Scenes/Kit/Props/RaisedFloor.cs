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

    /// <summary>The floor's top (where things stand) at <paramref name="floorY"/>.</summary>
    public static void Raise(SceneBuilder b, float floorY)
    {
        Band(b, "floorSkirting", floorY + Skirting, floorY, "#2d2538ff", 1);
        Band(b, "floorBoards", floorY, PlaceFloor - 0.01f, "#4a3528ff", 2);
    }

    static void Band(SceneBuilder b, string name, float top, float bottom, string colour, int order)
    {
        var o = LevelProps.Picture(b, name, 0, (top + bottom) / 2, PlaceArt.Rect, new(Width, top - bottom),
            color: Color.Hex(colour), sorting: Game.Scenes.Kit.Places.Places.Sorting + 100 + order);
        o.GetComponent<SpriteRenderer>()!.Bleeds = true;
    }
}
