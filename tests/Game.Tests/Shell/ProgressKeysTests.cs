/*
 * Checks what the stored progress keys give when nothing is stored, and how the furthest-level key
 * is raised. Each case builds its own MemoryPreferences, so no value passes from one to the next.
 * The table holds delegates rather than keys because one key, levelHT, reads as 1, 2 or 0 when
 * unset, depending on which reader asks.
 */
using Engine.Services;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

public class ProgressKeysTests
{
    public static TheoryData<string, Func<IPreferences, int>, int> UnsetReads => new()
    {
        { "levelHT at the Play buttons", K.LevelHTAtPlay, 1 },
        { "levelHT at the part-one list", K.LevelHTAtList, 2 },
        { "levelHT elsewhere", p => K.Read(p, K.levelHT), 0 },
        { "thislevel", p => K.Read(p, K.thislevel), 0 },
        { "levelHT3", p => K.Read(p, K.levelHT3), 0 },
        { "chiakhoa", p => K.Read(p, K.chiakhoa), 0 },
    };

    [Theory, MemberData(nameof(UnsetReads))]
    public void Unset_keys_read_as_their_reader_says(string what, Func<IPreferences, int> read, int expected)
    {
        _ = what;
        Assert.Equal(expected, read(new MemoryPreferences()));
    }

    [Fact]
    public void Every_int_key_reads_zero_unset_and_gamelang_the_empty_string_and_odd_values_come_back_as_stored()
    {
        var p = new MemoryPreferences();
        Assert.All(K.IntKeys, k => Assert.Equal(0, K.Read(p, k)));
        Assert.Equal("", K.GameLang(p));
        // A stored value switches both defaults off, even a negative one: the two readers return
        // -7, not 1 and 2.
        p.SetInt(K.levelHT, -7);
        Assert.Equal(-7, K.LevelHTAtPlay(p));
        Assert.Equal(-7, K.LevelHTAtList(p));
        // The one added is gamelang, the string key; a change in the number of int keys fails
        // here.
        Assert.Equal(18, K.IntKeys.Count + 1);
    }

    [Theory]
    [InlineData(0, 5, 6)]      // unset: raised
    [InlineData(4, 5, 6)]      // lower: raised
    [InlineData(6, 5, 6)]      // equal: left
    [InlineData(40, 5, 40)]    // higher: never lowered
    [InlineData(-3, 86, 87)]   // odd stored value: raised like any lower one
    [InlineData(0, int.MaxValue, 0)] // index + 1 wraps; nothing is stored, nothing throws
    public void Furthest_key_is_raised_to_one_past_the_active_index_and_never_lowered(int stored, int active, int expected)
    {
        var p = new MemoryPreferences();
        p.SetInt(K.levelHT, stored);
        ProgressKeys.RaiseFurthest(p, K.levelHT, active);
        Assert.Equal(expected, p.GetInt(K.levelHT));
    }
}
