/*
 * Opens chosen levels with vibration on and counts the pulses of one wrong press, then looks up a
 * generated list of text ids in each language table.
 */
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Levels 77 to 84 together: which wrong marks vibrate, and their texts in all three languages.</summary>
public class LevelSeventySevenToEightyFourTests : LevelPlayTest
{
    [Theory]
    [InlineData(77, 1)]
    [InlineData(78, 0)] // level 78's mark never vibrates, even with vibration on
    [InlineData(79, 1)]
    [InlineData(84, 1)]
    public void Wrong_marks_vibrate_only_where_the_level_does(int level, int pulses)
    {
        var h = Open(level, (K.rungYN, 1));
        h.Tap("choosefail").Frame();
        // The mark must be showing too, so that zero pulses on level 78 means a mark without
        // vibration and not a tap that missed.
        Assert.True(h.IsActive("red"));
        Assert.Equal(pulses, h.Vibrations.Count);
    }

    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 77; n <= 84; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        // These ids follow no pattern across the levels and are added by hand; an id left out is
        // not checked.
        foreach (var s in new[] { "level78.impossible", "level79.impossible", "level79.done", "level80.impossible",
                     "level80.done", "level82.so1", "level82.so2", "level82.so3", "level83.start", "level84.hammer" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_is_in_all_three_languages(string id) => AssertInAllLanguages(id);
}
