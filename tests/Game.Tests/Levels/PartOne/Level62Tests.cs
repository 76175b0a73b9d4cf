/*
 * Checks level 62 by its drop and fly thresholds, then plays the frog through asleep, rained on,
 * and fed twice.
 */
using Game.Art;
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 62: its rules and its play-throughs from the level list.</summary>
public class Level62Tests : LevelPlayTest
{
    [Theory]
    [InlineData(34, false)]
    [InlineData(35, true)]
    public void Level62_the_frog_wakes_at_the_thirty_fifth_drop(int drops, bool awake) => Assert.Equal(awake, rule62a.Awake(drops));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Level62_two_flies_are_a_meal(int eaten, bool fed) => Assert.Equal(fed, rule62a.Fed(eaten));

    // Ends with "level62.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level62_a_sleeping_frog_eats_nothing_but_rain_wakes_it_and_two_flies_win()
    {
        var h = Open(62);
        // The fly's position is kept because the same spot is used twice: first the sleeping frog
        // leaves the fly there, later the woken one eats it.
        var fly = At(h, "mekko");
        Drag(h, "frog", fly);
        Assert.True(h.IsActive("mekko"));
        Drag(h, "frog", new Vector2(Level62.RainX, -1f));
        // Nine seconds under the rain must bring at least 35 drops, or the sprite would not be the
        // hungry one.
        h.Run(9f);
        Assert.Equal(RiddleArt59.Hungry, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        Drag(h, "frog", fly);
        h.Frame();
        Assert.Null(h.FindAny("mekko"));
        Assert.False(h.IsActive("stick"));
        Drag(h, "frog", At(h, "mekko2"));
        AssertWinThenNext(h, 62, 0.1f, 1.7f);
    }
}
