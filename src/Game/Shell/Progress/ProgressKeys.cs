using Engine.Services;

namespace Game.Shell.Progress;

/// <summary>
/// The player-preference keys the shell owns, with one reader per way the game reads them. Every key is an int
/// but "gamelang"; nothing is validated: a reader returns whatever is stored, odd values included, and only the
/// unset value differs between readers ("levelHT" reads 1 at the Play buttons and 2 at the part-one list).
/// </summary>
public static class ProgressKeys
{
    // Each part keeps a current-level key ("thislevel…") and a furthest-unlocked key ("levelHT…"), both build
    // indices: no suffix for part one, 2 for the hard part, 3 for the easy part (see ProgressPair).
    public const string thislevel = "thislevel";
    public const string levelHT = "levelHT";
    public const string thislevel2 = "thislevel2";
    public const string levelHT2 = "levelHT2";
    public const string thislevel3 = "thislevel3";
    public const string levelHT3 = "levelHT3";
    /// <summary>1 once part one's Play has been used: later Plays resume at the current level.</summary>
    public const string pirrow = "pirrow";
    /// <summary>1 once the part-one list's hard-part button is open (part one finished, or bought with keys).</summary>
    public const string part1 = "part1";
    /// <summary>1 once part one is finished: the hard-part entry lets the player in.</summary>
    public const string phankho = "phankho";
    /// <summary>Non-zero once the hard list's start button was pressed: the menus then resume the hard part.</summary>
    public const string khoidongpart2 = "khoidongpart2";
    /// <summary>Non-zero once the easy part's first-run set-up is done.</summary>
    public const string checkThislevel3 = "checkThislevel3";
    /// <summary>Non-zero once the hard list's first-run set-up is done.</summary>
    public const string ttt = "ttt";
    /// <summary>Non-zero once the home's intro overlay has been dismissed.</summary>
    public const string khoidongUI = "khoidongUI";
    /// <summary>The sound switch: 1 is on (the listener's volume).</summary>
    public const string nhacnenYN = "nhacnenYN";
    /// <summary>The background music's mute: 0 plays, 1 is muted.</summary>
    public const string nhacPART2 = "nhacPART2";
    /// <summary>The vibration switch: 1 is on.</summary>
    public const string rungYN = "rungYN";
    /// <summary>The chosen language's code.</summary>
    public const string gamelang = "gamelang";
    /// <summary>The player's key balance.</summary>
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
