using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 16, played through from the part-one list.</summary>
public class Level16Tests : LevelPlayTest
{
    // Ends with "level16.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level16_opening_the_box_shows_one_message_at_a_time_all_four_in_turn_and_the_trophy_wins()
    {
        var h = Open(16);
        var seen = new HashSet<int>();
        for (int press = 0; press < 40; press++)
        {
            h.Tap("sairui");
            var shown = Enumerable.Range(1, 4).Where(i => h.IsActive("kt" + i)).ToList();
            Assert.Single(shown);
            seen.Add(shown[0]);
        }
        Assert.Equal(4, seen.Count);
        Assert.Equal(40, Count(h, "ting"));
        Assert.False(h.IsActive("red"));
        h.Tap("dungroi");
        AssertWinThenNext(h, 16, 0.1f, 1.8f);
    }
}
