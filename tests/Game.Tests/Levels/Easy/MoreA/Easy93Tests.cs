/*
 * Drags four temperatures into slots 0 to 3 in the order each theory row gives, and checks that no
 * verdict comes before the fourth lands.
 */
using Game.Levels.Easy.MoreA;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 93: temperatures into ordered slots, coldest first.</summary>
public class Easy93Tests : FSeriesPlayTest
{
    [Theory]
    [InlineData(new[] { "minus10", "minus2", "zero", "plus5" }, true)]  // Ends with "easy93.hint2": -10°, -2°, 0°, 5°
    [InlineData(new[] { "minus2", "minus10", "zero", "plus5" }, false)] // the smaller number taken for the colder
    public void Easy93_the_row_is_judged_once_full_and_only_coldest_first_wins(string[] order, bool wins)
    {
        var h = Open(93);
        for (int i = 0; i < 3; i++) Drag(h, order[i], new(Easy93.SlotX(i), Easy93.SlotRow));
        // With three of four slots filled, this wait gives a premature verdict time to show.
        h.Run(0.5f);
        Assert.False(h.IsActive("finishManager") || h.IsActive("failManager"));
        Drag(h, order[3], new(Easy93.SlotX(3), Easy93.SlotRow));
        h.Frame();
        if (wins)
        {
            AssertFinishThenNext(h, 93);
            return;
        }
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy93", h.SceneName);
        Assert.False(h.IsActive("red"));
        // The piece was dropped in slot 0, so only a reload explains it being home; the scene name
        // alone would match anyway.
        Assert.Equal(new Vector2(-1.5f, 1.6f), At(h, "minus2")); // reloaded
    }
}
