namespace Game.Shell.Progress;

/// <summary>
/// Where a part's Play and resume land for what the keys hold. The index arithmetic stands wherever it
/// names a scene of the part; a stored value it cannot turn into one (an odd key, a long-gone layout) lands on the
/// part's list or first level instead, so every button still leads somewhere. No key is written here.
/// </summary>
public static class PartTargets
{
    const int FirstHardNumber = 87, LastHardNumber = 95;

    /// <summary>
    /// Part one's Play target: the list at build index 1, part one's levels, or the hard list after the last one.
    /// Anything else (a build index of another part or none at all) opens part one's first level, which is always
    /// open, so a Play on the list itself still goes somewhere.
    /// </summary>
    public static int PartOne(BuildList list, long target)
    {
        int last = list.IndexOf(SceneNames.HardList);
        return target >= 1 && target <= last ? (int)target : list.IndexOf(SceneNames.Level(1));
    }

    /// <summary>
    /// The hard resume for "thislevel2" (the number in the current hard level's name). The hard levels are found by
    /// name, so "level95", which sits after the easy part, opens itself, not the easy level at its number + 1; one
    /// past it (after its Next or skip) is the hard part's end card. Below the hard part the arithmetic stands (an
    /// unset key opens build index 1); any other value opens the hard list, never an easy level.
    /// </summary>
    public static int HardResume(BuildList list, int thislevel2)
    {
        if (thislevel2 >= FirstHardNumber - 1 && thislevel2 <= LastHardNumber) return list.IndexOf(SceneNames.Level(thislevel2));
        if (thislevel2 == LastHardNumber + 1) return list.IndexOf(SceneNames.HardEnd);
        if (thislevel2 >= 0 && thislevel2 < FirstHardNumber - 1) return thislevel2 + 1;
        return list.IndexOf(SceneNames.HardList);
    }

    /// <summary>
    /// The easy resume target for "thislevel3": an easy level or the easy end card as stored, 0 (the home scene,
    /// before the first-run set-up) as stored; null for any other value, which the caller sends to the chooser.
    /// </summary>
    public static int? Easy(BuildList list, int thislevel3)
    {
        int first = list.IndexOf(SceneNames.Easy(1)), end = list.IndexOf(SceneNames.EasyEnd);
        if (thislevel3 == 0 || (thislevel3 >= first && thislevel3 <= end)) return thislevel3;
        return null;
    }
}
