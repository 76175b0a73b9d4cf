using Engine;
using Engine.UI;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The button whose press handler is running: the event system selects it before its handlers run, so a script
/// can put a mark or a tick where the player just pressed.
/// </summary>
public static class PressedButton
{
    public static SceneObject? Of(GameEngine e) => e.Ui.Selected;

    /// <summary>The pressed button's world position; a press with nothing selected (a call from code) gives null.</summary>
    public static Vector3? Position(GameEngine e) => Of(e)?.Transform.Position;

    public static void Lock(GameEngine e)
    {
        if (Of(e)?.GetComponent<Button>() is { } b) b.Interactable = false;
    }
}
