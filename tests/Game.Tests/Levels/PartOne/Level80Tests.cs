using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 80: its rules and its play-throughs from the level list.</summary>
public class Level80Tests : LevelPlayTest
{
    // rect1, rect2, rect4 as (x, y); every bound is strict.
    [Theory]
    [InlineData(1.0f, 1.0f, 0.6f, 1.0f, 0f, 0f, true)]
    [InlineData(1.0f, 1.0f, 0.5f, 1.0f, 0f, 0f, false)]   // rect2 exactly 0.5 right of rect4
    [InlineData(1.0f, 0.5f, 0.6f, 0.5f, 0f, 0f, false)]   // rect2 exactly 0.5 above rect4
    [InlineData(0.875f, 1.0f, 0.625f, 1.0f, 0f, 0f, false)] // rect1 only 0.25 right of rect2
    [InlineData(1.0f, 1.25f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 0.25 higher than rect2
    [InlineData(1.0f, 1.125f, 0.6f, 1.0f, 0f, 0f, true)]  // a little higher is fine
    [InlineData(1.0f, 0.75f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 0.25 lower
    [InlineData(-1.0f, 1.0f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 to the left
    public void Level80_layout_bounds(float x1, float y1, float x2, float y2, float x4, float y4, bool holds)
        => Assert.Equal(holds, rule80a.Layout(new(x1, y1, 0), new(x2, y2, 0), new(x4, y4, 0)));

    [Fact]
    public void Level80_321_in_a_row_is_wrong_and_three_to_the_twenty_first_wins()
    {
        var h = Open(80);
        AssertWrongPress(h, "chooseright"); // 1 2 3 as dealt
        LevelPlayTest.Drag(h, "rect4", new Vector2(-2f, -1.6f));
        LevelPlayTest.Drag(h, "rect1", new Vector2(2f, -1.6f));
        Assert.True(At(h, "rect4").X < At(h, "rect2").X && At(h, "rect2").X < At(h, "rect1").X);
        AssertWrongPress(h, "chooseright"); // 3 2 1 in a row
        LevelPlayTest.Drag(h, "rect4", new Vector2(-1.4f, -2.8f));
        LevelPlayTest.Drag(h, "rect1", new Vector2(1.0f, -1.6f));
        h.Tap("chooseright");
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 80, 0f, 1.7f);
    }
}
