using Engine;
using Engine.Services;
using Engine.UI;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The series' progress key "levelat": each writer takes the active build index + 1 when it starts and, at its
/// win, writes it only when larger than what is stored, so the key only grows. Nothing reads it back.
/// </summary>
public static class LevelatKey
{
    public const string levelat = "levelat";

    /// <summary>The value a writer keeps from its start: the active scene's build index + 1.</summary>
    public static int NextOf(GameEngine e) => e.Scenes.ActiveIndex + 1;

    public static void Raise(IPreferences prefs, int value)
    {
        if (value > prefs.GetInt(levelat, 0)) prefs.SetInt(levelat, value);
    }

    /// <summary>The frozen win: time stops, the panel shows (when wired) and the level's buttons go dead.</summary>
    public static void Freeze(GameEngine e, Engine.Core.SceneObject? pannel, params Button?[] buttons)
    {
        if (pannel != null)
        {
            LevelEndings.FreezePanel(pannel, buttons);
            return;
        }
        e.Time.TimeScale = 0f;
        foreach (var b in buttons)
            if (b != null) b.Interactable = false;
    }
}
