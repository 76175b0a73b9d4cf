namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 3, the birthdays: a mark that blinks again for every wrong press.</summary>
public class Easy3Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy3_a_second_wrong_press_shows_its_mark_for_a_fresh_half_second()
    {
        var h = Open(3);
        h.Tap("ChooseFalse1").Run(0.3f).Tap("ChooseFalse1").Run(0.3f);
        Assert.True(h.IsActive("f1"));
        h.Run(0.25f);
        Assert.False(h.IsActive("f1"));
    }
}
