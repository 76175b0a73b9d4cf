using Game.Components;
using Game.Components.Slots;
using Game.Levels.Idioms;

namespace Game.Scenes.Kit.Props;

/// <summary>
/// The drawn slot of the slot-filling levels: a ring exactly as wide as the catch around the slot's centre, so a
/// piece whose middle is let go anywhere on the drawing drops in, and one let go beside it goes back.
/// </summary>
public static class SlotProps
{
    public const float Size = 2 * dragProcedure.SlotRadius;

    /// <summary>An outlined ring, so an empty slot never looks like one of the (filled) pieces dropped into it.</summary>
    public static SceneObject Slot(SceneBuilder b, string name, float x, float y, string? label = null)
        => LevelProps.Picture(b, name, x, y, ComponentArt.Ring, new Vector2(Size, Size), label: label, color: Color.White, sorting: 1);
}
