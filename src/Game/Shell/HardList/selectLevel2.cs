using Engine.UI;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.HardList;

/// <summary>
/// The hard list's first-visit set-up, locks and current mark. Button k stands for build index 88 + k; the scene
/// shows every button open with its won mark. A stored value that names no button marks nothing current.
/// </summary>
public sealed class selectLevel2 : Behaviour
{
    public const int FirstIndex = 88;

    public Button?[] lvButtons = [];
    public SceneObject?[] lockne = [];
    public SceneObject?[] uncomplete = [];
    public SceneObject?[] comple = [];

    protected override void OnStart()
    {
        if (Prefs.GetInt(K.ttt) == 0)
        {
            Prefs.SetInt(K.levelHT2, FirstIndex);
            Prefs.SetInt(K.thislevel2, FirstIndex);
            Prefs.SetInt(K.ttt, 2);
        }
        // long: an odd stored value near int.MinValue must not wrap into the list.
        LevelListMarks.Apply((long)Prefs.GetInt(K.levelHT2) - FirstIndex, lvButtons, lockne, uncomplete, comple);
    }
}
