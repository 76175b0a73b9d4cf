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

    /// <summary>
    /// The typed word shows on the machine's screen, centred on its entry line (632 to 728 of the 560 × 780 drawing,
    /// 86 to 474 across); its name and sticker sit on the panel at its top (22 to 170), and the keys hang below it.
    /// </summary>
    [Fact]
    public void Level71_the_word_is_typed_on_the_machine_screen_with_the_keys_below_it()
    {
        var h = Open(71);
        var machine = WorldBox.Picture(h, "machine");
        var line = machine.Part(560, 780, 86, 632, 474, 728);
        var word = WorldBox.Ui(h, "myName");
        Assert.Equal(line.CentreY, word.CentreY, 1);
        Assert.Equal(line.CentreX, word.CentreX, 2);
        var panel = machine.Part(560, 780, 36, 22, 524, 170);
        foreach (var on in new[] { "sign", "sticker" })
            Assert.True(panel.Holds(WorldBox.Picture(h, on)), $"{on} is off the machine's top panel {panel}");
        foreach (var key in Level71.Keys)
            Assert.True(WorldBox.Ui(h, Level71.KeyName(key)).Top <= machine.Bottom + 0.01f, $"the {key} key reaches onto the machine");
    }
}
