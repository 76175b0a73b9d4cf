using Game.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 7, the sleeping rooster: noise is wrong, the moon set behind the hill wakes it.</summary>
public class Easy7Tests : FSeriesPlayTest
{
    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse_3")]
    public void Easy7_noise_does_not_wake_the_rooster_the_mark_goes_to_the_button(string button)
    {
        var h = Open(7);
        h.Tap(button);
        Assert.True(h.IsActive("falseObject"));
        Assert.True(Vector2.Distance(At(h, "falseObject"), At(h, button)) < 0.05f);
        Assert.True(h.IsActive("oldChicken"));
    }

    [Fact]
    public void Easy7_the_moon_set_behind_the_hill_brings_the_day_and_the_rooster_crows()
    {
        var h = Open(7);
        Drag(h, "moon", Easy7.Hill); // easy7.hint2: the moon down behind the hill
        Assert.True(h.IsActive("Newback"));
        Assert.False(h.IsActive("Oldback"));
        Assert.True(h.IsActive("newChicken"));
        h.Run(0.3f);
        Assert.True(h.IsActive("crow"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(1.3f);
        AssertFinishThenNext(h, 7);
    }
}
