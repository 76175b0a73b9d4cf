using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.HardList;

/// <summary>The hard list's nine level buttons ("level87" .. "level95" by name) and its start button.</summary>
public sealed class levelinpart2 : Behaviour
{
    public const int FirstLevel = 87, LevelCount = 9;

    /// <summary>Opens hard level n ("leveln") with time running and makes it the current hard level.</summary>
    public void LoadLevel(int n)
    {
        SceneFlow.TimeScaleOne(Engine);
        SceneFlow.LoadName(Engine, SceneNames.Level(n));
        Prefs.SetInt(K.thislevel2, n);
    }

    public void LoadLevel1() => LoadLevel(87);
    public void LoadLevel2() => LoadLevel(88);
    public void LoadLevel3() => LoadLevel(89);
    public void LoadLevel4() => LoadLevel(90);
    public void LoadLevel5() => LoadLevel(91);
    public void LoadLevel6() => LoadLevel(92);
    public void LoadLevel7() => LoadLevel(93);
    public void LoadLevel8() => LoadLevel(94);
    public void LoadLevel9() => LoadLevel(95);

    /// <summary>From now on the menus' hard-part entries resume instead of opening this list.</summary>
    public void khoidong() => Prefs.SetInt(K.khoidongpart2, 2);

    /// <summary>Button k's entry point (k = 0..8), for wiring the list.</summary>
    public Action Loader(int k) => k switch
    {
        0 => LoadLevel1, 1 => LoadLevel2, 2 => LoadLevel3, 3 => LoadLevel4, 4 => LoadLevel5,
        5 => LoadLevel6, 6 => LoadLevel7, 7 => LoadLevel8, 8 => LoadLevel9,
        _ => throw new ArgumentOutOfRangeException(nameof(k)),
    };
}
