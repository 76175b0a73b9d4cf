using Engine.Headless;
using Game.Settings.Language;
using Game.Shell.PartOneList;
using K = Game.Shell.Progress.ProgressKeys;

namespace Sim.Monkey;

/// <summary>
/// Where a monkey run of the game starts from, chosen by its seed: a fresh install, a player somewhere along
/// each part, one who has finished everything, or a store gone odd (every int key -1, 0, int max, int min or
/// far outside the build list); a stored language or none; and the phone's own language. Apart from the odd
/// store the values are ones the game itself stores on the way (furthest levels within each part's build
/// indices, the current level at or before the furthest, switches of 0 or 1).
/// </summary>
internal static class GameStart
{
    // Build indices of each part: part one's levels, the hard list's levels, the easy levels (docs/scenes.md).
    const int PartOneFirst = 2, PartOneEnd = 86, HardFirst = 88, HardEnd = 96, EasyFirst = 96, EasyLast = 215;
    static readonly string[] Stored = ["", LanguageCodes.En, LanguageCodes.Vi, LanguageCodes.Zh];
    static readonly string[] Phone = [LanguageCodes.En, LanguageCodes.Vi, LanguageCodes.Zh, "fr"];
    static readonly int[] Odd = [-1, 0, int.MaxValue, int.MinValue, -5, 100000];

    public static void Choose(HeadlessHost host, Random rng)
    {
        host.Devices.Language = Phone[rng.Next(Phone.Length)];
        var p = host.Prefs;
        int profile = rng.Next(5);
        if (profile == 0) return; // a fresh install: nothing stored yet
        if (profile == 4)
        {
            // A store gone odd (an old build's values, a hand-edited file): every button must still lead somewhere.
            foreach (var k in K.IntKeys) p.SetInt(k, Odd[rng.Next(Odd.Length)]);
            return;
        }
        bool finished = profile == 3;
        string lang = Stored[rng.Next(Stored.Length)];
        if (lang.Length > 0) p.SetString(K.gamelang, lang);

        // Part one stores the level number as current and the build index past it as furthest.
        int furthest = finished ? PartOneEnd : rng.Next(PartOneFirst, PartOneEnd + 1);
        p.SetInt(K.levelHT, furthest);
        p.SetInt(K.thislevel, finished ? level1.LevelCount : rng.Next(1, furthest - PartOneFirst + 2));
        if (finished || rng.Next(2) == 0)
        {
            // The hard part's current level is stored as the build index before the one its resume opens.
            int hard = finished ? HardEnd : rng.Next(HardFirst, HardEnd + 1);
            p.SetInt(K.levelHT2, hard);
            p.SetInt(K.thislevel2, finished ? HardEnd - 1 : rng.Next(HardFirst - 1, hard));
            p.SetInt(K.ttt, 2);
            p.SetInt(K.khoidongpart2, 2);
        }
        int easy = finished ? EasyLast : rng.Next(EasyFirst, EasyLast + 1);
        p.SetInt(K.levelHT3, easy);
        p.SetInt(K.thislevel3, finished ? EasyLast : rng.Next(EasyFirst, easy + 1));
        p.SetInt(K.checkThislevel3, 1);
        foreach (var flag in new[] { K.part1, K.phankho, K.pirrow, K.khoidongUI, K.nhacnenYN, K.nhacPART2, K.rungYN })
            p.SetInt(flag, finished ? 1 : rng.Next(2));
        p.SetInt(K.chiakhoa, finished ? rng.Next(0, 1000) : rng.Next(0, 30));
    }
}
