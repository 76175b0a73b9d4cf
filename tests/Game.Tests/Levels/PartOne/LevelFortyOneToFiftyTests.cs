/*
 * Two cross-level checks: TextIds builds the list of ids that a theory passes one by one to
 * AssertInAllLanguages, and a second theory opens a level through Open and lets time alone clear
 * its three runners.
 */
namespace Game.Tests.Levels.PartOne;

/// <summary>Levels 41 to 50 together: their texts in all three languages, and the runners levels 45 and 49 share.</summary>
public class LevelFortyOneToFiftyTests : LevelPlayTest
{
    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 41; n <= 50; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        // Ids outside the caption and hint pattern are listed by hand, so a new one is checked
        // only once it is added here.
        foreach (var s in new[] { "level41.drop", "level42.bonus", "level42.received", "level42.gotKey", "level46.food",
                     "level46.coins", "level48.check", "level50.copy", "level50.copied" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_these_levels_is_in_all_three_languages(string id) => AssertInAllLanguages(id);

    [Theory]
    [InlineData(45)]
    [InlineData(49)]
    public void The_runners_waiting_in_their_holes_go_when_their_lanes_first_copies_come_out(int level)
    {
        var h = Open(level);
        string[] waiting = ["mouse1", "mouse2", "mouse3"];
        // The runners must be seen active first, or the later check could pass for objects that
        // had never shown.
        Assert.All(waiting, w => Assert.True(h.IsActive(w), w));
        h.Run(2f); // past every lane's first period (1.5, 1 and 1.3 s)
        Assert.All(waiting, w => Assert.False(h.IsActive(w), w));
        Assert.Empty(h.Errors);
    }
}
