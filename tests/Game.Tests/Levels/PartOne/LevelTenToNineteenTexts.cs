/*
 * Checks the texts of levels 10 to 19 by feeding a list of ids to one theory, which hands each id
 * to the language check inherited from LevelPlayTest.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>The texts levels 10 to 19 show, in all three languages.</summary>
public class LevelTenToNineteenTexts : LevelPlayTest
{
    /// <summary>
    /// Captions and hints follow a pattern and are generated, 10 × 3 = 30; the other 14 are listed
    /// by name, so a new one needs an entry here.
    /// </summary>
    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 10; n <= 19; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level10.lullaby", "level10.lights", "level11.more", "level12.check", "level13.iron", "level13.same",
            "level15.one", "level15.twelve", "level16.open", "level16.message1", "level16.message2", "level16.message3",
            "level16.message4", "level17.squeeze" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_levels_10_to_19_is_in_all_three_languages(string id) => AssertInAllLanguages(id);
}
