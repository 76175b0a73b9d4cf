using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 40, played through from the part-one list.</summary>
public class Level40Tests : LevelPlayTest
{
    [Fact]
    public void Level40_dropped_at_once_the_egg_breaks_and_a_later_nest_landing_does_not_win()
    {
        var h = Open(40);
        h.Tap("cat");
        h.Run(1.2f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.Get("egg").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.Run(1f);
        Assert.False(h.IsActive("red"));
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
    }

    [Fact]
    public void Level40_the_egg_dragged_over_the_nest_and_dropped_wins()
    {
        var h = Open(40);
        Drag(h, "egg", At(h, "nest") + new Vector2(0, 3.5f));
        h.Tap("cat");
        h.Run(1.2f);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 40, 0f, 1.7f);
    }

    /// <summary>
    /// Wherever the egg is let fall from, the drop ends: an egg that misses both grounds (beside the nest on a phone
    /// turned on its side, where the view is wider than the grounds) still breaks and shows the mark.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 4.5f, 1.3f)] // beside the nest
    [InlineData(1920, 1080, -5f, 2f)] // beyond the rocks
    [InlineData(2400, 1080, 8.5f, -1f)] // a long phone, far out and low
    public void Level40_on_a_phone_turned_on_its_side_an_egg_dropped_past_both_grounds_still_breaks(float width, float height, float x, float y)
    {
        var h = Open(40);
        h.Engine.SetScreenSize(width, height);
        h.Frame();
        Drag(h, "egg", new Vector2(x, y));
        h.Tap("cat");
        Assert.True(RunUntilActive(h, "red", 4f), "the egg fell away with no ending");
        Assert.False(h.IsActive("stick"));
    }
}
