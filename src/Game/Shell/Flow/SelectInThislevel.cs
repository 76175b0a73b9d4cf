/*
 * Moves the player on from a part-one level, leaving progress to WinRecord and scene changes to
 * SceneFlow.
 */
using Engine.Audio;
using Game.Shell.Endings;
using Game.Shell.Keys;
using Game.Shell.Progress;

namespace Game.Shell.Flow;

/// <summary>Part one's win-panel buttons: Next, Restart and back to the part's menu "LevelNew".</summary>
public sealed class SelectInThislevel : Behaviour
{
    public AudioSource? audiosot;
    public AudioClip? tingting;
    public WinRecord? record;

    public void NextLevel()
    {
        SceneFlow.TimeScaleOne(Engine);
        int i = Scenes.ActiveIndex;
        // Without a wired record the part-one keys advance directly; with one, the win counts
        // once, even when the scene then unloads.
        WinRecord.Next(record, Engine, ProgressPair.PartOne);
        audiosot?.PlayOneShot(tingting);
        SceneFlow.LoadIndex(Engine, i + 1);
    }

    public void Restart()
    {
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
        audiosot?.PlayOneShot(tingting);
    }

    /// <summary>
    /// Unlike the other two buttons, this leaves the time scale unchanged.
    /// </summary>
    public void selectMenu()
    {
        SceneFlow.LoadName(Engine, SceneNames.LevelNew);
        audiosot?.PlayOneShot(tingting);
    }
}
