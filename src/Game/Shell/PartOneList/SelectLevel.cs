using Engine.UI;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.PartOneList;

/// <summary>
/// Locks the part-one buttons after the furthest unlocked level and marks that one current. The scene shows every
/// button open with its won mark; only the current button and the later ones change. With a stored value that
/// names no button (past the list, or below it) nothing is marked current.
/// </summary>
public sealed class SelectLevel : Behaviour
{
    public Button?[] lvButtons = [];
    public SceneObject?[] lockne = [];
    public SceneObject?[] uncomplete = [];
    public SceneObject?[] comple = [];

    protected override void OnStart()
    {
        int a = K.LevelHTAtList(Prefs);
        long current = (long)a - 2; // long: an odd stored value near int.MinValue must not wrap into the list
        int count = lvButtons.Length;
        bool marks = current >= 0 && current < count;
        if (marks)
        {
            At(uncomplete, current)?.SetActive(true);
            At(comple, current)?.SetActive(false);
        }
        for (long k = Math.Max(current + 1, 0); k < count; k++)
        {
            if (lvButtons[k] is { } b) b.Interactable = false;
            At(comple, k)?.SetActive(false);
            At(lockne, k)?.SetActive(true);
        }
        if (marks && lvButtons[current] is { } cur) cur.Interactable = true;
    }

    static SceneObject? At(SceneObject?[] a, long k) => k >= 0 && k < a.Length ? a[k] : null;
}
