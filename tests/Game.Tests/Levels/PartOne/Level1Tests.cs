using Game.Audio;
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 1, played through from the part-one list.</summary>
public class Level1Tests : LevelPlayTest
{
    [Fact]
    public void Level1_on_a_fresh_install_grants_two_keys_once_and_feeding_the_cat_wins()
    {
        var h = Open(1);
        Assert.Equal(2, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal(2, h.Prefs.GetInt(rule1a.trunggian));
        Drag(h, "fish", At(h, "cat"));
        AssertWinThenNext(h, 1, 0.5f, 1.8f);
    }

    [Theory]
    [InlineData(2, 5, 5)] // granted before: the balance is left alone
    [InlineData(0, 7, 7)] // keys earned before level 1 are kept
    [InlineData(0, 1, 2)]
    public void Level1_grant_never_lowers_the_balance(int trunggian, int before, int after)
    {
        var h = Open(1, (rule1a.trunggian, trunggian), (K.chiakhoa, before));
        Assert.Equal(after, h.Prefs.GetInt(K.chiakhoa));
    }
}
