using Engine.Frame;
using Engine.UI;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The one win these themed levels share: a wait, the tick, a longer wait, then the frozen win panel with the
/// level's buttons locked. They play no sound and write no key.
/// </summary>
public static class ThemedEndings
{
    public static IEnumerator<Wait> TickThenFreeze(float first, float then, SceneObject? stick, SceneObject? pannel,
        params Button?[] locked)
    {
        yield return Wait.Seconds(first);
        stick?.SetActive(true);
        yield return Wait.Seconds(then);
        if (pannel != null) LevelEndings.FreezePanel(pannel, locked);
    }
}
