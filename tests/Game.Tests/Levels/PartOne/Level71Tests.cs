using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 71: its rules and its play-throughs from the level list.</summary>
public class Level71Tests : LevelPlayTest
{
    internal static void Type(HeadlessHost h, params string[] keys)
    {
        foreach (var k in keys) h.Tap(Level71.KeyName(k));
    }

    // Ends with "level71.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level71_a_wrong_word_stays_for_more_letters_until_cleared_and_K_ATM_wins()
    {
        var h = Open(71);
        Type(h, "A", "T", "M");
        AssertWrongPress(h, "submit");
        Type(h, "K");
        Assert.Equal("ATMK", Shown(h, "myName"));
        h.Tap("clear");
        Assert.Equal("", Shown(h, "myName"));
        Type(h, "K", "-", "A", "T", "M");
        Assert.Equal("K-ATM", Shown(h, "myName"));
        h.Tap("submit");
        AssertWinThenNext(h, 71, 0f, 1.7f);
    }

    [Theory]
    [InlineData("K-ATM", true)]
    [InlineData("k-atm", false)]
    [InlineData("K-ATM ", false)]
    [InlineData("KATM", false)]
    [InlineData("K-ATMM", false)]
    public void Level71_only_the_exact_word_is_accepted(string word, bool wins)
    {
        var h = Open(71);
        var script = h.Get("Canvas").GetComponent<rule71a>()!;
        foreach (var c in word) script.alphabetFunction(c.ToString());
        h.Tap("submit").Frame();
        Assert.Equal(!wins, h.IsActive("red"));
        Assert.Equal(wins, h.IsActive("stick"));
    }
}
