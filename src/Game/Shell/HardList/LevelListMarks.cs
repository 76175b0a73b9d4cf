using Engine.UI;

namespace Game.Shell.HardList;

/// <summary>
/// A level list's locks and current mark around its current button: later buttons are locked, the current one is
/// marked and open, earlier ones keep their scene state. A current value that names no button marks nothing.
/// </summary>
public static class LevelListMarks
{
    public static void Apply(long current, Button?[] buttons, SceneObject?[] locks, SceneObject?[] currentMarks, SceneObject?[] wonMarks)
    {
        int count = buttons.Length;
        bool marks = current >= 0 && current < count;
        if (marks)
        {
            At(currentMarks, current)?.SetActive(true);
            At(wonMarks, current)?.SetActive(false);
        }
        for (long k = Math.Max(current + 1, 0); k < count; k++)
        {
            if (buttons[k] is { } b) b.Interactable = false;
            At(wonMarks, k)?.SetActive(false);
            At(locks, k)?.SetActive(true);
        }
        if (marks && buttons[current] is { } cur) cur.Interactable = true;
    }

    static SceneObject? At(SceneObject?[] a, long k) => k >= 0 && k < a.Length ? a[k] : null;
}
