using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>
/// Odd values in the progress keys that the Play, resume and part buttons read: each button still leads to a real
/// scene (or, for the easy part on its own menu, opens the chooser), nothing is logged and the key stays as stored.
/// </summary>
public class StoredProgressTests : GameTest
{
    static readonly int[] Odd = [-1, 0, int.MaxValue, int.MinValue, -5, 500];

    // key, the keys that make the button read it, scene, buttons, where it lands for 0 and for every other odd value
    static readonly (string key, (string, int)[] gate, string scene, string buttons, string zero, string other)[] Buttons =
    [
        // Part one's first level for a value that names none of its scenes; an unset "thislevel" gives index 1 as ever.
        (K.levelHT, [], "home", "Play", "level1", "level1"),
        (K.levelHT, [], "SELECTmenu", "voGame", "level1", "level1"),
        (K.levelHT, [], "LevelNew", "Other+voGame", "level1", "level1"),
        (K.thislevel, [(K.pirrow, 1)], "home", "Play", "LevelNew", "level1"),
        (K.thislevel, [(K.pirrow, 1)], "SELECTmenu", "voGame", "LevelNew", "level1"),
        // An unset hard key opens build index 1, as the index arithmetic always did; any other odd value the hard list
        // (its first visit is over, so it keeps the key).
        (K.thislevel2, [(K.phankho, 1), (K.khoidongpart2, 2), (K.ttt, 2)], "SELECTmenu", "vogame2", "LevelNew", "level86"),
        (K.thislevel2, [(K.phankho, 1), (K.khoidongpart2, -1), (K.ttt, 2)], "SELECTmenu", "vogame2", "LevelNew", "level86"),
        // 0 is the home scene (no easy level recorded); the menu's own button opens its chooser for the rest.
        (K.thislevel3, [], "SELECTmenu", "VoGameEasy", "home", "SELECTmenu+chooser"),
        (K.thislevel3, [], "LevelNew", "GotoEasy", "home", "SELECTmenu"),
        (K.thislevel3, [], "level85", "OpenEasy", "home", "SELECTmenu"),
    ];

    public static TheoryData<int, int> Cases()
    {
        var d = new TheoryData<int, int>();
        for (int b = 0; b < Buttons.Length; b++)
            for (int v = 0; v < Odd.Length; v++) d.Add(b, v);
        return d;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_leads_somewhere_and_keeps_the_key(int button, int value)
    {
        var (key, gate, scene, buttons, zero, other) = Buttons[button];
        int stored = Odd[value];
        // The easy part's first-run set-up has run, so home does not rewrite its keys.
        var prefs = Prefs([(K.khoidongUI, 1), (K.checkThislevel3, 1), (K.levelHT3, 96), .. gate, (key, stored)]);
        var h = NewHost(Real, prefs).Start(scene);
        foreach (var tap in buttons.Split('+')) h.Tap(tap).Frame();

        var expected = (stored == 0 ? zero : other).Split('+');
        Assert.Equal(expected[0], h.SceneName);
        if (expected.Length > 1) Assert.True(h.IsActive("easyLevel"));
        else Assert.NotEqual(scene, h.SceneName);
        Assert.Equal(stored, prefs.GetInt(key));
        Assert.Empty(h.Errors);
    }
}
