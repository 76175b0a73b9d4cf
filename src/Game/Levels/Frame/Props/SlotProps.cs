using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Components.Slots;

namespace Game.Levels.Frame.Props;

/// <summary>
/// The drawn slot of the slot-filling levels: a disc exactly as wide as the catch around the slot's centre, so a
/// piece whose middle is let go anywhere on the drawing drops in, and one let go beside it goes back.
/// </summary>
public static class SlotProps
{
    public const float Size = 2 * dragProcedure.SlotRadius;

    public static SceneObject Slot(SceneBuilder b, string name, float x, float y, string? label, Color color)
        => LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new Vector2(Size, Size), label, color, 1);
}
