using Engine.Audio;
using Game.Shell.Adverts;
using Game.Shell.Endings;
using Game.Shell.Keys;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// The easy part's win-panel buttons. When it starts it records its scene's build index as the current easy level,
/// which is what the easy resume reopens.
/// </summary>
public sealed class selectInlevel3 : Behaviour
{
    public AudioSource? audiosot;
    public AudioClip? tingting;
    public int diem;
    public WinRecord? record;

    protected override void OnStart()
    {
        diem = Scenes.ActiveIndex;
        Prefs.SetInt(K.thislevel3, diem);
    }

    public void NextLevel()
    {
        SceneFlow.TimeScaleOne(Engine);
        int i = Scenes.ActiveIndex;
        // Counting the current key on too is harmless: the next level records its own index when it starts.
        WinRecord.Next(record, Engine, ProgressPair.Easy);
        SceneFlow.LoadIndex(Engine, i + 1);
        if (InstanceSlot.LiveIn(adbanner.instance, Engine) is { } live) live.hienquangcao();
    }

    public void Restart()
    {
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
    }

    public void selectMenu()
    {
        SceneFlow.LoadName(Engine, SceneNames.LevelNew);
        audiosot?.PlayOneShot(tingting);
    }
}
