using Engine;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>The ways back into a part that several menu scripts share.</summary>
public static class PartEntries
{
    /// <summary>
    /// Part one's Play: the furthest unlocked level ("levelHT", build index 1 while unset) the first time, the
    /// current level ("thislevel" + 1) once a Play button has been used.
    /// </summary>
    public static void PlayPartOne(GameEngine e, bool resume)
    {
        var p = e.Services.Preferences;
        SceneFlow.TimeScaleOne(e);
        int target = K.LevelHTAtPlay(p);
        if (resume) target = unchecked(p.GetInt(K.thislevel) + 1);
        SceneFlow.LoadIndex(e, target);
        p.SetInt(K.pirrow, 1);
    }

    /// <summary>The hard part: its list until the list has marked the part as started, then the current hard level.</summary>
    public static void HardEntry(GameEngine e)
    {
        var p = e.Services.Preferences;
        if (p.GetInt(K.khoidongpart2) != 0) SceneFlow.LoadIndex(e, unchecked(p.GetInt(K.thislevel2) + 1));
        else SceneFlow.LoadName(e, SceneNames.HardList);
    }

    /// <summary>The easy part resumes at the build index it recorded (0, the home scene, before any set-up).</summary>
    public static void EasyResume(GameEngine e) => SceneFlow.LoadIndex(e, e.Services.Preferences.GetInt(K.thislevel3));
}
