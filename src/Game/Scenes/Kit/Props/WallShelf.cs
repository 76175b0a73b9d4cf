using Game.Art.Props;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// A wall shelf hung by its board: things a scene stands on it keep their places, and the shelf goes under their
/// feet, its brackets below.
/// </summary>
public static class WallShelf
{
    /// <summary>The board's top, 16 of the drawing's 130 from its top edge.</summary>
    const float BoardTop = 16f / 130f;

    /// <summary>
    /// A shelf <paramref name="width"/> units wide, centred on <paramref name="x"/>, whose board's top lies at
    /// <paramref name="boardY"/>.
    /// </summary>
    public static SceneObject Hang(SceneBuilder b, string name, float boardY, float width, float x = 0, int sorting = 1)
    {
        var natural = StandingProps.SizeOf(PropArt.Shelf);
        var size = natural * (width / natural.X);
        return LevelProps.Picture(b, name, x, boardY + size.Y * (BoardTop - 0.5f), PropArt.Shelf, size, sorting: sorting);
    }
}
