/*
 * Covers level 84's three outcomes: the hammer is a wrong press, an early release puts the egg's
 * held time back to zero, and a hold just past rule84a.HoldSeconds wins.
 */
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 84: its rules and its play-throughs from the level list.</summary>
public class Level84Tests : LevelPlayTest
{
    [Fact]
    public void Level84_the_hammer_is_wrong_a_short_press_resets_and_a_long_one_hatches_the_chick()
    {
        var h = Open(84);
        AssertWrongPress(h, "choosefail");
        var egg = h.Get("egg").GetComponent<rule84a>()!;
        h.Hold("egg", 2.5f);
        Assert.Equal(0f, egg.HeldSeconds);
        // With no finger down, waiting must add nothing to the press.
        h.Run(3f);
        Assert.False(h.IsActive("thisgameob"));
        h.Hold("egg", rule84a.HoldSeconds + 0.1f);
        Assert.True(h.IsActive("thisgameob"));
        h.Run(0.8f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 84, 0.2f, 1.7f);
    }
}
