using Engine.Services;

namespace Game.Shell.Progress;

/// <summary>
/// The player-preference keys the shell owns, with one reader per way the game reads them. Every key is an int
/// but "gamelang"; nothing is validated: a reader returns whatever is stored, odd values included, and only the
/// unset value differs between readers ("levelHT" reads 1 at the Play buttons and 2 at the part-one list).
/// </summary>
public static class ProgressKeys
{
    public const string thislevel = "thislevel";
    public const string levelHT = "levelHT";
    public const string thislevel2 = "thislevel2";
    public const string levelHT2 = "levelHT2";
    public const string thislevel3 = "thislevel3";
    public const string levelHT3 = "levelHT3";
    public const string pirrow = "pirrow";
    public const string part1 = "part1";
    public const string phankho = "phankho";
    public const string khoidongpart2 = "khoidongpart2";
    public const string checkThislevel3 = "checkThislevel3";
    public const string ttt = "ttt";
    public const string khoidongUI = "khoidongUI";
    public const string nhacnenYN = "nhacnenYN";
    public const string nhacPART2 = "nhacPART2";
    public const string rungYN = "rungYN";
    public const string gamelang = "gamelang";
    public const string chiakhoa = "chiakhoa";

    /// <summary>Every int key of the table (all but "gamelang").</summary>
    public static readonly IReadOnlyList<string> IntKeys =
    [
        thislevel, levelHT, thislevel2, levelHT2, thislevel3, levelHT3, pirrow, part1, phankho, khoidongpart2,
        checkThislevel3, ttt, khoidongUI, nhacnenYN, nhacPART2, rungYN, chiakhoa,
    ];

    /// <summary>Any int key with the plain reader: unset reads 0.</summary>
    public static int Read(IPreferences p, string key) => p.GetInt(key);

    /// <summary>"levelHT" as the part-one Play buttons read it: unset is build index 1.</summary>
    public static int LevelHTAtPlay(IPreferences p) => p.GetInt(levelHT, 1);

    /// <summary>"levelHT" as the part-one list (its locks) reads it: unset is build index 2, so level 1 is open.</summary>
    public static int LevelHTAtList(IPreferences p) => p.GetInt(levelHT, 2);

    /// <summary>"gamelang": unset reads "".</summary>
    public static string GameLang(IPreferences p) => p.GetString(gamelang);

    /// <summary>Whether an int flag holds exactly 1 (the game's "on").</summary>
    public static bool IsOne(IPreferences p, string key) => p.GetInt(key) == 1;

    /// <summary>
    /// Raises a furthest-unlocked key to one past the active build index; it is never lowered.
    /// </summary>
    public static void RaiseFurthest(IPreferences p, string key, int activeIndex)
    {
        int next = unchecked(activeIndex + 1);
        if (p.GetInt(key) < next) p.SetInt(key, next);
    }

    /// <summary>Stores the key plus one (unset counts as 0); see <see cref="Add"/>.</summary>
    public static int Increment(IPreferences p, string key) => Add(p, key, 1);

    /// <summary>
    /// Stores the key plus an amount and returns it, held at the ends of the int range: a stored count that only
    /// grows (a play count, a level index, a key balance) stops at the largest value instead of wrapping negative,
    /// which would make it read as new again.
    /// </summary>
    public static int Add(IPreferences p, string key, int amount)
    {
        int next = Saturated(p.GetInt(key), amount);
        p.SetInt(key, next);
        return next;
    }

    /// <summary>A sum held at the ends of the int range.</summary>
    public static int Saturated(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
