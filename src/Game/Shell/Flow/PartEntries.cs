using Engine;
using Game.Shell.EasyChooser;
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
        long target = K.LevelHTAtPlay(p);
        if (resume) target = p.GetInt(K.thislevel) + 1L;
        SceneFlow.LoadIndex(e, PartTargets.PartOne(e.Scenes.BuildList, target));
        p.SetInt(K.pirrow, 1);
    }

    /// <summary>The hard part: its list until the list has marked the part as started, then the current hard level.</summary>
    public static void HardEntry(GameEngine e)
    {
        var p = e.Services.Preferences;
        if (p.GetInt(K.khoidongpart2) != 0) HardResume(e);
        else SceneFlow.LoadName(e, SceneNames.HardList);
    }

    /// <summary>The current hard level, found from "thislevel2" (build index 1 while it is unset).</summary>
    public static void HardResume(GameEngine e)
        => SceneFlow.LoadIndex(e, PartTargets.HardResume(e.Scenes.BuildList, e.Services.Preferences.GetInt(K.thislevel2)));

    /// <summary>
    /// The easy part resumes at the build index it recorded (0, the home scene, before any set-up). A value that
    /// names no easy level opens the chooser: the one in this scene when there is one, else the menu holding it.
    /// The key stays as stored; the level chosen there records itself.
    /// </summary>
    public static void EasyResume(GameEngine e)
    {
        if (PartTargets.Easy(e.Scenes.BuildList, e.Services.Preferences.GetInt(K.thislevel3)) is { } index)
            SceneFlow.LoadIndex(e, index);
        else if (InstanceSlot.LiveIn(openLevelinEasy.instance, e) is { } live) live.Open();
        else SceneFlow.LoadName(e, SceneNames.SelectMenu);
    }
}
