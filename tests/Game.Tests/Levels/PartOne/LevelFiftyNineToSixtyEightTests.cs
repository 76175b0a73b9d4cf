/*
 * Checks that the captions, hints and extra messages of these levels exist in all three languages,
 * with one theory case for each text id that TextIds builds.
 */
namespace Game.Tests.Levels.PartOne;

/// <summary>Levels 59 to 68 together: their texts in all three languages.</summary>
public class LevelFiftyNineToSixtyEightTests : LevelPlayTest
{
    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        // Nine levels, without 60, give 9 x 3 = 27 ids; the five extra messages make 32.
        foreach (var n in new[] { 59, 61, 62, 63, 64, 65, 66, 67, 68 })
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level59.closes", "level59.check", "level64.magnet", "level64.burn", "level66.break" }) ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_these_levels_is_in_all_three_languages(string id) => AssertInAllLanguages(id);
}
