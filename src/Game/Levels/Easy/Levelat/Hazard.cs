using Engine.Frame;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The fail of the series' hazard contacts: the mark on and <c>daroi</c> off at once, the level reloaded after the
/// delay. No once-guard: every qualifying contact starts its own reload, the first to finish wins.
/// </summary>
public static class Hazard
{
    public static void Hit(Behaviour owner, SceneObject? mark, SceneObject? daroi, float reloadAfter)
    {
        mark?.SetActive(true);
        daroi?.SetActive(false);
        owner.Run(Reload(owner, reloadAfter));
    }

    static IEnumerator<Wait> Reload(Behaviour owner, float seconds)
    {
        yield return Wait.Seconds(seconds);
        LevelEndings.ReloadLevel(owner.Engine);
    }
}
